namespace Lunor.Content;

/// <summary>A job in the scenery: how its holder is dressed and what they do all day.</summary>
/// <param name="WaitsForGuests">At a table, they work only while its timeline runs.</param>
public sealed record StaffRole(Func<int, Look> Look, Clip Work, bool WaitsForGuests = false)
{
    public static readonly StaffRole Dealer = new(Staff.Dealer, Motions.Deal, WaitsForGuests: true);
    public static readonly StaffRole Clerk = new(Staff.Clerk, Motions.Type, WaitsForGuests: true);
    public static readonly StaffRole Masseur = new(Staff.Therapist, Motions.Knead, WaitsForGuests: true);
    public static readonly StaffRole Bartender = new(Staff.Bartender, Motions.Shake);
    public static readonly StaffRole Chef = new(Staff.Chef, Motions.Deal);
    public static readonly StaffRole Porter = new(Staff.Porter, Motions.Wave);
    public static readonly StaffRole Guard = new(Staff.Guard, Motions.LookAround);
    public static readonly StaffRole Engineer = new(Staff.Engineer, Motions.CheckWatch);
    public static readonly StaffRole DiscJockey = new(Staff.DiscJockey, Motions.Play);
    public static readonly StaffRole Singer = new(Staff.Singer, Motions.Sing);
    public static readonly StaffRole Dancer = new(Staff.Singer, Motions.Dance);
}
