namespace Lunor.Tournament;

/// <summary>Marks the machine's button while the player holds any coins.</summary>
public sealed class DungeonPlayMenu(Node badge) : GameComponent
{
    protected override void OnFirstStep()
    {
        Refresh();
        this.Listen<GameResourceChangeEventArgs>(Refresh);
    }

    private void Refresh() =>
        badge.Active = GetService<GameResourceService>().IsEnough(ResourceItemType.DungeonGameCoin, 1);
}

/// <summary>Makes the shop's button beckon while a pack is free.</summary>
public sealed class DungeonShopMenuView(Animator animator) : GameComponent
{
    private const int StepsBetweenLooks = 31;

    private int _tick;

    protected override void OnStep()
    {
        if (_tick++ % StepsBetweenLooks == 0)
            animator.SetBool("Hint", GetService<DungeonResourcePackService>().HasFreeResourcePack());
    }
}
