/*
 * Adds one held customer to the usual serving flow: while the room is unbuilt, PushCustomer
 * remembers the first arrival, _OnEntry leaves them standing, and TakeWaitingCustomer hands them
 * over once a table has a place.
 */
namespace Lunor.World;

/// <summary>Where customers who liked both of their rooms register, which earns reputation.</summary>
public sealed class MembershipRoomCtrl : StaffedRoomCtrl
{
    /// <summary>The first customer who wants to join waits at the empty lot, for the tutorial to point at.</summary>
    private Npc? _tmpNpc;

    protected override string FullEmoji => "";
    protected override bool HasFakeCustomers => false;

    public override void PushCustomer(Npc customer)
    {
        // Only the first is kept. Later arrivals at the unbuilt room are refused on entry, with an
        // empty emoji.
        if (!RoomData.IsBuilt)
            _tmpNpc ??= customer;
        base.PushCustomer(customer);
    }

    public override int WaitingCustomerCount() => 0;

    /// <summary>
    /// Tries to seat the held customer whenever the room updates. Without a free table nothing is
    /// taken, so they go on waiting.
    /// </summary>
    protected override void UpdateStrategy() => _ServeWaitingNpc();

    protected override void _OnEntry(Npc customer)
    {
        // The held customer is neither seated nor refused here, so their visit stays open.
        if (customer != _tmpNpc)
            base._OnEntry(customer);
    }

    protected override Npc? TakeWaitingCustomer()
    {
        // The held customer goes ahead of the waiting zone, and clearing the field ensures they
        // are handed out once.
        var customer = _tmpNpc ?? base.TakeWaitingCustomer();
        _tmpNpc = null;
        return customer;
    }

    protected override void _EndServe(Npc customer)
    {
        var reputation = RoomData.RoomProperty.ReputationAdd;
        var members = (int)
            KelFrameworkEntry.RequireService<BuffService>().GetBuffAddRatio(BuffType.MemberRegistrationRatio);

        customer.ShowTag(GameConst.TagReputation, $"+{UnitConversion.ConvertToUnitString(reputation)}");
        KelFrameworkEntry.RequireService<RankService>().RegisterMember(members);
        Earn(ResourceItemType.Reputation, reputation);
        KelFrameworkEntry.FireEvent(this, CustomerMembershipEvent.Create(customer));
        RoomMgr.OnRoomServeDone(customer, RoomData);
        _ServeWaitingNpc();
    }
}
