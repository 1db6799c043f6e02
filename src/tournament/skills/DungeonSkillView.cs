/*
 * Shows a row for each skill and plays a burst over the one that was raised. Template builds the
 * window with an empty column, and OnShow fills it from the skill service and starts listening. A
 * click in a row reaches the service, whose event comes back here to redraw that row, while the
 * row's callback moves and plays the burst.
 */
namespace Lunor.Tournament;

/// <summary>The list of skills, where cards are spent.</summary>
public sealed class DungeonSkillView : UIWindow
{
    private readonly Template _skillItemPrefab = new(DungeonSkillItemView.Template);
    /// <summary>
    /// Keyed by skill id, so that an upgrade event can find its row.
    /// </summary>
    private readonly Dictionary<int, DungeonSkillItemView> _skillItemViews = [];
    private RectNode _skillItemContent = null!;
    private ParticleEmitter _burst = null!;

    public static Node Template() =>
        Kit.Window<DungeonSkillView>(view =>
        {
            view._burst = Kit.Sparkles().Get<ParticleEmitter>()!;
            // The burst must stay still when the window opens; only _ShowUpgradeAnim plays it.
            view._burst.PlayOnActivate = false;
            return
            [
                Kit.Blocker(),
                Kit.Frame(
                        Kit.Title(TournamentTexts.Skills),
                        Kit.Paragraph(TournamentTexts.SkillsHint, 34),
                        view._skillItemContent = Kit.Column().Spaced(14)
                    )
                    .Ribboned(Tone.Purple)
                    .Closable(),
                view._burst,
            ];
        });

    public static void ShowView() => UIModule.ShowDialog<DungeonSkillView>();

    public static void CloseView() => KelFrameworkEntry.UI.CloseWindow<DungeonSkillView>();

    protected override void OnShow()
    {
        foreach (var (id, skill) in GetService<DungeonSkillService>().TourSkillDatas)
        {
            var row = _skillItemViews[id] = _skillItemPrefab.Instantiate<DungeonSkillItemView>(_skillItemContent);
            row.Node.Name = $"Skill{id}";
            row.InitView(Assets, skill, _ShowUpgradeAnim);
        }

        this.Listen<DungeonEndEventArgs>(Close);
        // Redraws only the row that the event names; an id without a row is passed over.
        this.Listen<DungeonSkillUpgradeEventArgs>(change =>
            _skillItemViews.GetValueOrDefault(change.DungeonSkillId)?.UpdateView()
        );
    }

    private void _ShowUpgradeAnim(Vector3 position)
    {
        // Moved before it plays, so the sparkles start at the icon of the raised skill.
        _burst.Node.Position = position;
        _burst.Play();
    }
}
