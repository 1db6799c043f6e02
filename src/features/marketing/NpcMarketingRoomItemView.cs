/*
 * Runs one casino's card in the marketing window. Init fills in the room, creates the candidates
 * and draws the invitation. The plus button goes through the window, which informs the cards of
 * all rooms, so that opening one bubble closes the others. Choosing or removing a customer changes
 * only the service; the card is redrawn when the window hears of it and calls OnUpdateMarketing.
 */
namespace Lunor.Features;

/// <summary>The card of one casino: the customer invited to it, or the way to choose one.</summary>
public sealed partial class NpcMarketingRoomItemView : GameComponent
{
    private const float BubbleSeconds = 0.3f;

    private readonly Template _candidatePrefab = new(() => NpcMarketingItemView.Create().Node);
    private Image _roomImage = null!;
    private Image _roomIcon = null!;
    private ShrinkText _roomText = null!;
    private Node _mask = null!;
    private Node _avatarContent = null!;
    private Node _plusContent = null!;
    private Node _noSlotContent = null!;
    private ButtonObject _plusBtn = null!;
    private NpcMarketingItemView _roomNpcView = null!;
    private Node _bubble = null!;
    private ShrinkText _bubbleText = null!;
    private ButtonObject _buttonEmptyBtn = null!;
    private RectNode _bubbleContent = null!;
    private Animator _glowAnim = null!;

    private AssetBlock _assetBlock = null!;
    private RoomData _roomData = null!;
    private NpcMarketingView _parent = null!;
    /// <summary>
    /// Kept so that a running motion can be killed; its completion callback would otherwise set the
    /// bubble's state after a newer call had decided it.
    /// </summary>
    private Tween? _bubbleMotion;

    private static NpcCollectionService Customers => GetService<NpcCollectionService>();

    public void Init(RoomData roomData, AssetBlock assetBlock, NpcMarketingView parent)
    {
        (_roomData, _assetBlock, _parent) = (roomData, assetBlock, parent);
        _roomImage.Sprite = assetBlock.LoadAsset<Sprite>(roomData.RoomInfo.marketingPreview);
        _roomIcon.Sprite = assetBlock.LoadAsset<Sprite>(roomData.RoomInfo.smallIcon);
        _roomText.Text = Loc.Text(roomData.RoomInfo.name);
        _InitBubble();
        _UpdateView();
        _plusBtn.AddListener(() => parent.OnPlus(roomData.RoomType));
        _buttonEmptyBtn.AddListener(_OnButtonEmptyBtn);
    }

    /// <summary>
    /// The clicked room's card toggles, and the other cards get false and fold up. A bubble that is
    /// still folding counts as active, so a click during that time folds it again instead of
    /// reopening it.
    /// </summary>
    public void UpdateBubble(RoomType roomType) => BubbleAnimation(roomType == _roomData.RoomType && !_bubble.Active);

    /// <summary>
    /// Opening activates the bubble at zero width before it grows, while closing leaves it active
    /// until the tween ends, as an inactive bubble could not be seen folding.
    /// </summary>
    public void BubbleAnimation(bool show)
    {
        _bubbleMotion?.Kill();
        if (show)
            (_bubble.Active, _bubble.LocalScale) = (true, new Vector3(0, 1, 1));
        _bubbleMotion = _bubble.TweenScaleX(show ? 1 : 0, BubbleSeconds).OnComplete(() => _bubble.Active = show);
    }

    /// <summary>
    /// Puts the bubble away at once, without the folding motion. The kill comes first, so that a
    /// half-opened bubble is not activated again by its callback.
    /// </summary>
    public void OnUpdateMarketing()
    {
        _bubbleMotion?.Kill();
        _bubble.Active = false;
        _UpdateView();
    }

    public void Glow() => _glowAnim.SetTrigger("play");

    public void OnSelectBtn(int npcId) => Customers.SetMarketingNpc(_roomData.RoomType, npcId);

    /// <summary>A click on the invited customer takes the invitation back.</summary>
    public void OnAvatarBtn(int npcId) => Customers.SetMarketingNpc(_roomData.RoomType, 0);

    /// <summary>
    /// Runs once, from Init, so the candidates are those the service returned when the window
    /// opened. Without any, the row stays empty and the shop button appears with the other text.
    /// </summary>
    private void _InitBubble()
    {
        var candidates = Customers.GetRoomNpcDatas(_roomData.RoomType);
        var nobody = candidates.Count == 0;
        _bubbleText.Text = Loc.Text(nobody ? GameConst.StrMarketingBubbleDisable : GameConst.StrMarketingBubbleEnable);
        _buttonEmptyBtn.Node.Active = nobody;
        foreach (var candidate in candidates)
            _candidatePrefab
                .Instantiate(_bubbleContent)
                .Get<NpcMarketingItemView>()!
                .Init(_assetBlock, candidate, OnSelectBtn);
    }

    private void _UpdateView()
    {
        var invited = Customers.RoomMarketingNpcData(_roomData.RoomType);
        _avatarContent.Active = invited is not null;
        _mask.Active = invited is null;
        // Set before the plus button, which reads it on the next line. With nobody invited, a full
        // set of slots gives the notice and a free slot gives the button; with a customer, both
        // are off.
        _noSlotContent.Active = invited is null && Customers.IsMarketSlotFull();
        _plusContent.Active = invited is null && !_noSlotContent.Active;
        if (invited is not null)
            _roomNpcView.Init(_assetBlock, invited, OnAvatarBtn);
    }

    /// <summary>
    /// Leads to the chests in the shop when there is nobody to invite, and closes the marketing
    /// window, which is the parent given to Init.
    /// </summary>
    private void _OnButtonEmptyBtn()
    {
        ShopView.ShowView("uncollect_npc", ShopProductCategory.Chests);
        KelFrameworkEntry.UI.CloseWindow(_parent);
    }
}
