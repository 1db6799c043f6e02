/*
 * Follows one room from the moment the dialog is shown: OnShow picks the room under work and
 * listens for its end, and OnStep redraws its progress or closes the dialog if there was no such
 * room. Buttons lead to Finish, to the shop or to Close.
 */
namespace Lunor.Features;

/// <summary>Every builder is busy: offers to finish the first one's work for gems, or to hire another.</summary>
public sealed partial class UpgradeSpeedupView : UIWindow
{
    private ShrinkText roomName = null!;
    private Image progress = null!;
    private ShrinkText progressTime = null!;
    private ShrinkText gem = null!;
    private RoomData? _roomData;
    /// <summary>
    /// Starts at -1 so that the first Redraw, with 0 or more seconds left, writes the texts.
    /// </summary>
    private int _shownSeconds = -1;

    public static void ShowView() => UIModule.ShowDialog<UpgradeSpeedupView>();

    protected override void OnShow()
    {
        _roomData = GetService<RoomService>().GetUpgradingRoom();
        roomName.Text = _roomData is null ? "" : Loc.Text(_roomData.RoomInfo.name);
        this.Listen<RoomUpgradeDoneEvent>(done =>
        {
            if (done.RoomId == _roomData?.ID)
                Close();
        });
    }

    protected override void OnStep()
    {
        if (RemoveDirty)
            return;

        if (_roomData is null)
            Close();
        else
            Redraw(_roomData);
    }

    protected override void OnButtonClickEvent(string buttonName)
    {
        // Work that ended before the click is not charged.
        if (buttonName == SpeedUpButton && _roomData is { Status: RoomStatus.Upgrading } room)
            Finish(room);
        else if (buttonName == ToShopButton)
            ShopView.ShowView("res_builder", ShopProductCategory.Buff);
        else if (buttonName == CloseButton)
            Close();
    }

    private void Redraw(RoomData room)
    {
        progress.FillAmount = room.UpgradeProgress;
        // The bar moves at every step, but the time and the gem price are rewritten only when the
        // seconds left change.
        if (_shownSeconds == room.GetLeftUpgradeTime())
            return;

        _shownSeconds = room.GetLeftUpgradeTime();
        progressTime.Text = TimeUtil.CountDownTimeFormat(_shownSeconds, 3);
        gem.Text = room.UpgradeTimeToGem().ToString();
    }

    private void Finish(RoomData room)
    {
        if (Payout.TryCharge(room.UpgradeTimeToGem(), "finish"))
            GetService<RoomService>().UpgradeRoomDone(room.ID);
        // Closes even if the charge failed.
        Close();
    }
}
