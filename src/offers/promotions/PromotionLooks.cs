/*
 * Describes each promotion as a PackLook with its product, texts, tone, picture and goods. The gem
 * amounts are the constants that PromotionPackMgr pays from, but the other goods are listed by
 * hand, so a change to what _RewardPromotion grants must be made here too.
 */
namespace Lunor.Offers;

/// <summary>The four promotions as the player sees them.</summary>
public static class PromotionLooks
{
    public static PackLook AdPack() =>
        new(
            ProductIds.PackAds,
            OfferTexts.AdPack,
            OfferTexts.AdPackPitch,
            OfferTexts.Bundle,
            Tone.Purple,
            "pack_quiet",
            [NoAds(), PackItem.Gems(PromotionPackMgr.AdPackGems)]
        );

    /// <summary>
    /// Sells the same privilege as AdPack under its own product id, without the gems.
    /// </summary>
    public static PackLook HalfPack() =>
        new(
            ProductIds.HalfSkipAds,
            OfferTexts.HalfPack,
            OfferTexts.HalfPackPitch,
            OfferTexts.HalfOff,
            Tone.Blue,
            "pack_half",
            [NoAds()]
        );

    public static PackLook PrivilegePack() =>
        new(
            ProductIds.PrivilegePack,
            OfferTexts.PrivilegePack,
            OfferTexts.PrivilegePackPitch,
            OfferTexts.ThreeInOne,
            Tone.Teal,
            "pack_case",
            LastingBoosts()
        );

    /// <summary>
    /// Holds all that PrivilegePack holds and 5,000 gems besides.
    /// </summary>
    public static PackLook MasterPack() =>
        new(
            ProductIds.PackMaster,
            OfferTexts.MasterPack,
            OfferTexts.MasterPackPitch,
            OfferTexts.BestValue,
            Tone.Orange,
            "pack_trove",
            [.. LastingBoosts(), PackItem.Gems(PromotionPackMgr.MasterPackGems)]
        )
        {
            Sides = ("gem_sack", "gem_cup"),
        };

    private static PackItem NoAds() => new("no_ads", PackTexts.Forever, OfferTexts.NoAds, Tone.Gold);

    /// <summary>
    /// Shared by two packs, and matches the three grants in GrantLastingBoosts: a builder, the
    /// income boost and the vault boost.
    /// </summary>
    private static PackItem[] LastingBoosts() =>
        [
            new("builder_boost", "+1", PackTexts.Builder, Tone.Gold),
            new("income_boost", OfferTexts.BoostGain, PackTexts.Income, Tone.Gold),
            new("vault_boost", "+200%", PackTexts.Vault, Tone.Gold),
        ];
}
