/*
 * Builds the preview's nodes and stores in fields those that OnShow and the click handling use
 * later. Template makes one tile for each entry of Prizes, and the tile's index is also its place
 * in _amounts and _itemPosition. Nodes that depend on the chest or on a tap start hidden.
 */
namespace Lunor.Features;

public sealed partial class ChestPreviewView
{
    private const float TileSize = 196;

    public static Node Template() =>
        Kit.Window<ChestPreviewView>(view =>
            [
                Kit.Blocker().With(view._clickClose = new ClickClose()),
                Kit.Frame(
                        view._title = Kit.Title(),
                        Kit.Showcase(view._boxIcon = Kit.Icon(380), 380),
                        Kit.Caption(ChestTexts.Inside, 36),
                        Kit.Row([.. Prizes.Select(view.Tile)]).Padded(new Edges(0, 0, 0, 30)),
                        view._buttonState = ChestButtonStateView.Create()
                    )
                    .Closable(),
                view._bubble = view.Bubble(),
            ]
        );

    /// <summary>
    /// The button bears the prize's own name, by which OnButtonClickEvent finds the index again.
    /// The zero-sized node at the top only marks where the bubble is to appear.
    /// </summary>
    private ButtonObject Tile(Prize prize, int index)
    {
        var face = Kit.Reward(Kit.Icon(prize.Icon), _amounts[index] = Kit.Outlined(), prize.Tone, TileSize);
        // Only the epic tile gets the two odds tags. Both are hidden until OnShow activates one.
        if (prize.Resource == ResourceItemType.RandomEpicCustomer)
            face.Holding(_mode1 = Odds(Tone.Green, ChestTexts.Certain), _mode2 = Odds(Tone.Orange, ChestTexts.Chance));
        return Kit.Tappable(prize.Button, TileSize, TileSize, face)
            .Holding(_itemPosition[index] = Kit.Stack(0, 0).At(Anchor.Top, 0, 20));
    }

    private static RectNode Odds(Tone tone, int text) => Kit.Tag(tone, text).Astride(Anchor.Bottom, 0, -14).Hidden();

    /// <summary>
    /// Starts inactive and at scale zero, so the first ScaleBubble(1) grows it from nothing.
    /// </summary>
    private RectNode Bubble() =>
        Kit.Column(_bubbleTitle = Kit.Heading(size: 36), _bubbleMessage = Kit.Paragraph(size: 30))
            .Named("Bubble")
            .Backed("tooltip")
            .Wide(400)
            .Spaced(6)
            .Padded(24)
            .At(Anchor.Bottom)
            .Holding(Kit.Picture(56, 34, "tooltip_arrow").Astride(Anchor.Bottom, 0, -11))
            .Shaped(node => node.LocalScale = Vector3.Zero)
            .Hidden();
}
