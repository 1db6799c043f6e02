namespace Lunor.Rules;

/// <summary>The buffs that the resort's figures pass through when they are read.</summary>
internal static class Boosts
{
    private static BuffService Buffs => KelFrameworkEntry.RequireService<BuffService>();

    /// <summary>Prices and bets rise together, so that a boost never leaves a customer short of chips.</summary>
    public static int Revenue(int plain)
    {
        var points = Buffs.GetBuffValue(BuffType.RevenueAddRatio) + Buffs.GetBuffValue(BuffType.RevenueAddRatioExtra);
        return (int)MathF.Floor((1 + points / 100f) * plain);
    }

    public static long Vault(int plain) => plain * (100L + Buffs.GetBuffValue(BuffType.VaultCapacityAddRatio)) / 100;

    public static int UpgradeCost(int plain) =>
        (int)(plain * (100L - Buffs.GetBuffValue(BuffType.UpgradeCostReduceRatio)) / 100);
}
