namespace Lunor.Offers;

public sealed class WelcomePackViewData : UIArgs<WelcomePackViewData>
{
    public string source = "";
    public bool flyAnim;
}

/// <summary>Sells the welcome pack.</summary>
public sealed class WelcomePackView : UIWindow
{
    public static PackLook Look()
    {
        var guest = GetService<NpcCollectionService>().GetData(WelcomePackMgr.Customer)!;
        // A chest may have brought the guest first, and then the pack adds to a card that the player has.
        var pitch = guest.IsCollected ? OfferTexts.WelcomePitchHeld : OfferTexts.WelcomePitch;
        return new(
            ProductIds.PackWelcome,
            OfferTexts.WelcomePack,
            Loc.Text(pitch, Loc.Text(guest.info.name)),
            OfferTexts.OnlyOnce,
            Tone.Pink,
            $"portrait_full_customer_{guest.info.id}",
            [PackItem.Guest(guest.info.avatar), PackItem.Gems(WelcomePackMgr.Gems)]
        )
        {
            Sides = ("gift", "gem_sack"),
            Zoom = PackLook.FigureZoom,
        };
    }

    public static Node Template() =>
        Kit.Window<WelcomePackView>(_ => [Kit.Blocker(), Look().Frame(CloseButton)]).With(new PurchaseRoadTracker());

    public static void AutoShow(UIArgs? _) => Show("auto", flyAnim: true);

    public static void Show(string source, bool flyAnim)
    {
        // The pack may have been bought in the shop while its pop-up was waiting.
        if (WelcomePackMgr.IsOnOffer)
            UIModule.ShowDialog<WelcomePackView>(
                WelcomePackViewData.Create(data => (data.source, data.flyAnim) = (source, flyAnim))
            );
    }

    protected override void OnShow() =>
        Node.Get<PurchaseRoadTracker>()?.Expose("welcome_pack", GetUserData<WelcomePackViewData>()!.source);
}
