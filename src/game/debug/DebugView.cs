/*
 * Runs the testers' panel. OnStep polls the keys and the touch gesture, OnButtonClickEvent maps
 * button names to actions, and the toggle and slider report through events subscribed in OnCreate.
 * Grants go through the wallet service, and saves through SaveTransfer with the typed folder name.
 * Template has to have filled the control fields before OnCreate runs.
 */
namespace Lunor.Game;

/// <summary>The testers' panel, which slides in on F1 or three fingers: grants, game speed, and saves as JSON.</summary>
public sealed partial class DebugView : UICtrl
{
    /// <summary>
    /// The key under which FoundationTemplates registers the template and GmMenu loads it; both
    /// sides must use the same one.
    /// </summary>
    public const string Address = "DebugView";

    /// <summary>
    /// Shown, the card rests at this x, and hidden at its negative. The layout also derives the
    /// panel's width from it.
    /// </summary>
    private const float ShownX = 120;
    private const float SlideSeconds = 0.5f;
    private const long AutoCashMilliseconds = 500;
    private const float MostExtraSpeed = 10;
    private const int GestureFingers = 3;

    private RectNode _root = null!;
    private Toggle _autoCash = null!;
    private Slider _gameTimeSlider = null!;
    private TextField _dataPathInput = null!;
    private TextField _capatureWidth = null!;
    private TextField _capatureHeight = null!;
    /// <summary>
    /// Null while auto cash is off.
    /// </summary>
    private TimerHandler? _autoCashTimerHandler;
    /// <summary>
    /// False while the three-finger gesture was already held in the previous step.
    /// </summary>
    private bool _canTouch = true;

    public bool Show { get; private set; }

    private static GameResourceService Wallet => GetService<GameResourceService>();

    protected override void OnCreate()
    {
        base.OnCreate();
        _autoCash.Changed += SwitchAutoCash;
        // A slider value of 0 gives normal speed, 0.5 gives 0.5 * 10 + 1 = 6, and 1 gives 11. The
        // added 1 keeps the clock running at the slider's low end.
        _gameTimeSlider.Changed += value => Clock.Scale = value * MostExtraSpeed + 1;
        (_capatureWidth.Text, _capatureHeight.Text) = ("1080", "2340");
    }

    protected override void OnStep()
    {
        // A held gesture toggles once; lifting a finger arms it again.
        var gesture = Input.TouchCount == GestureFingers;
        // F1 and the gesture are tested first, so F9 in the same step is ignored.
        if (Input.KeyPressed(Key.F1) || (gesture && _canTouch))
            SetView();
        else if (Input.KeyPressed(Key.F9))
            Capture();
        // This has to follow the test above. Updated earlier, it would be false whenever the
        // gesture is seen, and the gesture could not open the panel.
        _canTouch = !gesture;
    }

    /// <summary>Slides the panel in or out.</summary>
    public void SetView()
    {
        Show = !Show;
        // A second toggle during the slide would otherwise leave two tweens pulling the card in
        // opposite directions.
        Tween.KillAll(_root);
        // Unscaled, so the game speed chosen on this panel does not change how long the slide
        // takes.
        _root.TweenX(Show ? ShownX : -ShownX, SlideSeconds).Unscaled();
    }

    protected override void OnButtonClickEvent(string buttonName)
    {
        switch (buttonName)
        {
            case ToggleButton:
                SetView();
                break;
            case ExportButton:
                Export();
                break;
            case ImportButton:
                Import();
                break;
            case GemButton:
                Grant(ResourceItemType.Gem, 10_000);
                break;
            case TournamentButton:
                Grant(ResourceItemType.DungeonCash, 100_000_000);
                Grant(ResourceItemType.DungeonReputation, 10_000);
                Grant(ResourceItemType.GoldChips, 1000);
                break;
            case RankButton:
                GetService<RankService>().LevelUp();
                GetService<MissionService>().ResetMissionData(true);
                break;
            case UiButton:
                var windows = KelFrameworkEntry.UI.CurrentCanvas;
                windows.Active = !windows.Active;
                break;
        }
    }

    private void SwitchAutoCash(bool on)
    {
        // The old timer is killed before another starts, so switching on repeatedly leaves just
        // one running.
        _autoCashTimerHandler?.Kill();
        _autoCashTimerHandler = on
            ? KelFrameworkEntry.Timer.StartTimer(AutoCashMilliseconds, FillVault, TimerModule.Forever)
            : null;
    }

    private void Export()
    {
        // An empty name gets its own message; SaveTransfer would refuse it too, but only with a
        // plain false.
        var name = _dataPathInput.Text;
        ToastMessageView.ShowView(
            name.Length == 0 ? "导出失败!必须输入文件夹名称!"
            : SaveTransfer.Export(name) ? "导出成功!"
            : "导出失败!"
        );
    }

    private void Import()
    {
        // Only a new launch reads the saves again.
        if (SaveTransfer.Import(_dataPathInput.Text))
            App.Quit();
        else
            ToastMessageView.ShowView("导入失败!");
    }

    /// <summary>
    /// Without a world camera it logs and stops. Width or height text that is not a whole number
    /// ends the capture with no message.
    /// </summary>
    private void Capture()
    {
        if (KelFrameworkEntry.Scene.WorldCamera is not { } camera)
            GameLog.Info("Capature failed! camera not found!");
        else if (int.TryParse(_capatureWidth.Text, out var width) && int.TryParse(_capatureHeight.Text, out var height))
            camera.Node.Get<CameraController>()?.Capature(width, height);
    }

    /// <summary>
    /// Grants the full capacity on each tick, without subtracting what the vault already holds.
    /// </summary>
    private static void FillVault() => Grant(ResourceItemType.Cash, Wallet.GetResourceCapacity(ResourceItemType.Cash));

    private static void Grant(ResourceItemType type, long number) =>
        Wallet.EarnResource(type, number, ResourceTrackData.None);
}
