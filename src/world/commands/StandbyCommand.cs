namespace Lunor.World;

/// <summary>Waits for new orders without fidgeting.</summary>
public sealed class StandbyCommand : CommandBase<PuppetEntity>
{
    public static StandbyCommand CreateCommand() => ReferencePool.Spawn<StandbyCommand>();
}
