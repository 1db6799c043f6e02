namespace Lunor.Features;

/// <summary>A fixed picture of the builders' slots: the first at work, the second for hire, the rest locked.</summary>
public sealed class ShopBuilder(Node[] lockeds, Node[] unLockeds, Node[] waitLockeds, Node info) : Component
{
    protected override void OnCreate()
    {
        this.Listen<ObtainShopItemEventArgs>(Draw);
        Draw();
    }

    private void Draw()
    {
        for (var slot = 0; slot < lockeds.Length; slot++)
        {
            unLockeds[slot].Active = slot == 0;
            waitLockeds[slot].Active = slot == 1;
            lockeds[slot].Active = slot > 1;
        }
        info.Active = lockeds.Length > 1;
    }
}
