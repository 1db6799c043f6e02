namespace Lunor.Tournament;

/// <summary>Stands a tournament's machine on its map, pays its reputation, and runs a play from the coins to the prize.</summary>
public abstract class MachineMgr : GameManager
{
    private const int CoinLackText = 410028;
    private const int CoinLackTitle = 410029;
    private const float _CAMERA_SIZE = 13;
    private const float _SETTLE_TIME = 5;
    private const float SwapSeconds = 0.5f;

    private AssetBlock? _assetBlock;
    private MachineCtrl? _machineCtrl;
    private Task _play = Task.CompletedTask;
    private float _settleInterval;
    private bool _active;

    /// <summary>The source of the coins' charge, and the type that a play is reported as.</summary>
    protected abstract (string Source, string Type) Tracking { get; }

    private static MachineService Machine => GetService<MachineService>();
    private static GameResourceService Wallet => GetService<GameResourceService>();
    private static MachineWindow? Window => KelFrameworkEntry.UI.OpenWindows.OfType<MachineWindow>().FirstOrDefault();

    public override Task Load()
    {
        _assetBlock = AssetBlock.CreateAssetBlock();
        return _LoadMachine();
    }

    public override void EnterScene(bool enter)
    {
        _active = true;
        PayWhatWasOwed().Forget();
    }

    /// <param name="count">What the player chose: 1 or 3.</param>
    public void Spin(int count)
    {
        // The buttons wake a step before the prize is granted, and a play begun then would take its place.
        if (count == 0 || !_play.IsCompleted)
            return;

        if (Payout.TrySpend(ResourceItemType.DungeonGameCoin, count * Machine.GetSpinCost(), Tracking.Source))
            (_play = Play(count)).Forget();
        else
            MessageDialog.Show(
                Loc.Text(CoinLackTitle),
                Loc.Text(CoinLackText),
                () => ShopView.ShowView("game_coin_lack", ShopProductCategory.Resource)
            );
    }

    protected override void OnStep()
    {
        if (!_active || (_settleInterval += Clock.Delta) <= _SETTLE_TIME)
            return;

        _settleInterval -= _SETTLE_TIME;
        var share = (int)
            MathF.Floor(GetService<DungeonExpService>().ExpectRevenue * (_SETTLE_TIME / GameConst.GameDefaultTime));
        Wallet.EarnResource(ResourceItemType.DungeonReputation, share, ResourceTrackData.None);
    }

    protected override void OnDestroyed() => _assetBlock?.Release();

    /// <summary>Draws for a play of <paramref name="count"/>: the cells that are hit, and what they pay.</summary>
    protected abstract (int[] Hits, RewardData Prize) Draw(int count, List<int> rewardIds);

    /// <summary>The count of the free play that follows a paid one; 0 for none.</summary>
    protected abstract int RollBonus(int count, int percent);

    protected async Task _UpgradeMachine()
    {
        Window?.Close();
        var camera = KelFrameworkEntry.Scene.WorldCamera!.Node;
        var place = _machineCtrl?.Node.Position ?? Vector3.Zero;
        var over = place + camera.Forward * (camera.Position.Y - place.Y) / camera.Forward.Y;
        camera.Get<CameraController>()!.SwitchShots(1, over, _CAMERA_SIZE, SwapSeconds);
        await Wait.Seconds(SwapSeconds);
        if (IsDestroyed)
            return;

        _machineCtrl?.DestroyMachine();
        await _LoadMachine();
    }

    private async Task _LoadMachine()
    {
        var template = await _assetBlock!.LoadAssetAsync<Template>(Machine.GetCurrentMachineInfo()?.mod);
        if (!IsDestroyed)
            _machineCtrl = template?.Instantiate<MachineCtrl>();
    }

    private async Task Play(int count)
    {
        var (window, campaigns) = (Window, GetService<DungeonService>().StartCount);
        List<int> rewardIds = [];
        await Pay(window, Draw(count, rewardIds), isBonus: false);

        var percent = IsWatched(window) ? GetService<BuffService>().GetBuffValue(BuffType.SlotExtraChanceRatio) : 0;
        var bonus = percent == 0 ? 0 : RollBonus(count, percent);
        if (bonus > 0)
        {
            rewardIds.Clear();
            await Pay(window, Draw(bonus, rewardIds), isBonus: true);
        }
        GameTrackUtil.MachineTrack(Tracking.Type, bonus > 0 ? 0 : count, rewardIds, campaigns);
    }

    /// <summary>
    /// Grants a prize when its show has ended, or as soon as nobody can be watching it. Until then it is kept on disk,
    /// and the next visit grants it if the game ends first, or if the map is already being taken down: tournament cash
    /// granted then would add no score.
    /// </summary>
    private async Task Pay(MachineWindow? window, (int[] Hits, RewardData Prize) draw, bool isBonus)
    {
        Machine.Owe(draw.Prize);
        var show = isBonus
            ? window?.PlayExtraSpinAnimation(draw.Hits, draw.Prize)
            : window?.PlaySpinAnimation(draw.Hits, draw.Prize);
        show?.Forget();
        await Wait.Until(() => !IsWatched(window) || show!.IsCompleted);
        if (!IsDestroyed && KelFrameworkEntry.DeliversEvents)
            GrantWhatIsOwed();
    }

    /// <summary>The game ended during the show of a play, which was paid for and drawn: its prize comes after the dialogs of the entry.</summary>
    private async Task PayWhatWasOwed()
    {
        if (Machine.GetOwed() is null)
            return;

        // The other managers open theirs in the same call.
        await Wait.NextStep;
        await Wait.Until(() => IsDestroyed || !KelFrameworkEntry.UI.HasModal());
        if (!IsDestroyed && KelFrameworkEntry.DeliversEvents)
            GrantWhatIsOwed();
    }

    private static bool IsWatched(MachineWindow? window) =>
        window is { RemoveDirty: false, IsDestroyed: false } && !KelFrameworkEntry.IsChangingScene;

    private static void GrantWhatIsOwed()
    {
        if (Machine.GetOwed() is not { } prize)
            return;

        // Granted before it is forgotten: an end of the game in between may pay it twice, but never not at all.
        GetManager<RewardMgr>().RewardItems(prize, RewardTrackData.None);
        Machine.ForgetOwed();
    }
}

/// <summary>A machine in the world, on the node of its collider. A click opens its window.</summary>
public abstract class MachineCtrl(Action open) : Component
{
    public void DestroyMachine() => Node.Destroy();

    protected override void OnCreate() =>
        Node.Add(new ColliderObject { ClickAudio = Sounds.Load(Sounds.Click) }).AddListener(open);
}
