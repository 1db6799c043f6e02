/*
 * Draws one marketing slot from its number in the service's MarketingNpcs: above 0 is the invited
 * customer's id, 0 an open slot, below 0 one not bought yet. Init binds the slot and draws it, and
 * the window calls UpdateView after each change. A click on an offered slot charges the price and
 * has the service open it.
 */
namespace Lunor.Features;

/// <summary>One marketing slot: taken, empty, the next one for sale, or locked.</summary>
public sealed partial class NpcMarketingCellView : GameComponent
{
    private Node _avatarContent = null!;
    private Image _avatar = null!;
    private Node _emptyContent = null!;
    private Node _plusContent = null!;
    private Label _unlockCostTxt = null!;
    private Image _unlockCostIcon = null!;
    private Node _lockContent = null!;
    private ButtonObject _unlockBtn = null!;
    private Animator _glow = null!;

    private AssetBlock _assetBlock = null!;
    private NpcCollectionService _npcService = null!;
    private int _index;
    /// <summary>
    /// The number drawn last, by which the next update recognises a slot that has just been filled.
    /// </summary>
    private int _npcId = NpcCollectionModel.LockedSlot;

    /// <summary>
    /// The window's layout makes one cell per entry of this array, which keeps the index in range.
    /// </summary>
    private int Price => GameConst.UnlockMarketingCost[_index];

    public void Init(AssetBlock assetBlock, int index)
    {
        (_assetBlock, _index) = (assetBlock, index);
        _npcService = GetService<NpcCollectionService>();
        UpdateView(isInit: true);
        _unlockBtn.AddListener(_UnlockBtn);
    }

    public void UpdateView(bool isInit)
    {
        // The window switches off slots beyond the number of casinos before Init, and those stay
        // undrawn.
        if (!Node.Active)
            return;
        var slots = _npcService.MarketingNpcs;
        var held = slots[_index];
        // Slots are sold in order. With 7, 0, -1, -1 the third is for sale, because the one before
        // it is open, and the fourth is locked.
        var forSale = held < 0 && _index > 0 && slots[_index - 1] >= 0;
        _avatarContent.Active = held > 0;
        _emptyContent.Active = held == 0;
        _plusContent.Active = forSale;
        _lockContent.Active = held < 0 && !forSale;
        _unlockBtn.interactable = forSale;
        if (forSale)
        {
            // A free slot shows no gem beside its word.
            _unlockCostIcon.Node.Active = Price > 0;
            _unlockCostTxt.Text = Price > 0 ? UnitConversion.ConvertToUnitString(Price) : Loc.Text(GameConst.StrFree);
        }
        if (held > 0)
            _avatar.Sprite = _assetBlock.LoadAsset<Sprite>(_npcService.GetData(held)!.info.circleAvatar);
        // Glows only when an open, empty slot receives a customer, not at the first drawing nor
        // when one customer replaces another.
        if (held > 0 && _npcId == 0 && !isInit)
            _glow.SetTrigger("play");
        _npcId = held;
    }

    private void _UnlockBtn()
    {
        // The cell learns of its purchase a frame later; a second click within it must not pay again.
        if (_npcService.MarketingNpcs[_index] >= 0)
            return;
        if (Payout.TryCharge(Price, "unlock_slot"))
            _npcService.UnlockMarketingSlot(_index);
    }
}
