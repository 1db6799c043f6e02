/*
 * Prices the card copies and the upgrade material that a customer's next star lacks, and buys the
 * star once the gems are paid. A subclass names its Material, builds its window with TemplateOf
 * and calls Begin(npcId) when shown. The base dialog then calls ShowLack for the price, again at
 * each change of gems, and Deliver after payment. Both work from _npcData, which Begin must have
 * set.
 */
namespace Lunor.Features;

/// <summary>Sells the spare cards and the material that a star lacks, and adds the star.</summary>
public abstract class CardTopUpDialog : GemTopUpDialog
{
    private const int RareCardGems = 50;
    private const int EpicCardGems = 150;

    private readonly CustomerPortrait _portrait = new();
    private Node _avatarObj = null!;
    private ShrinkText _avatarText = null!;
    private Node _materialObj = null!;
    private ShrinkText _materialText = null!;
    private NpcData _npcData = null!;

    protected abstract ResourceItemType Material { get; }

    /// <summary>
    /// Computed anew on each read and held at 0 or above, so a surplus of copies never lowers the
    /// price of the material.
    /// </summary>
    private int MissingCopies => Math.Max(0, _npcData.GetUpgradeStarRequire() - _npcData.Count);
    private int MissingMaterial =>
        (int)Math.Max(0, _npcData.GetStarUpgradeMaterial() - Wallet.GetResourceNumber(Material));

    protected static Node TemplateOf<T>(string materialIcon)
        where T : CardTopUpDialog, new() =>
        TemplateOf<T>(
            CustomerTexts.LackTitle,
            view =>
                [
                    view._avatarObj = view
                        ._portrait.Create(180)
                        .Holding(view._avatarText = Kit.Outlined().At(Anchor.Bottom, 0, 12)),
                    view._materialObj = Kit.Reward(
                        Kit.Icon(materialIcon),
                        view._materialText = Kit.Outlined(),
                        Tone.Gold
                    ),
                    Question(CustomerTexts.CardLack),
                ]
        );

    /// <summary>
    /// The customer must be set before the inner Begin, which calls ShowLack at once.
    /// </summary>
    protected void Begin(int npcId)
    {
        _npcData = GetService<NpcCollectionService>().GetData(npcId)!;
        _portrait.Show(_npcData, Assets);
        Begin();
    }

    protected override int ShowLack()
    {
        (_avatarObj.Active, _avatarText.Text) = (
            MissingCopies > 0,
            $"x{UnitConversion.ConvertToUnitString(MissingCopies)}"
        );
        (_materialObj.Active, _materialText.Text) = (
            MissingMaterial > 0,
            $"x{UnitConversion.ConvertToUnitString(MissingMaterial)}"
        );
        // Each unit of material costs one gem. With 3 copies and 20 material missing, rare 0 gives
        // 3 * 50 + 20 = 170 gems, and a higher rare gives 3 * 150 + 20 = 470.
        return MissingCopies * (_npcData.info.rare > 0 ? EpicCardGems : RareCardGems) + MissingMaterial;
    }

    protected override void Deliver()
    {
        // The count is kept in a local, so the grant and the tracking use one number even if the
        // grant changes what MissingCopies returns.
        if (MissingCopies is > 0 and var copies)
        {
            GetService<NpcCollectionService>().AddNpcCount(_npcData.Id, copies);
            GameTrackUtil.CustomerTrack(
                new CustomerTrackData
                {
                    eventSource = GoodsSource,
                    quantity = copies,
                    npcId = _npcData.Id,
                }
            );
        }
        GameTrackUtil.NpcActionTrack(new NpcActionTrackData { npcId = _npcData.Id });
        Wallet.EarnResource(Material, MissingMaterial, ResourceTrackData.From(GoodsSource));
        // Comes last, since the star is paid with the copies and material granted above.
        CustomerUpgrades.BuyStar(_npcData, Material);
    }
}
