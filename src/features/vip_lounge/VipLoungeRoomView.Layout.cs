/*
 * Builds the lounge window and fills the fields that its refresh methods write to. Template
 * creates the order entries, then stacks the title, the chip counter, three figures, the level row
 * and the entries in one frame. Stat builds a figure from a value and a bubble for its gain, and
 * LevelRow builds the level, the progress bar and the upgrade controls. The glow defined here lies
 * over the progress bar and is triggered by ShowProgress.
 */
namespace Lunor.Features;

public sealed partial class VipLoungeRoomView
{
    public const string RoomUpButton = "RoomUpBtn";

    /// <summary>As many order slots as the window can show.</summary>
    public const int Entries = 4;

    private const string GlowTrigger = "glow";

    /// <summary>
    /// The alpha is 1 - t, so the glow starts as full white and fades out; at t = 0.25 it is 0.75.
    /// </summary>
    private static readonly AnimatorGraph Glow = AnimatorGraph.OneShot(
        GlowTrigger,
        new Clip(0.6f).Drive<Image>("", (glow, t) => glow.Color = Color.White.WithAlpha(1 - t))
    );

    public static Node Template() =>
        Kit.Window<VipLoungeRoomView>(view =>
        {
            // Has to be filled before Kit.Column reads the array below, or the window would have
            // no entries.
            view._orderItemViews = [.. Enumerable.Range(0, Entries).Select(VipLoungeDispatchOrderItemView.Create)];
            var frame = Kit.Frame(
                Kit.Title(LoungeTexts.Title),
                Kit.Centered(
                    Kit.Counter(ResourceItemType.GoldChips, "gold_chips", 320).Receiving(RewardItemType.GoldChips)
                ),
                Kit.EvenRow(
                        Stat("clock", LoungeTexts.TimePerChip, out view._prodDuration),
                        Stat("gold_chips", LoungeTexts.Capacity, out view._prodCapacity),
                        Stat("mail", LoungeTexts.Orders, out view._slotCount)
                    )
                    .Spaced(12)
                    .Tall(170),
                view.LevelRow(),
                Kit.Column(view._orderItemViews).Spaced(10)
            );
            return [Kit.Blocker(), frame.Wide(Theme.SheetWidth).Spaced(20).Ribboned(Tone.Purple).Closable()];
        });

    /// <summary>
    /// The figure leaves through the out parameter, so a caller can store it in a field in the
    /// middle of the layout expression.
    /// </summary>
    private static RectNode Stat(string icon, int caption, out Figure figure)
    {
        figure = new Figure(Kit.Value(), Kit.Gain());
        return Kit.Stat(Kit.Icon(icon), Kit.Caption(caption), figure.Value, figure.Bubble);
    }

    private RectNode LevelRow()
    {
        // Starts clear, so the glow stays invisible until its animator is triggered, although its
        // fill follows the blue bar.
        _upgradeProgressGlow = Kit.Fill(Tone.Gold).Tinted(Color.Clear).Filling(6);
        _upgradeProgressAnimator = _upgradeProgressGlow.Node.Add(new Animator(Glow));
        _upgradeProgressText = Kit.Outlined(size: 34).Filling();
        _upgradeBtn = Kit.PriceButton(
                RoomUpButton,
                Texts.Upgrade,
                _upgradeCostIcon = Kit.Icon(0),
                _upgradeCostText = Kit.Price()
            )
            .Wide(340);
        // ShowPrice swaps this sprite to suit the currency. The image is found by the child name
        // "Face", so a button without that child would throw here.
        _upgradeButtonBg = _upgradeBtn.Node.Find("Face")!.Get<Image>()!;
        // The price button and the max tag share the end of the row; ShowPrice leaves just one of
        // them active.
        return Kit.Row(
                Kit.Icon("shield_purple", 140).Holding(_levelText = Kit.Outlined(size: 56)),
                Kit.Column(
                        Kit.Caption(LoungeTexts.NextSlot),
                        Kit.Bar(_upgradeProgress = Kit.Fill(Tone.Blue))
                            .Holding(_upgradeProgressGlow, _upgradeProgressText)
                    )
                    .Spaced(4)
                    .Grow(),
                _upgradeBtn,
                _maxObj = Kit.Tag(Tone.Gold, Kit.Outlined(Texts.Max, 44)).Sized(220, 84)
            )
            .Tall(160);
    }
}
