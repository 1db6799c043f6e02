namespace Lunor.Features;

/// <summary>The two badges of the customers button: someone is new, and someone can be upgraded.</summary>
public sealed class NpcBtnView(Node newBadge, Node badge) : GameComponent
{
    protected override void OnCreate()
    {
        newBadge.Active = badge.Active = false;
        this.Listen<UnlockNewNpcEventArgs>(AnnounceNewcomer);
        this.Listen<NpcAddCountEvent>(OnCardsAdded);
        this.Listen<NpcUpgradeEvent>(RefreshBadge);
        this.Listen<GameResourceChangeEventArgs>(change =>
        {
            if (change.Item == ResourceItemType.Reputation)
                RefreshBadge();
        });
    }

    protected override void OnFirstStep() => RefreshBadge();

    public void DisableBadge() => newBadge.Active = false;

    private void OnCardsAdded(NpcAddCountEvent added)
    {
        // Unlocking a customer uses up one of the cards.
        if (added.NpcCount < added.Count)
            AnnounceNewcomer();
        RefreshBadge();
    }

    private void AnnounceNewcomer()
    {
        if (KelFrameworkEntry.UI.GetWindow<NpcCollectionView>() is null)
            newBadge.Active = true;
    }

    private void RefreshBadge() => badge.Active = GetService<NpcCollectionService>().HasCanUpdateNpc();
}
