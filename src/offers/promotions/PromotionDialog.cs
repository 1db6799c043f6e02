namespace Lunor.Offers;

/// <summary>What a promotion's dialog is opened with.</summary>
public abstract class PromotionViewData : UIArgs
{
    /// <summary>"auto" when it popped up by itself, "mainmenu" from its notice.</summary>
    public string source = "";
    public bool flyAnim;

    public override void OnClear() => (source, flyAnim) = ("", false);
}

/// <summary>Shows the pack on sale with its time left, and closes when the sale is over.</summary>
/// <param name="page">What the window is reported as.</param>
public abstract class PromotionDialog(string page) : UIWindow
{
    private ShrinkText _countDown = null!;

    /// <summary>How to open the dialog of a name; nothing for a name that is not one of the four.</summary>
    public static (Action<UIArgs?> Show, UIArgs Args)? OpenerOf(string? uiName, string source)
    {
        return uiName switch
        {
            nameof(AdPackView) => (AdPackView.ShowView, Args<AdPackViewData>()),
            nameof(AdPackDiscountView) => (AdPackDiscountView.ShowView, Args<AdPackDiscountViewData>()),
            nameof(AdvancedPackView) => (AdvancedPackView.ShowView, Args<AdvancedPackViewData>()),
            nameof(AllRoundPackView) => (AllRoundPackView.ShowView, Args<AllRoundPackViewData>()),
            _ => null,
        };

        T Args<T>()
            where T : PromotionViewData, new()
        {
            var args = ReferencePool.Spawn<T>();
            args.source = source;
            return args;
        }
    }

    public static Node Template<T>(PackLook look)
        where T : PromotionDialog, new() =>
        Kit.Window<T>(view => [Kit.Blocker(), look.Frame(CloseButton, view._countDown = Kit.Outlined(size: 36))])
            .With(new PurchaseRoadTracker());

    // The sale may have ended, and even the next begun, while the pop-up was waiting.
    protected static void ShowIfOnSale<T>(UIArgs? viewData)
        where T : PromotionDialog
    {
        if (GetManager<PromotionPackMgr>().ShowingPackInfo?.uiName == typeof(T).Name)
            UIModule.ShowDialog<T>(viewData);
    }

    protected override void OnShow()
    {
        this.KeepRefreshed(_OnRefreshTime);
        this.Listen<PromotionPackChangeEventArgs>(_OnRefreshTime);
        Node.Get<PurchaseRoadTracker>()?.Expose(page, GetUserData<PromotionViewData>()!.source);
    }

    private void _OnRefreshTime()
    {
        var service = GetService<PromotionPackService>();
        if (!service.IsOnSale)
            Close();
        else if (service.RemainingTime > 0)
            _countDown.Text = Loc.Text(OfferTexts.EndsIn, service.Countdown);
    }
}
