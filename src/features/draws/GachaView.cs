/*
 * Shows the outcome of a draw that has already been granted. OnShow deals the cards, places the
 * box and decides on the offer of another draw. The first tap on the mask opens the box and starts
 * the reveal, which the base class runs, and OnCardShown makes the box answer its cards. On the
 * results, the button closes the window and hands the kept chest id to ChestMgr.
 */
namespace Lunor.Features;

/// <summary>Presents a draw: a box to tap open, its cards one by one, and perhaps the offer of another.</summary>
public sealed partial class GachaView : CardReveal
{
    private const float SettleSeconds = 0.1f;
    private const float SinkSeconds = 0.3f;

    /// <summary>A box is modelled at ten times its size before the interface's camera.</summary>
    private const float BoxWorldScale = 0.1f;

    private RectNode _boxRoot = null!;
    private ButtonObject _maskBtn = null!;
    private Node _invitation = null!;
    private Node _countObj = null!;
    private ButtonObject _againBtn = null!;
    private Node _gemPriceObj = null!;
    private ShrinkText _againBtnPrice = null!;
    private Node _keyPriceObj = null!;
    private ShrinkText _keyBtnPrice = null!;
    private Image _keyImg = null!;
    private GachaBoxView? _gachaBoxView;
    private bool _isOpen;
    private int _chestId;

    public static void ShowView(UIArgs? args) => UIModule.ShowEffect<GachaView>(args);

    protected override void OnShow()
    {
        var args = GetUserData<GachaViewArgs>()!;
        ResourceItemBonusResult[] resources =
        [
            new(ResourceItemType.Reputation, args.reputation),
            new(ResourceItemType.CustomerMaterial, args.customerMaterial),
        ];
        // Set before OfferAgain, which looks the chest up by this field.
        _chestId = args.chestId;
        // Amounts of 0 get no card.
        Deal(args.npcs, resources.Where(resource => resource.count > 0));
        PlaceBox(args.gachaMachine);
        OfferAgain(args.costKey);

        _countObj.Active = _maskBtn.interactable = false;
        // The mask takes taps only after a tenth of a second, so a tap that lands as the window
        // appears opens nothing.
        Tween.After(SettleSeconds, () => _maskBtn.interactable = true).On(Node);
    }

    protected override void OnButtonClickEvent(string buttonName)
    {
        switch (buttonName)
        {
            // The box opens once; later taps on the mask reach the base class through the default
            // case.
            case MaskButton when !_isOpen:
                (_isOpen, _invitation.Active) = (true, false);
                _boxRoot.TweenY(OpenBoxHeight, SinkSeconds).Eased(Ease.OutCubic);
                StartReveal();
                break;
            case AgainButtonName when ResultsTakeTaps:
                Close();
                GetManager<ChestMgr>().DrawChest(_chestId, isRetry: true);
                break;
            default:
                base.OnButtonClickEvent(buttonName);
                break;
        }
    }

    protected override void OnCardShown(bool isFirstCustomer)
    {
        KelFrameworkEntry.Audio.PlaySound(Sounds.Load(isFirstCustomer ? Sounds.ChestOpen : Sounds.ChestShake));
        if (isFirstCustomer)
        {
            _countObj.Active = true;
            _gachaBoxView?.Open();
        }
        else
            _gachaBoxView?.Shake();
    }

    private void PlaceBox(int machine)
    {
        _gachaBoxView = Assets
            .LoadAsset<Template>(GameConst.GachaBoxModel[machine])
            ?.Instantiate<GachaBoxView>(_boxRoot);
        // Dividing by the canvas's scale cancels it: on a canvas scaled 0.5 the box gets 0.2,
        // which again comes to 0.1 in the world.
        _gachaBoxView?.Node.LocalScale = new Vector3(BoxWorldScale / KelFrameworkEntry.UI.CurrentCanvas!.LocalScale.X);
    }

    private void OfferAgain(ResourceItemType key)
    {
        var chest = GetService<ChestService>().GetChestInfo(_chestId);
        var isKey = key is ResourceItemType.CommonBoxKey or ResourceItemType.RareBoxKey or ResourceItemType.EpicBoxKey;
        // The offer needs a draw paid with one of the three box keys and a chest that still
        // resolves; otherwise the prices stay unset.
        _againBtn.Node.Active = isKey && chest is not null;
        if (!_againBtn.Node.Active)
            return;

        var wallet = GetService<GameResourceService>();
        // A single key outranks gems: with 3 keys the button reads "3/1", with none it shows the
        // chest's gem price.
        var keys = wallet.GetResourceNumber(key);
        (_keyPriceObj.Active, _gemPriceObj.Active) = (keys > 0, keys <= 0);
        (_keyBtnPrice.Text, _againBtnPrice.Text) = ($"{keys}/1", $"{chest!.consumeGem}");
        _keyImg.Sprite = Assets.LoadAsset<Sprite>(wallet.GetResourceInfo(key)!.icon);
    }
}
