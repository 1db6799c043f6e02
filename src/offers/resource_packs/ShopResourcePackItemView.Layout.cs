/*
 * Builds the visual pieces of a wallet item's card: the card itself, the button that opens a
 * capsule, the count of capsules held, and the text that floats up after opening one. Template
 * fills the fields that Show later writes to, so the two halves of the class must agree on them.
 */
namespace Lunor.Offers;

public sealed partial class ShopResourcePackItemView
{
    public const string UseButtonName = "use_btn";

    public static Node Template(ResourceItemType goods, Tone tone) =>
        Kit.Part<ShopResourcePackItemView>(item =>
        {
            var name = Goods.Name(GetService<GameResourceService>().GetResourceInfo(goods)!.name);
            // The pill and the bargain tag are built for every card; Show then hides those that
            // the pack does not call for.
            item._detail = Kit.Pill(Kit.Outlined(Loc.Text(PackTexts.MinutesEach, ResourcePackMgr.CapsuleMinutes), 26))
                .Tall(46)
                .Padded(new Edges(14, 0, 14, 4));
            item._title = Goods.Amount().Aligned(Anchor.Right);
            // The amount takes what the pill leaves of the row, and shrinks there rather than run under it.
            var foot = Kit.Row(item._detail, item._title.Grow()).Spaced(8).Wide(Goods.Room);
            return Goods.Card(tone, name, item._icon = Goods.Picture(), foot).Holding(item._discount = Goods.Bargain());
        }).Node;

    private static ButtonObject UseButton() => Goods.AtFoot(Kit.Button(UseButtonName, PackTexts.Use, Tone.Gold));

    /// <summary>
    /// The tag is the layer's first child, and Show takes Children[0] to switch it, so keep it
    /// first.
    /// </summary>
    private static RectNode HeldCount(ResourceItemType kind)
    {
        var number = Kit.Outlined(size: 34);
        // On the corner of the button, clear of the amount over it.
        return Kit.Layer(
            Kit.Tag(Tone.Red, number)
                .Astride(Anchor.BottomRight, -34, 92)
                .With(new ResourceItemNonProgressView(kind, number, null))
        );
    }

    /// <summary>
    /// Starts transparent, because _OnUse fades it in.
    /// </summary>
    private static GroupAlpha Gain() =>
        Kit.Outlined(Loc.Text(PackTexts.MinutesGained, ResourcePackMgr.CapsuleMinutes), 60)
            .Tinted(Theme.Income)
            .Astride(Anchor.Center)
            .Node.Add(new GroupAlpha { Alpha = 0 });
}
