namespace Lunor.Features;

/// <summary>The growth fund button's badge, shown while a step can be claimed.</summary>
public sealed class FundBtnView(Node badge) : GameComponent
{
    protected override void OnCreate()
    {
        this.Listen<CustomerMembershipEvent>(RefreshBadge);
        this.Listen<FundClaimEvent>(RefreshBadge);
    }

    protected override void OnFirstStep() => RefreshBadge();

    public void DisableBadge() => badge.Active = false;

    private void RefreshBadge()
    {
        badge.Active = GetService<FundService>().HasUnClaim();
    }
}
