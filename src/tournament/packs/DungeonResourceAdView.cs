/*
 * Offers one coin pack through a dialog and through a sliding notice that opens it. OnShow writes
 * the pack's amount and routes the video button's click to _OnClaim, which leaves the payment and
 * the payout to DungeonResourcePackMgr. That manager also decides when the notice is present.
 */
namespace Lunor.Tournament;

/// <summary>Offers the first pack of coins for a video.</summary>
public sealed class DungeonResourceAdView : UIWindow
{
    public const string VideoButton = "video_btn";

    private const int PackId = DungeonResourcePackDefine.NOTICE_RESOURCE_ID;

    private ShrinkText _rewardNumber = null!;
    private VideoButton _adButton = null!;

    public static Node Template() =>
        Kit.Dialog<DungeonResourceAdView>(
            TournamentTexts.FreeCoins,
            view =>
                [
                    Presents
                        .Stage(Tone.Teal, Kit.Icon("tour_coin_pile", 300).Astride(Anchor.Center, 0, 40))
                        .Headlined(view._rewardNumber = Kit.Price(size: 92)),
                    Kit.Paragraph(TournamentTexts.FreeCoinsPitch),
                    view._adButton = Kit.VideoButton(VideoButton, DungeonResourcePackMgr.VideoPage, Texts.Watch),
                    NoAdShopItemView.Strip(),
                ]
        );

    public static void ShowView() => UIModule.ShowDialog<DungeonResourceAdView>();

    protected override void OnShow()
    {
        // The table must hold a pack with this id, and its reward at least one item; the label
        // shows the first item only.
        var pack = GetService<DungeonResourcePackService>().GetResourcePackInfo(PackId)!;
        _rewardNumber.Text = $"+{RewardData.Parse(pack.reward).rewards[0].GetRealNumber()}";
        // With the click overridden, it is the manager that requests the video and counts the
        // take.
        _adButton.OverrideClick = _ => _OnClaim();
    }

    protected override void OnButtonClickEvent(string buttonName)
    {
        // Only the close button and the mask around the dialog are handled here; a click on the
        // video button goes through the override set in OnShow.
        if (buttonName is CloseButton or "Mask")
            Close();
    }

    private void _OnClaim()
    {
        // The way to pay is worked out again at this point: if the video takes have run out since
        // the dialog opened, the manager asks for gems instead. The dialog closes whatever the
        // outcome.
        GetManager<DungeonResourcePackMgr>().BuyResourcePack(PackId);
        Close();
    }
}

/// <summary>The notice of that offer. It stands aside with its column while a room's dialog is open.</summary>
public sealed class DungeonResourceAdNoticeView : SlidingNotice
{
    public const string CoinNoticeButton = "CoinNotice";

    private ButtonObject _buttonObject = null!;

    public static Node Template() =>
        Kit.Part<DungeonResourceAdNoticeView>(notice =>
            notice.Sliding<RToLSlider>(
                notice._buttonObject = Kit.Tile(CoinNoticeButton, "tour_coin_pile", Texts.Free, Tone.Teal)
            )
        ).Node;

    protected override void OnCreate() => _buttonObject.AddListener(DungeonResourceAdView.ShowView);
}
