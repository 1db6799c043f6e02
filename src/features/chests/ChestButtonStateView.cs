/*
 * Shows one of five stacked states for a chest, according to the open mode that ChestMgr gives.
 * SetChestInfo binds the chest and the click callback; after that a chest reset, or a draw of this
 * same chest, refreshes the state. A click only passes the chest's id on, and the opening itself
 * is left to the callback. While the mode is not free, OnStep keeps the countdown running.
 */
namespace Lunor.Features;

/// <summary>A chest's button, which shows how the next opening is paid for.</summary>
public sealed partial class ChestButtonStateView : GameComponent
{
    /// <summary>
    /// Steps from one rewrite of the countdown text to the next.
    /// </summary>
    private const int CountDownSteps = 30;

    private ButtonObject _freeButton = null!;
    private VideoButton _adButton = null!;
    private ButtonObject _keyButton = null!;
    private ButtonObject _gemButton = null!;
    private Node _disableButton = null!;
    private ShrinkText _videoDesc = null!;
    private Image _keyIcon = null!;
    private ShrinkText _keyText = null!;
    private ShrinkText _gemText = null!;
    private ShrinkText _countDown = null!;
    /// <summary>
    /// Null until SetChestInfo; events that come earlier change nothing.
    /// </summary>
    private ChestInfo? _chestInfo;
    private Action? _onChanged;
    private AssetBlock? _assetBlock;
    private int _tick;

    public ChestOpenMode OpenMode { get; private set; }

    private static ChestService Chests => GetService<ChestService>();

    protected override void OnCreate()
    {
        this.Listen<ChestResetEventArgs>(_RefreshState);
        this.Listen<ChestDrawEventArgs>(draw =>
        {
            if (draw.ChestId == _chestInfo?.id)
                _RefreshState();
        });
    }

    protected override void OnStep()
    {
        // The count starts at 0 and is compared before it grows, so the text is written on the
        // first step that is not free, then on every 30th. Free steps are not counted.
        if (OpenMode != ChestOpenMode.Free && _tick++ % CountDownSteps == 0)
            _countDown.Text = TimeUtil.GetCountDownFormat(Chests.ResetTime);
    }

    protected override void OnDestroyed() => _assetBlock?.Release();

    /// <param name="onDraw">Takes the chest's id when the button is clicked.</param>
    public void SetChestInfo(ChestInfo chest, Action<int> onDraw)
    {
        // Made once and kept for later calls, until OnDestroyed releases it. It has to exist
        // before the refresh below, as ShowKeys loads the key's icon through it.
        _assetBlock ??= AssetBlock.CreateAssetBlock();
        _chestInfo = chest;
        _RefreshState();
        foreach (var button in (ButtonObject[])[_freeButton, _keyButton, _gemButton])
            button.AddListener(() => onDraw(chest.id));

        // The video is the chest manager's to play.
        _adButton.OverrideClick = _ => onDraw(chest.id);
    }

    /// <summary>
    /// Holds one callback: a later call replaces it. It is not invoked here, so a caller that adds
    /// it after SetChestInfo has to read the current OpenMode itself.
    /// </summary>
    public void AddStatusChangedEvent(Action onChanged) => _onChanged = onChanged;

    private void _RefreshState()
    {
        if (_chestInfo is not { } chest)
            return;

        OpenMode = GetManager<ChestMgr>().GetOpenMode(chest);
        // Each state is tied to a different mode, so no two show at once.
        _disableButton.Active = OpenMode == ChestOpenMode.None;
        _freeButton.Node.Active = OpenMode == ChestOpenMode.Free;
        _adButton.Node.Active = OpenMode == ChestOpenMode.RewardVideo;
        _keyButton.Node.Active = OpenMode == ChestOpenMode.ChestKey;
        _gemButton.Node.Active = OpenMode == ChestOpenMode.Gem;

        // What is left of the limit: a limit of 5 with a video number of 2 reads 3.
        _videoDesc.Text = $"{chest.rewardVideoLimit - Chests.GetVideoNumber(chest.id)}";
        _gemText.Text = UnitConversion.ConvertToUnitString(chest.consumeGem);
        if (OpenMode == ChestOpenMode.ChestKey)
            ShowKeys(chest.keyType);
        // Comes last, so that the callback finds OpenMode and the buttons up to date.
        _onChanged?.Invoke();
    }

    /// <summary>
    /// Called in key mode alone, and relies on the wallet knowing that key type. Two keys held read
    /// 2/1.
    /// </summary>
    private void ShowKeys(ResourceItemType key)
    {
        var wallet = GetService<GameResourceService>();
        _keyIcon.Sprite = _assetBlock!.LoadAsset<Sprite>(wallet.GetResourceInfo(key)!.icon);
        _keyText.Text = $"{wallet.GetResourceNumber(key)}/1";
    }
}
