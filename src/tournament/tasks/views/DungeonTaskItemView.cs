/*
 * Shows one task as a card and reuses the card for the next task by turning it over. Setup gives
 * it its assets, its place and its first task. SwitchTask swaps the task, then narrows the panel
 * to nothing, redraws it and widens it again. MainTaskId is NoTask until the redraw, so a search
 * by id passes over a card in its first half turn.
 */
namespace Lunor.Tournament;

/// <summary>One task's card. A click leads to where the task is done, or claims it once it is.</summary>
public sealed class DungeonTaskItemView : GameComponent
{
    public const string MainTaskItemButton = "MainTaskItem";

    public const float Width = 344;

    private const int NoTask = -1;
    private const float FlipSeconds = 0.5f;

    private readonly TaskFace _face = new();
    private ButtonObject _button = null!;
    private RectNode _panel = null!;
    private Node _completeNode = null!;
    private IDungeonTask _mainTask = null!;
    private AssetBlock _assetBlock = null!;
    private Tween? _action;

    /// <summary>-1 while the card turns over.</summary>
    public int MainTaskId { get; private set; } = NoTask;
    public DungeonTaskStatus Status => _mainTask.Status;

    public static Node Template() =>
        Kit.Part<DungeonTaskItemView>(card =>
        {
            // The turn scales this inner panel, not the button around it.
            card._panel = card._face.Layout().Holding(card._completeNode = TaskFace.ClaimTag());
            return card._button = Kit.Tappable(MainTaskItemButton, Width, TaskFace.Height, Kit.Layer(card._panel));
        }).Node;

    public void Setup(IDungeonTask task, AssetBlock assetBlock, Vector2 position)
    {
        _assetBlock = assetBlock;
        (this.RectNode.X, this.RectNode.Y) = (position.X, position.Y);
        Take(task);
        _button.AddListener(OnClick);
        Refresh();
    }

    /// <summary>Turns the card over to the next task. With none it leaves.</summary>
    public void SwitchTask(IDungeonTask? task)
    {
        MainTaskId = NoTask;
        _button.RemoveListener();
        _action?.Kill();
        if (task is null)
        {
            Node.Active = false;
            return;
        }

        // The task is swapped before the turn starts, so Status already speaks of the new one
        // while the old face is still in view.
        Take(task);
        _action = Tween
            .Sequence()
            .Append(_panel.TweenScaleX(0, FlipSeconds))
            .AppendCallback(Refresh)
            .Append(_panel.TweenScaleX(1, FlipSeconds))
            .On(Node)
            .OnComplete(() => _button.AddListener(OnClick));
    }

    public void UpdateProgress()
    {
        _face.ShowProgress(_mainTask);
        _completeNode.Active = Status == DungeonTaskStatus.Completed;
        _face.Words.Node.Active = !_completeNode.Active;
    }

    private void Take(IDungeonTask task) => (_mainTask, Node.Name) = (task, $"MainTaskItem{task.TaskId}");

    private void Refresh()
    {
        // The id comes back in the middle of a turn together with the new face, while clicks
        // return only at its end.
        MainTaskId = _mainTask.TaskId;
        _face.Describe(_mainTask.RewardInfo, _mainTask.Description, _assetBlock);
        UpdateProgress();
    }

    private void OnClick()
    {
        if (Status != DungeonTaskStatus.Completed)
        {
            _mainTask.Solve();
            return;
        }

        // A claiming click drops the listener, so a second press sends no second claim; SwitchTask
        // adds it again for the next task. A click on an unfinished task keeps it, as Solve may be
        // wanted more than once.
        _button.RemoveListener();
        GetManager<DungeonTaskMgr>().ClaimReward(_mainTask);
    }
}
