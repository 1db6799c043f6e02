/*
 * Draws the sliding tile for the promotion on sale, with its picture, tone and countdown. Template
 * builds the tile and fills the two fields that OnFirstStep and the refresh rely on. From then on
 * the service supplies the time left, and a click opens the pack's dialog.
 */
namespace Lunor.Offers;

/// <summary>The notice of the pack on sale.</summary>
public sealed class PromotionPackNotice : SlidingNotice
{
    public const string PromotionButton = "promotion_btn";

    private ShrinkText _countDown = null!;
    private ButtonObject _buttonObject = null!;

    public static Node Template(PackLook look) =>
        Kit.Part<PromotionPackNotice>(notice =>
            notice.Sliding<LToRSlider>(
                notice._buttonObject = Kit.Tile(
                    PromotionButton,
                    Kit.Icon(look.Picture),
                    notice._countDown = Kit.Outlined(size: 29),
                    look.Tone
                )
            )
        ).Node;

    protected override void OnFirstStep()
    {
        this.KeepRefreshed(_OnRefreshTime);
        _buttonObject.AddListener(OnClick);
    }

    private static void OnClick()
    {
        // The pattern matches only a non-null pair, so a click does nothing when OpenerOf finds no
        // dialog.
        if (
            PromotionDialog.OpenerOf(GetManager<PromotionPackMgr>().ShowingPackInfo?.uiName, "mainmenu")
            is var (show, args)
        )
            show(args);
    }

    private void _OnRefreshTime()
    {
        // A cooldown has time remaining too, so IsOnSale keeps the wait for the next sale off the
        // tile.
        if (GetService<PromotionPackService>() is { IsOnSale: true, RemainingTime: > 0 } sale)
            _countDown.Text = sale.Countdown;
    }
}
