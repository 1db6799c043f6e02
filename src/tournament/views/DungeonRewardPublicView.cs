/*
 * Lists the cells of the current machine in a grid of four columns, each with its reward and its
 * chance. OnShow takes the cells from MachineService, makes one DungeonRewardPublicItem for each
 * and hands it the window's assets and the bubble's ShowBubble. A tap on an item then opens the
 * shared bubble at that item's place.
 */
namespace Lunor.Tournament;

/// <summary>Every cell of the present machine, with its chance.</summary>
public sealed class DungeonRewardPublicView : UIWindow
{
    private readonly Template _itemPrefab = new(DungeonRewardPublicItem.Template);
    /// <summary>
    /// Must be set by the template before OnShow, which adds the items to it.
    /// </summary>
    private RectNode _itemRoot = null!;
    private RewardBubble _bubble = null!;

    public static Node Template() =>
        Kit.Window<DungeonRewardPublicView>(view =>
            [
                Kit.Blocker(),
                Kit.Frame(Kit.Title(TournamentTexts.Odds), view._itemRoot = Kit.Grid(4, 200, 236)).Closable(),
                view._bubble = RewardBubble.Create(),
            ]
        );

    public static void ShowView() => UIModule.ShowDialog<DungeonRewardPublicView>();

    protected override void OnShow()
    {
        // The first value of a cell is not needed here. The reward arrives in a form that
        // RewardItemData.Parse has to read before the item can show it.
        foreach (var (_, reward, probability) in GetService<MachineService>().Cells)
            _itemPrefab
                .Instantiate<DungeonRewardPublicItem>(_itemRoot)
                .SetView(RewardItemData.Parse(reward), probability, Assets, _bubble.ShowBubble);
    }
}

/// <summary>One cell of a machine and its chance.</summary>
public sealed class DungeonRewardPublicItem : Component
{
    public const string ChanceButton = "Chance";

    /// <summary>
    /// Chances are held in thousandths, so 125 is shown as 12.5%. It is a float so that the
    /// division keeps the decimal: 5 gives 0.5% where whole numbers would give 0%.
    /// </summary>
    private const float PerMilleInAPercent = 10;

    private Image _rewardIcon = null!;
    private ShrinkText _rewardNumber = null!;
    private ShrinkText _probability = null!;
    private ButtonObject _button = null!;

    public static Node Template() =>
        Kit.Part<DungeonRewardPublicItem>(view =>
            view._button = Kit.Tappable(
                ChanceButton,
                200,
                236,
                Kit.Column(
                        Kit.Reward(view._rewardIcon = Kit.Icon(0), view._rewardNumber = Kit.Outlined()),
                        view._probability = Kit.Value(size: 40)
                    )
                    .Spaced(2)
            )
        ).Node;

    /// <summary>
    /// Sprites are loaded through the caller's asset block, so the item has none of its own to
    /// release.
    /// </summary>
    public void SetView(
        RewardItemData item,
        int probability,
        AssetBlock assetBlock,
        Action<Vector3, RewardItemData> onShowBubble
    )
    {
        _rewardIcon.Sprite = assetBlock.LoadAsset<Sprite>(item.middleIcon);
        _rewardNumber.Text = item.GetRewardNumberDesc();
        _probability.Text = $"{probability / PerMilleInAPercent}%";
        // The position is read on the click, not now, when the grid may not have placed the item
        // yet.
        _button.AddListener(() => onShowBubble(Node.Position, item));
    }
}
