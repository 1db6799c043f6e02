namespace Lunor.World;

/// <summary>A room in which customers pay cash straight into the wallet, now and then a critical multiple.</summary>
public abstract class ConsumeRoomCtrl : GuestRoomCtrl<TableSelf>
{
    protected override RoomFuncType Function => RoomFuncType.TableFood;
    protected virtual bool HasChairs => true;

    protected override TableSelf CreateTable(RoomUnitData unit, int index) => new(RoomData, unit, EndServe, HasChairs);

    protected override void Seat(Npc customer, TableSelf table)
    {
        table.PushNpc(customer);
        table.Serve(customer);
    }

    protected void EndServe(Npc customer)
    {
        var visit = customer.Property;
        visit.LikeConsume = RollLike(customer);
        visit.ConsumeDone = true;

        var price = RoomData.RoomProperty.Revenue;
        var isCritical = RandomUtil.Hit(visit.data.CritRate / 100);
        var bill = isCritical ? (int)(visit.data.CritSpend * price) : price;
        customer.ShowPayment(isCritical ? GameConst.TagCritRevenue : GameConst.TagRevenue, bill);
        Earn(ResourceItemType.Cash, bill);
        RoomMgr.OnRoomServeDone(customer, RoomData);
        _ServeWaitingNpc();
    }
}

/// <summary>The bar.</summary>
public sealed class BarRoomCtrl : ConsumeRoomCtrl;

/// <summary>The club, where customers dance on the spot.</summary>
public sealed class ClubRoomCtrl : ConsumeRoomCtrl
{
    protected override bool HasChairs => false;
}

/// <summary>The theatre, whose first audience turns up even before it is built.</summary>
public sealed class ShowRoomCtrl : ConsumeRoomCtrl
{
    protected override bool HasFakeCustomers => true;
}

/// <summary>The spa, whose units have several beds each.</summary>
public sealed class MassageRoomCtrl : ConsumeRoomCtrl
{
    protected override RoomFuncType Function => RoomFuncType.TableMassage;

    protected override TableSelf CreateTable(RoomUnitData unit, int index) =>
        new TableMassage(RoomData, unit, GetRoomUnitCtrl(unit.ID), index, hasChair: false, EndServe);
}
