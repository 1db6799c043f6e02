/*
 * The table calls _BeginServe to take the stake and _EndServe to close the game. The visit is
 * reported only by _LeaveRoom, at the end of the customer's command queue.
 */
namespace Lunor.World;

/// <summary>A room of games. The stake goes into the chip pot when a game begins, whoever then wins it.</summary>
public sealed class CasinoRoomCtrl : StaffedRoomCtrl
{
    private const float GestureSeconds = 1.5f;

    protected override TableServe CreateTable(RoomUnitData unit, int index) =>
        new(RoomData, unit, GetRoomUnitCtrl(unit.ID), index, lineCapacity: 0, hasChair: true, _EndServe, _BeginServe);

    protected override void _EndServe(Npc customer)
    {
        customer.Property.LikeCasino = RollLike(customer);
        customer.Property.CasinoDone = true;

        var gesture = GameConst.AnimEndCasino[RandomUtil.Index(GameConst.AnimEndCasino.Length)];
        // The queue is emptied first, then gesture, standing up and report follow in that order.
        // The next customer is called without waiting for this queue to end.
        customer
            .ClearCommand()
            .AddWorkCommand(gesture, GestureSeconds, progress: false)
            .AddStandUpCommand()
            .AddCallbackCommand(_LeaveRoom)
            .DoAction();
        _ServeWaitingNpc();
    }

    private void _BeginServe(Npc customer)
    {
        // The pot and the tag use the same figure, so customers show exactly what was added.
        var chips = RoomData.StakeOf(customer.Property.data);
        RoomMgr.EarnRevenue(chips);
        customer.ShowPayment(GameConst.TagChipAdd, chips);
    }

    private void _LeaveRoom(Npc customer) => RoomMgr.OnRoomServeDone(customer, RoomData);
}
