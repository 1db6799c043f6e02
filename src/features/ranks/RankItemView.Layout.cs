/*
 * Builds one row of the rank ladder: the rank's icon with a connecting bar above and below it, and
 * beside it a plate with the casino name and the rank's rewards. Template stores the changeable
 * parts in the row's fields, and RefreshItem fills and colours them later.
 */
namespace Lunor.Features;

public sealed partial class RankItemView
{
    /// <summary>
    /// Also sets the length of the links, so the bars of neighbouring rows still meet if it
    /// changes.
    /// </summary>
    private const float RowHeight = 300;

    private static readonly Color _rankIconNormal = Color.White;
    private static readonly Color _rankIconDisable = Color.Hex(0xA79FC6);
    private static readonly Color _rankNameNormal = Theme.Value;
    private static readonly Color _rankNameDisable = Color.Hex(0x756C9C);

    public static Node Template() =>
        Kit.Part<RankItemView>(row =>
            Kit.Row(
                    Kit.Stack(
                        200,
                        RowHeight,
                        row._topNode = Link(Anchor.Top),
                        row._bottomNode = Link(Anchor.Bottom),
                        row._rankIcon = Kit.Icon(196)
                    ),
                    Kit.Column(
                            row._casinoName = Kit.Heading().Verbatim().Aligned(Anchor.Left),
                            row._rankUnlockContent = RankUnlockItemContent.Strip()
                        )
                        .Backed("plate")
                        .Spaced(4)
                        .Padded(new Edges(28, 20, 24, 30))
                        .Grow()
                )
                .Tall(RowHeight)
        ).Node;

    /// <summary>
    /// Half a row long, 150 of 300: one link reaches from the middle to the top edge and the other
    /// to the bottom edge, with the icon added after them over the joint.
    /// </summary>
    private static Node Link(Vector2 end) =>
        Kit.Stack(20, RowHeight / 2).At(end).With(new Image { Color = Color.Hex(0xFFC233) });
}
