namespace Lunor.Tournament;

/// <summary>A task to bring something that its row names to a level. It may be there already.</summary>
/// <param name="idCount">How many ids, joined by "-", name the thing.</param>
/// <param name="parseError">What is logged of a row that names nothing.</param>
public abstract class DungeonLevelTask(int idCount, string parseError) : DungeonTask
{
    public override string Description =>
        ReadIds() ? Loc.Text(Info.description, [.. Names().Select(name => Loc.Text(name)), Info.required]) : "";
    public override string ProgressDescription => $"{Math.Min(Model.current, Model.required)}/{Model.required}";

    protected int[] Ids { get; } = new int[idCount];
    protected abstract int Level { get; }

    /// <summary>The text ids of the thing's names, in the order of the description.</summary>
    protected abstract int[] Names();

    protected abstract void Watch();

    protected void StepWhen<TEvent>(Func<TEvent, bool> matches)
        where TEvent : EventRecord<TEvent>, new() =>
        this.Listen<TEvent>(news =>
        {
            if (matches(news))
                Step(Level);
        });

    protected override void Begin()
    {
        if (!ReadIds())
            return;

        Watch();
        Start(Info.required);
        if (Status != DungeonTaskStatus.Completed)
            MoveTo(Level);
    }

    private bool ReadIds()
    {
        var fields = idCount == 1 ? [Info.taskUserData] : Info.taskUserData.Split('-');
        if (Enumerable.Range(0, idCount).All(place => int.TryParse(fields.ElementAtOrDefault(place), out Ids[place])))
            return true;

        GameLog.Error(parseError, Info.taskUserData);
        return false;
    }
}

/// <summary>Build a room, or raise it to a level.</summary>
public sealed class RoomBuildingTask() : DungeonLevelTask(1, "Room Building Mission : parse roomId failed! {0}")
{
    protected override int Level => Rooms.GetRoomLevel(RoomId);
    private int RoomId => Ids[0];

    public override void Solve() => OpenRoom(RoomId, 0);

    protected override int[] Names() => [Rooms.GetRoomName(RoomId)];

    protected override void Watch() => StepWhen<RoomUpgradeDoneEvent>(done => done.RoomId == RoomId);
}

/// <summary>Raise one unit of a room to a level.</summary>
public sealed class RoomUnitBuildingTask()
    : DungeonLevelTask(2, "Room Unit Building Mission : parse roomId failed! {0}")
{
    protected override int Level => Rooms.GetRoomUnitLevel(RoomId, UnitId);
    private int RoomId => Ids[0];
    private int UnitId => Ids[1];

    public override void Solve() => OpenRoom(RoomId, UnitId);

    protected override int[] Names() => [Rooms.GetRoomName(RoomId), Rooms.GetRoomUnitName(RoomId, UnitId)];

    protected override void Watch() =>
        StepWhen<RoomUnitUpgradeEvent>(upgrade => upgrade.RoomId == RoomId && upgrade.UnitId == UnitId);
}

/// <summary>Raise a customer to a level.</summary>
public sealed class UpgradeCustomerLevelTask()
    : DungeonLevelTask(1, "Upgrade Customer Level Mission : parse npcId failed! {0}")
{
    protected override int Level => Customer.Level;
    private int NpcId => Ids[0];
    private NpcData Customer => KelFrameworkEntry.RequireService<NpcCollectionService>().GetData(NpcId)!;

    public override void Solve() => DungeonNpcDetailView.ShowView(NpcId, RoomType.Null, onlyOne: false);

    protected override int[] Names() => [Customer.info.name];

    protected override void Watch() => StepWhen<NpcUpgradeEvent>(upgrade => upgrade.NpcId == NpcId);
}
