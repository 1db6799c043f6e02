/*
 * Builds the node tree of one skill row and fills the view fields that the rest of the class works
 * on. Template lays out the reward tile, the two texts and the action stack from left to right,
 * and each node goes into its field while the expression creates it. InitView and UpdateView rely
 * on those fields, so a node dropped from the layout leaves its field null for them.
 */
namespace Lunor.Tournament;

public sealed partial class DungeonSkillItemView
{
    public const string UnlockButton = "UnlockBtn";
    public const string UpgradeButton = "UpgradeBtn";

    private const float TileSize = 180;
    private const float ActionWidth = 230;

    public static Node Template() =>
        Kit.Part<DungeonSkillItemView>(row =>
            Kit.Plate(
                row.Tile(),
                Kit.Column(
                        row._skillName = Kit.Heading().Aligned(Anchor.Left),
                        row._skillDesc = Kit.Paragraph(size: 32).Aligned(Anchor.TopLeft).Tall(90)
                    )
                    .Spaced(4)
                    .Grow(),
                row.Action()
            )
        ).Node;

    /// <summary>
    /// The animator's graph is keyed by LevelUp, the same constant that the click handler passes to
    /// SetTrigger.
    /// </summary>
    private RectNode Tile() =>
        Kit.Reward(_skillIcon = Kit.Icon(0), _levelText = Kit.Outlined(size: 32), Tone.Purple, TileSize)
            .Holding(
                _mask = Kit.Layer(Kit.Icon("lock", 64).Astride(Anchor.TopRight, -18, -22))
                    .Backed("card_grey")
                    .Tinted(Theme.Night.WithAlpha(0.4f))
            )
            .With(_upgradeAnim = new Animator(AnimatorGraph.OneShot(LevelUp, UiMotions.Bump)));

    /// <summary>
    /// Cost row, both buttons and the crown share one stack, and UpdateView decides which of them
    /// show. The stack is as tall as the tile: 180, less 104 for a button at the bottom, leaves 76
    /// for the cost at the top.
    /// </summary>
    private RectNode Action() =>
        Kit.Stack(
            ActionWidth,
            TileSize,
            _costObj = Kit.Row(_costIcon = Kit.Icon(68), _costText = Kit.Value(size: 42)).Spaced(6).At(Anchor.Top),
            _upgradeBtn = RaiseButton(UpgradeButton, Texts.Upgrade, Tone.Green),
            _unlockBtn = RaiseButton(UnlockButton, Texts.Unlock, Tone.Gold),
            _max = Kit.Column(Kit.Icon("crown", 96), Kit.Heading(Texts.Max)).Spaced(0)
        );

    private static ButtonObject RaiseButton(string name, int label, Tone tone)
    {
        var button = Kit.Button(name, tone, Kit.Outlined(label, 38)).Sized(ActionWidth, 104).At(Anchor.Bottom);
        button.ClickAudio = Sounds.Load(Sounds.Magic);
        return button;
    }
}
