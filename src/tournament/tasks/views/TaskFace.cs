/*
 * Holds the drawn parts of a task that the card, the notice and the banner share. Layout puts them
 * into a tree, Describe fills the icon, the reward and the words, and ShowProgress or ShowStatus
 * sets the bar and the colours. Show does all of it from a task, while a notice calls the pieces
 * one by one because it animates the bar itself.
 */
namespace Lunor.Tournament;

/// <summary>How a task looks on a card, a notice and a banner: its reward, its words and its bar.</summary>
public sealed class TaskFace
{
    public const float Height = 176;

    private readonly Image _bg = Kit.Ground("plate");
    private readonly Image _rewardIcon = Kit.Icon(84);
    private readonly ShrinkText _rewardDesc = Kit.Outlined(size: 28);
    private readonly ShrinkText _progressDesc = Kit.Outlined(size: 27);

    public ShrinkText Words { get; } = Kit.Paragraph(size: 29);
    public SliceHasFillImage Progress { get; } = Kit.Fill(Tone.Blue);

    public string ProgressText
    {
        set => _progressDesc.Text = value;
    }

    /// <summary>A call to claim, which takes the place of the words.</summary>
    public static RectNode ClaimTag() =>
        Kit.Tag(Tone.Green, Kit.Outlined(Texts.Claim, 40)).Tall(72).Astride(Anchor.Top, 46, -60).Pulsing();

    /// <summary>
    /// The parts are fields, so a second call would hand the same nodes to a second tree.
    /// </summary>
    public RectNode Layout() =>
        Kit.Layer(
            _bg,
            _rewardIcon.At(Anchor.TopLeft, 14, -8),
            _rewardDesc.Sized(104, 36).At(Anchor.TopLeft, 6, -72),
            Words.Aligned(Anchor.Left).Filling(new Edges(112, 10, 12, 68)),
            Kit.Bar(Progress, _progressDesc).Filling(new Edges(14, Height - 66, 14, 20))
        );

    public void Show(IDungeonTask task, AssetBlock assets)
    {
        Describe(task.RewardInfo, task.Description, assets);
        ShowProgress(task);
    }

    /// <summary>
    /// Takes strings and not a task, since a notice has only a recorded step to show.
    /// </summary>
    public void Describe(string reward, string words, AssetBlock assets)
    {
        var item = RewardItemData.Parse(reward);
        _rewardIcon.Sprite = assets.LoadAsset<Sprite>(item.smallIcon);
        _rewardDesc.Text = item.GetRewardNumberDesc();
        Words.Text = words;
    }

    public void ShowProgress(IDungeonTask task)
    {
        (Progress.FillAmount, ProgressText) = (task.Progress, task.ProgressDescription);
        ShowStatus(task.Status);
    }

    public void ShowStatus(DungeonTaskStatus status)
    {
        var isDone = status == DungeonTaskStatus.Completed;
        // Both sprites are set in either case, because a face is reused: a card that showed a
        // completed task must return to the plain plate and the blue bar.
        _bg.Sprite = Kit.Sprite(isDone ? "plate_gold" : "plate");
        Progress.Sprite = Kit.Sprite(isDone ? "fill_green" : "fill_blue");
    }
}
