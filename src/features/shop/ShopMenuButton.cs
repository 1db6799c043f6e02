namespace Lunor.Features;

/// <summary>Makes the menu's shop button beckon while a chest is free.</summary>
public sealed class ShopMenuButton(Animator animator) : GameComponent
{
    private const int _TICK_RATE = 30;

    private int _tick;

    protected override void OnFirstStep() => Refresh();

    protected override void OnStep()
    {
        if (++_tick > _TICK_RATE)
            Refresh();
    }

    private void Refresh()
    {
        var chests = GetService<ChestService>();
        _tick = 0;
        chests.ResetData();
        animator.SetBool("Hint", chests.HasFreeChest());
    }
}
