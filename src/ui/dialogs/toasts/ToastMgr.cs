namespace Lunor.Ui;

/// <summary>Shows the announced banners one after another, a few at a time.</summary>
public sealed class ToastMgr : GameManager
{
    public enum ToastType
    {
        BuildComplete,
        MissionComplete,
        MediaContestStart,
        TournamentBegin,
        TournamentEnd,
        SnowFestivalBegin,
        SnowFestivalEnd,
    }

    private const int _DEFAULT_DURATION = 4;
    private const int MostOnScreen = 3;

    private readonly Queue<ToastType> _messageInfos = [];

    /// <summary>The banners on screen, oldest first, in step with the view's.</summary>
    private readonly List<Toast> _toasts = [];
    private ToastView? _toastView;

    public static string TemplateOf(ToastType type)
    {
        var name = type == ToastType.SnowFestivalBegin ? "SnowFestivalStart" : type.ToString();
        return $"Assets/Game/Prefabs/UI/Common/Prefabs/{name}.prefab";
    }

    public static string SoundOf(ToastType type) =>
        type switch
        {
            ToastType.BuildComplete => Sounds.BuildDone,
            ToastType.MissionComplete => Sounds.TaskDone,
            ToastType.TournamentBegin => Sounds.Prize,
            _ => Sounds.Message,
        };

    public override void Run() => _toastView = ToastView.ShowView();

    /// <summary>A dialog is open. Banners wait for the map, so that none lies on a dialog's title.</summary>
    private static bool IsHeld => KelFrameworkEntry.UI.IsAnyOpen(static window => window.Hides != Cover.Nothing);

    protected override void OnStep()
    {
        if (_toastView is null)
            return;

        // Those on screen fade out and keep the time that they have left.
        var held = IsHeld;
        _toastView.Hold(held);
        if (held)
            return;

        for (var i = 0; i < _toasts.Count; i++)
            _toasts[i] = new Toast(_toasts[i].Duration - Clock.Delta);

        if (_toasts is [{ Duration: <= 0 }, ..])
        {
            _toastView.CloseToast(0);
            _toasts.RemoveAt(0);
        }

        // The next waits for the one that closed to fold away, so that the banners it pushes down do not cover it.
        if (_toasts.Count < MostOnScreen && !_toastView.IsFolding && _messageInfos.TryDequeue(out var type))
        {
            _toasts.Add(new Toast(_DEFAULT_DURATION));
            _toastView.ShowToast(TemplateOf(type), SoundOf(type));
        }
    }

    public void PushToastMessage(ToastType toastType) => _messageInfos.Enqueue(toastType);

    /// <param name="Duration">Seconds left.</param>
    private readonly record struct Toast(float Duration);
}
