/*
 * Builds the rank-up window in the state from which its animation starts. Stage stacks the ribbon,
 * badge, casino name, chip bonus, reward sections and footer, and stores the parts that Promotion
 * and AppendReward animate. Those parts begin hidden, shrunk to nothing or transparent, so the
 * starting values here and the tweens there must change together.
 */
namespace Lunor.Features;

public sealed partial class RankRewardView
{
    public const string ContinueButton = "continue_btn";

    private const string _showRank = Sounds.Fanfare;
    private const string _showChip = Sounds.Chips;
    private const string _showItem = Sounds.Pop;

    public static Node Template() => Kit.Window<RankRewardView>(view => [Kit.Curtain(0.92f), view.Stage()]);

    /// <summary>
    /// Fills _parents and _nodes, which must be ready before OnShow adds rewards to them.
    /// </summary>
    private RectNode Stage()
    {
        // Category 0 is never used, but keeps the others at their own index.
        _parents = [Kit.Row(), Kit.Row(), Kit.Row(), Kit.Row()];
        // The order must match both _parents and the reward categories: a reward of category 2
        // goes into _parents[2] and reveals _nodes[2], the upgrades. A new category needs an entry
        // in both arrays and a badge in RankDisplay.
        _nodes =
        [
            _parents[0].Hidden(),
            Section(RankTexts.NewRooms, _parents[1]),
            Section(RankTexts.Upgrades, _parents[2]),
            Section(RankTexts.NewCustomers, _parents[3]),
        ];
        return Kit.Column([
                Kit.Ribbon(Kit.Title(RankTexts.RankUp), Tone.Gold).Tall(170),
                Badge(),
                _casinoName = Kit.Outlined(size: 56).Verbatim(),
                _chipNode = ChipBonus().Shaped(Shrink),
                .. _nodes,
                Footer(),
            ])
            .Named(UiMotions.FrameName)
            .Wide(Theme.SheetWidth)
            .Spaced(10);
    }

    /// <summary>
    /// The glow starts fully transparent and comes after the icon, so that at full strength it can
    /// cover the change from the old badge to the new one.
    /// </summary>
    private RectNode Badge() =>
        Kit.Stack(
            260,
            250,
            Kit.Rays(560, Theme.Price.WithAlpha(0.5f)),
            _rankIcon = Kit.Icon(260),
            _rankLight = Kit.Icon("glow", 620).Tinted(Color.White.WithAlpha(0)),
            Kit.Confetti()
        );

    /// <summary>
    /// Stage shrinks this part but does not hide it, so Promotion needs just a scale tween to bring
    /// it in.
    /// </summary>
    private RectNode ChipBonus() =>
        Kit.Centered(
            Kit.Pill(
                    Kit.Icon("chip", 72),
                    _chipBonus = Kit.Price(size: 50),
                    Kit.Space(8),
                    _chipBonusDesc = Kit.Outlined(size: 32)
                )
                .Tall(92)
        );

    // It keeps its room from the start, so that nothing jumps when its parts appear.
    private RectNode Footer() =>
        Kit.Stack(
            Theme.DialogWidth,
            196,
            _desc = Kit.Outlined(RankTexts.Congratulation, 34)
                .Sized(Theme.DialogWidth, 56)
                .At(Anchor.Top)
                .Hidden()
                .Node,
            _continueBtn = Kit.Button(ContinueButton, Texts.Continue, Tone.Green)
                .Wide(480)
                .At(Anchor.Bottom)
                .Hidden()
                .Node
        );

    /// <summary>
    /// Both shrunk and hidden: AppendReward reads the hidden state to recognise the first reward of
    /// a section, then activates the section and tweens its scale to 1. A section without rewards
    /// stays hidden.
    /// </summary>
    private static RectNode Section(int title, RectNode items) =>
        Kit.Column(Kit.Price(title, 34), items.Spaced(26))
            .Spaced(20)
            .Padded(new Edges(0, 6, 0, 50))
            .Shaped(Shrink)
            .Hidden();

    private static void Shrink(RectNode node) => node.LocalScale = Vector3.Zero;
}
