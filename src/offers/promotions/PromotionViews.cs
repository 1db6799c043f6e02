/*
 * Declares one dialog for each promotion pack, differing only in the key handed to PromotionDialog
 * and in the type itself. Each static ShowView passes its own class to the inherited ShowIfOnSale,
 * so the call opens that class and no other. The empty view data classes add nothing to
 * PromotionViewData but a distinct type for each dialog.
 */
namespace Lunor.Offers;

public sealed class AdPackViewData : PromotionViewData;

/// <summary>No videos, with gems.</summary>
public sealed class AdPackView() : PromotionDialog("noad_pack")
{
    public static void ShowView(UIArgs? viewData) => ShowIfOnSale<AdPackView>(viewData);
}

public sealed class AdPackDiscountViewData : PromotionViewData;

/// <summary>No videos, at half the price.</summary>
public sealed class AdPackDiscountView() : PromotionDialog("noad_half_pack")
{
    public static void ShowView(UIArgs? viewData) => ShowIfOnSale<AdPackDiscountView>(viewData);
}

public sealed class AdvancedPackViewData : PromotionViewData;

/// <summary>The three lasting boosts.</summary>
public sealed class AdvancedPackView() : PromotionDialog("privilege_pack")
{
    public static void ShowView(UIArgs? viewData) => ShowIfOnSale<AdvancedPackView>(viewData);
}

public sealed class AllRoundPackViewData : PromotionViewData;

/// <summary>The three lasting boosts, with gems.</summary>
public sealed class AllRoundPackView() : PromotionDialog("master_pack")
{
    public static void ShowView(UIArgs? viewData) => ShowIfOnSale<AllRoundPackView>(viewData);
}
