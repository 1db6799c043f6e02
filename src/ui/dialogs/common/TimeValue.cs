namespace Lunor.Ui;

/// <summary>Writes into its label, once, what a time capsule pays at the resort's present rate.</summary>
public abstract class TimeValue : GameComponent
{
    private const int CapsuleMinutes = 5;

    protected abstract long PerMinute(RoomService rooms);

    protected override void OnFirstStep() =>
        Node.Get<ShrinkText>()!.Text =
            $"+{UnitConversion.ConvertToUnitString(CapsuleMinutes * PerMinute(GetService<RoomService>()))}";
}

public sealed class CashTimeValue : TimeValue
{
    protected override long PerMinute(RoomService rooms) => rooms.ExpectRevenue;
}

public sealed class ReputationTimeValue : TimeValue
{
    protected override long PerMinute(RoomService rooms) => rooms.ExpectReputation;
}
