/*
 * Asks the player to confirm the exchange of coupons for one skin. Show passes the skin in the
 * window's arguments, and OnShow fills the SkinOffer parts that Template placed and keeps the id.
 * The cost button hands that id to SkinMgr, which does the spending.
 */
namespace Lunor.Features;

/// <summary>The skin that is on offer.</summary>
public sealed class ExchangeRoomUnitConfirmViewData : UIArgs<ExchangeRoomUnitConfirmViewData>
{
    /// <summary>
    /// Must be set before the window shows, because OnShow reads it without a null check.
    /// </summary>
    public RoomUnitSkinInfo? skinInfo;
}

/// <summary>Shows a skin close up, above the button that buys it.</summary>
public sealed class ExchangeRoomUnitConfirmView : UIWindow
{
    public const string CostButton = "CostBtn";

    private readonly SkinOffer _offer = new(460, Kit.Heading(size: 56));
    private ButtonObject _confirmBtn = null!;
    private int _skinId;

    public static Node Template() =>
        Kit.Dialog<ExchangeRoomUnitConfirmView>(
            SkinTexts.NewLook,
            view =>
                [
                    Kit.Showcase(view._offer.Icon, 460),
                    view._offer.Name,
                    Kit.Paragraph(SkinTexts.HowToWear, 34),
                    view._confirmBtn = Kit.PriceButton(
                        CostButton,
                        Texts.Exchange,
                        view._offer.CostIcon,
                        view._offer.Cost
                    ),
                ]
        );

    public static void Show(RoomUnitSkinInfo skinInfo) =>
        UIModule.ShowDialog<ExchangeRoomUnitConfirmView>(
            ExchangeRoomUnitConfirmViewData.Create(args => args.skinInfo = skinInfo)
        );

    protected override void OnShow()
    {
        var skin = GetUserData<ExchangeRoomUnitConfirmViewData>()!.skinInfo!;
        _skinId = skin.id;
        _offer.Show(skin, Assets);
        // Decided once, as the window opens. SkinMgr still spends through Payout.TrySpend and adds
        // no skin if that fails.
        _confirmBtn.interactable = GetService<GameResourceService>().IsEnough(skin.costType, skin.cost);
    }

    protected override void OnButtonClickEvent(string buttonName)
    {
        if (buttonName == CostButton)
            GetManager<SkinMgr>().ExchangeRoomUnitSkin(_skinId);
        // The cost button closes the window too, whether or not the exchange went through.
        if (buttonName is CostButton or CloseButton)
            Close();
    }
}
