/*
 * Holds the nodes that show pass type, progress and time left, with the methods that write to them
 * from DungeonService. The owner calls Layout to place the nodes in its own tree and then decides
 * when each Show method runs, since the gauge listens to no events and keeps no timer. The nodes
 * are made with the gauge itself, so each place that shows one needs its own instance.
 */
namespace Lunor.Tournament;

/// <summary>The pass badge, the way to the next milestone and the time left: on the dock, and again in the pass window.</summary>
public sealed class MilestoneGauge
{
    private readonly Image _passType = Kit.Icon(104);
    private readonly SliceHasFillImage _progress = Kit.Fill(Tone.Gold);
    private readonly ShrinkText _progressDesc = Kit.Outlined(size: 32);
    private readonly ShrinkText _stageDesc = Kit.Outlined(size: 32);
    private readonly ShrinkText _countDown = Kit.Outlined(size: 32);

    /// <summary>
    /// The gauge is a plain class and no component, so it asks the framework entry for the service.
    /// </summary>
    private static DungeonService Tournament => KelFrameworkEntry.RequireService<DungeonService>();

    public RectNode Layout() =>
        Kit.Row(
                _passType,
                Kit.Column(
                        Kit.Row(
                                Kit.Icon("tour_points", 48),
                                _stageDesc,
                                Kit.Spacer(),
                                Kit.Icon("clock", 48),
                                _countDown
                            )
                            .Padded(new Edges(0, 0, 24, 0))
                            .Spaced(8),
                        Kit.Bar(_progress, _progressDesc)
                    )
                    .Spaced(4)
                    .Grow()
            )
            .Backed("card_purple")
            .Spaced(12)
            .Padded(new Edges(18, 12, 24, 22));

    /// <summary>
    /// The caller owns the asset block and its release. A current tournament row must exist.
    /// </summary>
    public void ShowPassType(AssetBlock assets)
    {
        var row = Tournament.GetCurDungeonTypeInfo()!;
        _passType.Sprite = assets.LoadAsset<Sprite>(
            Tournament.HasPremiumPass ? row.premiumMilestoneIcon : row.milestoneIcon
        );
    }

    public void ShowProgress()
    {
        var (reached, count) = (Tournament.CurMilestone, Tournament.GetMilestoneCount());
        // The count of milestones reached is also the zero-based index of the next one: with 3
        // reached, index 3 is the fourth. Once all are reached the lookup is still made with the
        // count itself, though its result is then left unread.
        var next = Tournament.GetTourMilestoneDto(reached);
        _stageDesc.Text = $"{reached}/{count}";
        // The cast keeps the fraction, so 30 of 120 fills 0.25. With no milestone left the bar is
        // simply full.
        _progress.FillAmount = reached < count ? (float)next.curScore / next.targetScore : 1;
        _progressDesc.Text =
            reached < count
                ? $"{UnitConversion.ConvertToUnitString(next.curScore)}/{UnitConversion.ConvertToUnitString(next.targetScore)}"
                : Loc.Text(TournamentTexts.AllReached);
    }

    public void ShowTime() => _countDown.Text = TimeUtil.GetCountDownFormat(Tournament.ExpirationTimestamp, 2);
}
