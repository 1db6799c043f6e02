/*
 * Fills the grid with a card for each unit skin and keeps the cards and coupon balances current
 * through events. A click on a skin not yet owned opens the confirmation, and one on an owned skin
 * leads to its room. The purchase happens elsewhere, and its result comes back as
 * RoomUnitSkinAddEventArgs.
 */
namespace Lunor.Features;

/// <summary>Lists every unit skin with its price in coupons.</summary>
public sealed partial class ExchangeRoomUnitView : UIWindow
{
    private readonly Template _skinItemPrefab = new(ExchangeRoomUnitItemView.Template);
    /// <summary>
    /// Cards by skin id, so that an added skin refreshes its own card and not the whole grid.
    /// </summary>
    private readonly Dictionary<int, ExchangeRoomUnitItemView> _itemViews = [];
    private ShrinkText _commonSkinCouponText = null!;
    private ShrinkText _rareSkinCouponText = null!;
    private ButtonObject _commonSkinBtn = null!;
    private ButtonObject _rareSkinBtn = null!;
    private Node _itemContent = null!;
    private RewardBubble _rewardBubble = null!;

    public static void ShowView() => UIModule.ShowDialog<ExchangeRoomUnitView>();

    protected override void OnShow()
    {
        Explain(_commonSkinBtn, RewardItemType.CommonSkinCoupon);
        Explain(_rareSkinBtn, RewardItemType.RareSkinCoupon);
        ShowBalances();
        foreach (var skin in GetService<RoomService>().GetRoomUnitSkinInfos().OrderBy(skin => skin.order))
        {
            var card = _skinItemPrefab.Instantiate<ExchangeRoomUnitItemView>(_itemContent).Named($"Skin{skin.id}");
            card.SetData(skin, Assets);
            card.AddClickListener(_OnClickSkin);
            // Add throws on a repeated key, so the listed skins must have distinct ids.
            _itemViews.Add(skin.id, card);
        }

        this.Listen<GameResourceChangeEventArgs>(change =>
        {
            // Other resources change too, and they have no counter here.
            if (change.Item is ResourceItemType.CommonSkinCoupon or ResourceItemType.RareSkinCoupon)
                ShowBalances();
        });
        this.Listen<RoomUnitSkinAddEventArgs>(added =>
        {
            ShowBalances();
            // A skin without a card gives null and is passed over.
            _itemViews.GetValueOrDefault(added.SkinId)?.Refresh();
        });
    }

    /// <summary>
    /// The position is read at the click, so the bubble opens where the counter stands after
    /// layout.
    /// </summary>
    private void Explain(ButtonObject counter, RewardItemType coupon) =>
        counter.AddListener(() => _rewardBubble.ShowBubble(counter.Node.Position, RewardItemData.Create(coupon, 1)));

    private void ShowBalances()
    {
        var wallet = GetService<GameResourceService>();
        _commonSkinCouponText.Text = $"{wallet.GetResourceNumber(ResourceItemType.CommonSkinCoupon)}";
        _rareSkinCouponText.Text = $"{wallet.GetResourceNumber(ResourceItemType.RareSkinCoupon)}";
    }

    private void _OnClickSkin(int skinId)
    {
        var rooms = GetService<RoomService>();
        // Ownership is checked at the click, so a card bought while the window is open leads to
        // the room from then on.
        if (!rooms.HasRoomSkinBySkinId(skinId))
        {
            ExchangeRoomUnitConfirmView.Show(rooms.GetRoomUnitSkinInfo(skinId)!);
            return;
        }
        GetManager<SkinMgr>().ForwardRoomUnitBySkinId(skinId);
        Close();
    }
}
