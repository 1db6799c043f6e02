/*
 * Tells the player why a customer is missing and what to do about it. ShowView packs the
 * customer's id into the arguments, and OnShow unpacks it, draws the portrait and picks the body
 * that fits the status. A customer who is already collected makes the dialog close at once.
 */
namespace Lunor.Features;

/// <summary>The customer whom the player does not have yet.</summary>
public sealed class NpcUnCollectedViewArgs : UIArgs<NpcUnCollectedViewArgs>
{
    public int npcId;
}

/// <summary>Says how to get a customer: from a chest, or by first meeting their requirements.</summary>
public sealed partial class NpcUnCollectedView : UIWindow
{
    private readonly CustomerPortrait _portrait = new();
    private Node _uncollectedContent = null!;
    private Node _lockedContent = null!;
    private ShrinkText _roomRequireText = null!;
    private ShrinkText _rankRequireText = null!;

    public static void ShowView(int npcId) =>
        UIModule.ShowDialog<NpcUnCollectedView>(NpcUnCollectedViewArgs.Create(args => args.npcId = npcId));

    protected override void OnShow()
    {
        var data = GetService<NpcCollectionService>().GetData(GetUserData<NpcUnCollectedViewArgs>()!.npcId)!;
        _portrait.Show(data, Assets);
        _uncollectedContent.Active = data.GetStatus() == NpcCollectionStatus.UnCollect;
        // The two tests exclude each other, so one body shows at most, and neither does for any
        // other status.
        _lockedContent.Active = data.GetStatus() == NpcCollectionStatus.Lock;
        if (data.IsCollected)
            Close();
        else if (_lockedContent.Active)
            ShowRequirements(data.info);
    }

    protected override void OnButtonClickEvent(string buttonName)
    {
        if (buttonName == ShopButton)
            ShopView.ShowView("uncollect_npc", ShopProductCategory.Chests);
        // The shop button also ends up here: the shop is requested first, then this dialog closes.
        if (buttonName is ShopButton or CloseButton)
            Close();
    }

    private void ShowRequirements(NpcCollectionInfo row)
    {
        // The condition is read as numbers joined by dashes: "12-3" asks for room 12 and passes 3
        // to the text. A null condition becomes an empty string, from which both numbers come out
        // as 0.
        var condition = (row.unlockCondition ?? "").Split('-');
        var room = GetService<RoomService>().GetRoomData(NumberAt(0));
        _roomRequireText.Node.Active = room is not null;
        if (room is not null)
            _roomRequireText.Text = Loc.Text(
                GameConst.StrCustomerRequireRoom,
                Loc.Text(room.RoomInfo.name),
                NumberAt(1)
            );

        // A level of 0 or less means no rank is asked for, so the line is hidden although its text
        // is still set.
        _rankRequireText.Node.Active = row.unlockCasinoLevel > 0;
        _rankRequireText.Text = Loc.Text(GameConst.StrCustomerRequireRank, row.unlockCasinoLevel);

        // A part that is absent or not a number counts as 0, so a short condition does not throw.
        int NumberAt(int place) => int.TryParse(condition.ElementAtOrDefault(place), out var number) ? number : 0;
    }
}
