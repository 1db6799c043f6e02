/*
 * Builds and fills one room's row in the statistics list. Template lays out the nodes and stores
 * them in the view's fields, and Init then writes the room's figures into them, so Init has to
 * follow instantiation. The figures are written once, except for the count of waiting guests,
 * which a routine started by Init keeps rewriting.
 */
namespace Lunor.Features;

/// <summary>One room's line of the statistics. Only its count of waiting guests keeps up with the game.</summary>
public sealed class StatsItemView : GameComponent
{
    private Image roomIcon = null!;
    private ShrinkText roomName = null!;
    private Image previewIcon = null!;
    private ShrinkText revenueTxt = null!;
    private ShrinkText seatTxt = null!;
    private ShrinkText waitingTxt = null!;
    private ShrinkText likerateTxt = null!;
    private ShrinkText totalRevenueTxt = null!;

    /// <param name="currency">The icon of what the room's guests pay in.</param>
    public static Node Template(string currency) =>
        Kit.Part<StatsItemView>(view =>
            Kit.Plate(
                    view.previewIcon = Kit.Picture(190, 136),
                    Kit.Column(
                            Kit.Row(
                                    view.roomIcon = Kit.Icon(60),
                                    view.roomName = Kit.Heading(size: 40).Aligned(Anchor.Left).Grow(),
                                    Kit.Icon("cash", 56),
                                    view.totalRevenueTxt = Kit.Gain(size: 42)
                                )
                                .Spaced(10),
                            Kit.Row(
                                    Figure(currency, view.revenueTxt = Kit.Value(size: 30), 1.1f),
                                    Figure("clock", view.seatTxt = Kit.Value(size: 30), 1.3f),
                                    Figure("heart", view.likerateTxt = Kit.Value(size: 30), 1.1f),
                                    Figure("queue", view.waitingTxt = Kit.Value(size: 30), 0.6f)
                                )
                                .Spaced(6)
                        )
                        .Spaced(10)
                        .Grow()
                )
                .Spaced(14)
        ).Node;

    /// <summary>
    /// The caller passes in the income that it has already read, so the row and the total under
    /// which it is summed show the same figure.
    /// </summary>
    public void Init(RoomData roomData, AssetBlock assetBlock, int statRevenue)
    {
        roomIcon.Sprite = assetBlock.LoadAsset<Sprite>(roomData.RoomInfo.icon);
        roomName.Text = Loc.Text(roomData.RoomInfo.name);
        previewIcon.Sprite = assetBlock.LoadAsset<Sprite>(roomData.RoomInfo.smallPreviewIcon);
        revenueTxt.Text = UnitConversion.ConvertToUnitString(roomData.RoomProperty.Revenue);
        seatTxt.Text = roomData.GetRealEfficiency().ToString(StatsView.RateFormat);
        // The backslash makes the percent sign a plain character. Without it the format would
        // multiply by 100, and 87.5 would show as 8750% instead of 87.5%.
        likerateTxt.Text = roomData.RoomProperty.LikeRate.ToString(@"0.##\%");
        totalRevenueTxt.Text = UnitConversion.ConvertToUnitString(statRevenue);
        StartRoutine(CountWaiting(GetManager<RoomMgr>().GetRoom(roomData.ID)));
    }

    /// <summary>
    /// Writes before it waits, so the first count does not have to sit out a second. A room without
    /// a controller counts as 0 instead of throwing.
    /// </summary>
    private IEnumerator<Wait> CountWaiting(RoomCtrl? room)
    {
        while (true)
        {
            waitingTxt.Text = (room?.WaitingCustomerCount() ?? 0).ToString();
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>
    /// The share goes to Grow, so the clock's figure with 1.3 gets more of the row than the queue's
    /// with 0.6.
    /// </summary>
    private static RectNode Figure(string icon, ShrinkText value, float share) =>
        Kit.Row(Kit.Icon(icon, 44), value.Aligned(Anchor.Left).Grow()).Spaced(4).Grow(share);
}
