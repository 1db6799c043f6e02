/*
 * Sets the price of a customer card in fragments and makes the exchange: Of picks the terms by
 * rarity, and TryRedeem spends the fragments before it grants the card.
 */
namespace Lunor.Features;

/// <summary>The terms on which fragments become a card of a rare or an epic customer.</summary>
public sealed record FragmentSwap(ResourceItemType Fragment, string Icon, int Price, int GemsEach)
{
    public const string Source = "shard_redeem";

    public static readonly FragmentSwap Rare = new(
        ResourceItemType.RareCustomerFragment,
        "fragment_rare",
        GameConst.EXCHANGE_RARE_CUSTOMER_FRAGMENT,
        GameConst.EXCHANGE_RARE_FRAGMENT_GEM
    );

    public static readonly FragmentSwap Epic = new(
        ResourceItemType.EpicCustomerFragment,
        "fragment_epic",
        GameConst.EXCHANGE_EPIC_CUSTOMER_FRAGMENT,
        GameConst.EXCHANGE_EPIC_FRAGMENT_GEM
    );

    /// <summary>
    /// Read from the wallet on each access, so it changes as fragments are earned or spent.
    /// </summary>
    public long Held => Wallet.GetResourceNumber(Fragment);

    private static GameResourceService Wallet => KelFrameworkEntry.RequireService<GameResourceService>();

    /// <summary>
    /// 0 gives Rare; any other value, negative ones too, gives Epic.
    /// </summary>
    public static FragmentSwap Of(int rare) => rare == 0 ? Rare : Epic;

    /// <summary>Pays the fragments, and reveals the card.</summary>
    public bool TryRedeem(int npcId)
    {
        // Payment comes first: when it fails, no card is granted and the caller gets false.
        if (!Payout.TrySpend(Fragment, Price, Source))
            return false;
        BonusView.ShowView(KelFrameworkEntry.RequireService<NpcCollectionService>().BonusNpc(npcId, 1, Source, ""));
        return true;
    }
}
