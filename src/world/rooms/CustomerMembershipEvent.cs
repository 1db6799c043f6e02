/*
 * Takes a record from Spawn and sets its Customer before handing it out, so that listeners find
 * the customer.
 */
namespace Lunor.World;

/// <summary>A customer registered as a member.</summary>
public sealed class CustomerMembershipEvent : EventRecord<CustomerMembershipEvent>
{
    public Npc Customer { get; private set; } = null!;

    public static CustomerMembershipEvent Create(Npc customer)
    {
        var record = Spawn();
        record.Customer = customer;
        return record;
    }
}
