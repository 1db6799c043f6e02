/*
 * Shows a chest's picture, name and prizes, and passes a tap on the open button to ChestMgr.
 * ShowView packs the chest id into the arguments; OnShow reads it back, finds the chest and its
 * gacha row and fills the nodes that Template made. The Prizes array drives both the tiles and the
 * clicks on them. Tapping a tile moves the one shared bubble there and grows it, and the callback
 * given to _clickClose shrinks it again.
 */
namespace Lunor.Features;

/// <summary>The chest to look into.</summary>
public sealed class ChestPreviewViewData : UIArgs<ChestPreviewViewData>
{
    public int chestId;
}

/// <summary>Shows what a chest holds, above the button that opens it.</summary>
public sealed partial class ChestPreviewView : UIWindow
{
    private const float BubbleSeconds = 0.15f;
    /// <summary>
    /// Compared with rareRate in OnShow: 100 or more activates _mode1, while 99 activates _mode2.
    /// </summary>
    private const int CertainRate = 100;

    /// <summary>
    /// The order here is the order of the tiles and the index into _amounts and _itemPosition.
    /// Button names must differ, because a click goes to the first entry with a matching name.
    /// Amount writes the label from the gacha row: a reputationOfPeriod of 30 reads "30min".
    /// </summary>
    private static readonly Prize[] Prizes =
    [
        new(
            "reputation",
            ResourceItemType.Reputation,
            "reputation",
            Tone.Gold,
            draw => $"{draw.reputationOfPeriod}min"
        ),
        new(
            "blue_npc",
            ResourceItemType.RandomRareCustomer,
            "random_rare",
            Tone.Blue,
            draw => $"x{UnitConversion.ConvertToUnitString(draw.normalCount)}"
        ),
        new(
            "purple_npc",
            ResourceItemType.RandomEpicCustomer,
            "random_epic",
            Tone.Purple,
            draw => $"x{UnitConversion.ConvertToUnitString(draw.rareCount)}"
        ),
        new(
            "customer_material",
            ResourceItemType.CustomerMaterial,
            "customer_material",
            Tone.Teal,
            draw => $"x{UnitConversion.ConvertToUnitString(draw.customerMaterial)}"
        ),
    ];

    private readonly ShrinkText[] _amounts = new ShrinkText[Prizes.Length];
    private readonly Node[] _itemPosition = new Node[Prizes.Length];
    private Node _mode1 = null!;
    private Node _mode2 = null!;
    private Image _boxIcon = null!;
    private ShrinkText _title = null!;
    private RectNode _bubble = null!;
    private ShrinkText _bubbleTitle = null!;
    private ShrinkText _bubbleMessage = null!;
    private ClickClose _clickClose = null!;
    private ChestButtonStateView _buttonState = null!;
    /// <summary>
    /// The scale animation started last, or null until the bubble is first scaled.
    /// </summary>
    private Tween? _bubbleAction;

    public static void ShowView(int chestId) =>
        UIModule.ShowDialog<ChestPreviewView>(ChestPreviewViewData.Create(args => args.chestId = chestId));

    protected override void OnShow()
    {
        // The window must be opened with arguments naming a chest in the table, whose gacha must
        // exist too; a null result is not handled here.
        var chest = GetService<ChestService>().GetChestInfo(GetUserData<ChestPreviewViewData>()!.chestId)!;
        var draw = GetService<GachaService>().GetGachaInfo(chest.gacha)!;
        _boxIcon.Sprite = Assets.LoadAsset<Sprite>(chest.shopIcon);
        _title.Text = Loc.Text(chest.name);
        (draw.rareRate >= CertainRate ? _mode1 : _mode2).Active = true;
        foreach (var (index, prize) in Prizes.Index())
            _amounts[index].Text = prize.Amount(draw);
        _buttonState.SetChestInfo(chest, _OnDraw);
        _clickClose.SetInputCallback(() => ScaleBubble(0));
    }

    /// <summary>
    /// FindIndex gives -1 for a name that belongs to no prize, and the pattern then fails, so such
    /// a click does nothing here.
    /// </summary>
    protected override void OnButtonClickEvent(string buttonName)
    {
        if (buttonName == CloseButton)
            Close();
        else if (Array.FindIndex(Prizes, prize => prize.Button == buttonName) is >= 0 and var index)
            _OnShowBubble(Prizes[index].Resource, _itemPosition[index].Position);
    }

    private void _OnDraw(int chestId)
    {
        // The preview is closed before the draw begins. The isRetry flag does not alter the
        // payment or the draw; ChestMgr only passes it on to tracking.
        Close();
        GetManager<ChestMgr>().DrawChest(chestId, isRetry: false);
    }

    private void _OnShowBubble(ResourceItemType resource, Vector3 position)
    {
        var row = GetService<GameResourceService>().GetResourceInfo(resource)!;
        (_bubbleTitle.Text, _bubbleMessage.Text) = (Loc.Text(row.name), Loc.Text(row.desc));
        (_bubble.Position, _bubble.Active) = (position, true);
        ScaleBubble(1);
    }

    private void ScaleBubble(float scale)
    {
        // Stops a running animation first, so that a quick second tap does not leave two of them
        // driving the same scale in different directions.
        _bubbleAction?.Kill();
        _bubbleAction = _bubble.TweenScale(scale, BubbleSeconds);
    }

    private sealed record Prize(
        string Button,
        ResourceItemType Resource,
        string Icon,
        Tone Tone,
        Func<GachaInfo, string> Amount
    );
}
