/*
 * Makes two labels for a dialog's layout and keeps them to fill in later. Amount and BonusTag must
 * both have been called before Refresh, which writes to what they stored.
 */
namespace Lunor.Offers;

/// <summary>The labels of the pack that is offered whenever gems run short: its gems, and its first-time bonus.</summary>
public sealed class PromotedGemPack
{
    private ShrinkText _gemShopText = null!;
    private Node _gemBonusObj = null!;
    private ShrinkText _gemBonusText = null!;

    public ShrinkText Amount(int size) => _gemShopText = Kit.Price(size: size);

    public Node BonusTag(int size) =>
        _gemBonusObj = Kit.Centered(Kit.Tag(Tone.Red, _gemBonusText = Kit.Outlined(size: size)));

    public void Refresh()
    {
        var packs = KelFrameworkEntry.RequireService<GemPackService>();
        var pack = packs.GetGemPackInfo(GameConst.PromoteShopId)!;
        // Leaves the bonus to its own tag, where GemsOf would count it in here until the first
        // purchase.
        _gemShopText.Text = UnitConversion.ConvertToUnitString(pack.gems);
        _gemBonusObj.Active = !packs.IsPurchased(GameConst.PromoteShopId);
        _gemBonusText.Text = Loc.Text(
            GemPackShopItemView.BonusText,
            UnitConversion.ConvertToUnitString(pack.extraGems)
        );
    }
}
