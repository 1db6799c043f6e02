/*
 * Shows an empty lot either as an offer to build or as a countdown, depending on the room's
 * status. OnShow subscribes to the work events, sets the preview and moves the camera to the lot.
 * From then on _UpdateView redraws the dialog whenever the wallet or this room's work changes.
 */
namespace Lunor.Features;

/// <summary>The dialog of an empty lot: what would stand there, its price, and the countdown once work has begun.</summary>
public sealed partial class RoomBuildingView : RoomView
{
    private Image _previewImg = null!;
    private Node _buildTimeObj = null!;
    private Node _timeLeftObj = null!;

    public static void ShowView(RoomData roomData) =>
        UIModule.ShowDialog<RoomBuildingView>(RoomViewData.Create(args => args.roomData = roomData));

    protected override void OnShow()
    {
        base.OnShow();
        this.Listen<RoomUpgradeEvent>(started => OnWorkChanged(started.RoomId));
        this.Listen<RoomUpgradeSpeedupEvent>(shortened => OnWorkChanged(shortened.RoomId));
        this.Listen<RoomUpgradeDoneEvent>(done => OnWorkChanged(done.RoomId));

        var info = Room.RoomInfo;
        _previewImg.Sprite = Assets.LoadAsset<Sprite>(info.previewIcon);
        MapCamera.SwitchShots(CameraPriority, info.cameraPos, info.cameraSize, CameraSeconds);
        _UpdateView();
    }

    protected override void OnWalletChanged() => _UpdateView();

    /// <summary>
    /// The events are raised for other rooms as well, so the id is compared first.
    /// </summary>
    private void OnWorkChanged(int roomId)
    {
        if (roomId == Room.ID)
            _UpdateView();
    }

    private void _UpdateView()
    {
        // A room in normal state is built, so the dialog closes itself, typically when the done
        // event arrives.
        if (Room.Status == RoomStatus.Normal)
        {
            Close();
            return;
        }

        // Upgrading selects the countdown; any other remaining status shows the offer.
        _timeLeftObj.Active = Room.Status == RoomStatus.Upgrading;
        _buildTimeObj.Active = !_timeLeftObj.Active;
        if (_timeLeftObj.Active)
            ShowCountdown();
        else
            ShowOffer();
    }
}
