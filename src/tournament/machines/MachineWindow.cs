namespace Lunor.Tournament;

/// <summary>The window round a machine's layout. It plays the machine's music, and cannot be left during a spin.</summary>
public abstract class MachineWindow : UIWindow
{
    private const float ExtraAudioSeconds = 0.3f;

    // A completed task slides in along the top edge, over the counters, and the frame hangs from below it so that
    // the banner never covers the ribbon, which stands out above the frame.
    private const float BannerY = TaskFace.Height / 2 + 6;
    private const float RibbonOverhang = 87;
    private const float FrameTop = BannerY + TaskFace.Height / 2 + 12 + RibbonOverhang;

    private RectNode _machineRoot = null!;
    private Node _closeButton = null!;
    private DungeonTaskCompleteView _taskComplete = null!;
    private MachineLayout? _machine;

    protected abstract string Music { get; }

    public override void OnReturnKeyEvent() { }

    /// <summary>Ends when the machine has stopped on every cell that was hit.</summary>
    public Task PlaySpinAnimation(int[] hitIndexes, RewardData rewardData) =>
        Spin(hitIndexes, rewardData, isBonus: false);

    public Task PlayExtraSpinAnimation(int[] hitIndexes, RewardData rewardData)
    {
        Tween.After(ExtraAudioSeconds, () => KelFrameworkEntry.Audio.PlaySound(Sounds.Load(Sounds.Jackpot))).On(Node);
        return Spin(hitIndexes, rewardData, isBonus: true);
    }

    protected static Node TemplateOf<T>(int title)
        where T : MachineWindow, new() =>
        Kit.Window<T>(view =>
        {
            var frame = Kit.Frame(Kit.Title(title), view._machineRoot = Kit.Column())
                .Backed("sheet_night")
                .Wide(Theme.SheetWidth)
                .Closable();
            view._closeButton = frame.Find(UIWindow.CloseButton)!;
            view._taskComplete = DungeonTaskCompleteView.Create(Anchor.TopLeft, -BannerY);
            return [Kit.Blocker(closes: false), frame.At(Anchor.Top, 0, -FrameTop), view._taskComplete];
        });

    protected override void OnShow()
    {
        KelFrameworkEntry.UI.GetWindow<DungeonTaskNotificationView>()?.SetDisable(true);
        var service = GetService<MachineService>();
        _machine = Assets
            .LoadAsset<Template>(service.GetCurrentMachineInfo()?.machineView)
            ?.Instantiate<MachineLayout>(_machineRoot);
        // A plain loop, because a query over the machine's cells is compiled at the window's first opening.
        List<RewardItemData> prizes = [];
        foreach (var cell in service.Cells)
            prizes.Add(RewardItemData.Parse(cell.Reward));
        _machine?.SetRewards(Assets, [.. prizes]);
        _taskComplete.Follow(Assets);

        this.Listen<GameResourceChangeEventArgs>(change =>
        {
            if (change.Item == ResourceItemType.DungeonCash)
                _OnUpdateUpgrade();
            else if (change.Item == ResourceItemType.DungeonGameCoin)
                _machine?.UpdateToken();
        });
        KelFrameworkEntry.Audio.PlayBgm(Music);
    }

    protected override void OnClose()
    {
        KelFrameworkEntry.UI.GetWindow<DungeonTaskNotificationView>()?.SetDisable(false);
        KelFrameworkEntry.Scene.CurrentScene?.PlayBGM();
    }

    protected void _OnUpdateUpgrade() => _machine?.UpdateUpgrade();

    private async Task Spin(int[] hitIndexes, RewardData rewardData, bool isBonus)
    {
        _closeButton.Active = false;
        await (_machine?.Spin(hitIndexes, rewardData, isBonus) ?? Task.CompletedTask);
        _closeButton.Active = true;
    }
}
