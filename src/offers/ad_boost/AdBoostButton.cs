/*
 * Shows the state of the income boost on a menu tile with three faces, of which _RefreshStatus
 * leaves one active. It runs on each change of the duration and through KeepRefreshed, since the
 * time also runs out without an event. The endless face lies beside the tappable node, not in it,
 * so it remains when the button is hidden.
 */
namespace Lunor.Offers;

/// <summary>The menu's boost button: an invitation, a countdown, or the sign that the boost never ends.</summary>
public sealed class AdBoostButton : GameComponent
{
    public const string AdBoostButtonName = "adBoost_btn";

    private Node _inValidNode = null!;
    private Node _validNode = null!;
    private Node _infiniteNode = null!;
    private Node _buttonNode = null!;
    private ShrinkText _timeText = null!;

    public static Node Template() =>
        Kit.Part<AdBoostButton>(view =>
        {
            view._inValidNode = Kit.TileFace(
                Kit.Icon("boost").Playing(UiMotions.Wiggle),
                Kit.Outlined(OfferTexts.Boost, 29),
                Tone.Blue
            );
            // Both gold faces start hidden, so the invitation is what shows before the first
            // refresh.
            view._validNode = Boosted(view._timeText = Kit.Price(size: 29)).Hidden();
            view._infiniteNode = Boosted(Kit.Price(PackTexts.Forever, 29)).Hidden();
            // The invitation and the countdown share one button, so a tap works in either state.
            view._buttonNode = Kit.Tappable(
                AdBoostButtonName,
                156,
                172,
                Kit.Layer(view._inValidNode, view._validNode)
            ).Node;
            return Kit.Stack(156, 172, view._buttonNode, view._infiniteNode).Named("AdBoost");
        }).Node;

    protected override void OnFirstStep()
    {
        this.Listen<AdBoostDurationChangeEventArgs>(_RefreshStatus);
        this.KeepRefreshed(_RefreshStatus);
    }

    private static RectNode Boosted(ShrinkText caption) =>
        Kit.TileFace(Kit.Icon("boost").Pulsing(), caption, Tone.Gold)
            .Holding(
                Kit.Outlined(OfferTexts.BoostGain, 34).Tinted(Theme.Income).Astride(Anchor.Top, -24, -4).Tilted(8)
            );

    private void _RefreshStatus()
    {
        var boost = GetService<AdBoostService>();
        var time = boost.RemainingTime;
        (_infiniteNode.Active, _buttonNode.Active) = (boost.IsInfinite, !boost.IsInfinite);
        // With 90 seconds left the countdown shows, and at 0 the invitation returns. An endless
        // boost turns both off, whatever time is left.
        _validNode.Active = !boost.IsInfinite && time > 0;
        _inValidNode.Active = !boost.IsInfinite && time <= 0;
        if (_validNode.Active)
            _timeText.Text = TimeUtil.CountDownTimeFormat(time);
    }
}
