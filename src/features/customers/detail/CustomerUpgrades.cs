/*
 * Pays for a level or a star, then has the collection apply it and plays its sound. Payment comes
 * first, so a refused one leaves the customer unchanged and silent.
 */
namespace Lunor.Features;

/// <summary>Pays for a customer's next level or star, and makes it heard.</summary>
public static class CustomerUpgrades
{
    public const string LevelSource = "target_lvup";

    private static NpcCollectionService Collection => KelFrameworkEntry.RequireService<NpcCollectionService>();

    /// <summary>
    /// False means that the payment was refused; the page then calls OnReputationLack.
    /// </summary>
    public static bool TryBuyLevel(NpcData customer, ResourceItemType reputation)
    {
        if (!Pay(reputation, customer.GetUpgradeExp(), LevelSource))
            return false;
        GrantLevel(customer);
        return true;
    }

    /// <summary>For a level that was paid for in another way.</summary>
    public static void GrantLevel(NpcData customer)
    {
        Collection.UpgradeNpcLevel(customer.Id);
        KelFrameworkEntry.Audio.PlaySound(Sounds.Load(Sounds.LevelUp));
    }

    public static void BuyStar(NpcData customer, ResourceItemType material)
    {
        // Returns without a signal to the caller, so the dialog checks CanUpgradeStar beforehand.
        if (!Pay(material, customer.GetStarUpgradeMaterial(), "add_star"))
            return;
        Collection.UpgradeNpcStar(customer.Id);
        KelFrameworkEntry.Audio.PlaySound(Sounds.Load(Sounds.Star));
    }

    private static bool Pay(ResourceItemType resource, int amount, string source) =>
        Payout.TrySpend(resource, amount, source);
}
