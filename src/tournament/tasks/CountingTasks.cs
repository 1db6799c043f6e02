using static Lunor.Rules.GameResourceChangeEventArgs;

namespace Lunor.Tournament;

/// <summary>A task that adds up what an event reports, from the moment it is drawn.</summary>
public abstract class DungeonCountingTask<TEvent> : DungeonTask
    where TEvent : EventRecord<TEvent>, new()
{
    public override string Description => Loc.Text(Info.description, Info.required);
    public override string ProgressDescription =>
        $"{UnitConversion.ConvertToUnitString(Model.current)}/{UnitConversion.ConvertToUnitString(Model.required)}";

    /// <summary>What one of the row's units is worth when the task starts.</summary>
    protected virtual long Worth => 1;

    /// <summary>Null for an event that is no concern of this task.</summary>
    protected abstract long? AmountOf(TEvent news);

    protected override void Begin()
    {
        Start(Info.required * Worth);
        this.Listen<TEvent>(news =>
        {
            if (AmountOf(news) is { } amount)
                Step(Model.current + amount);
        });
    }
}

/// <summary>Spin the slot machine. Bonus draws count too.</summary>
public sealed class SpinSlotMachineTask : DungeonCountingTask<DungeonSlotsSpinEventArgs>
{
    public override void Solve() => DungeonSlotsView.Show();

    protected override long? AmountOf(DungeonSlotsSpinEventArgs news) => news.SpinCount;
}

/// <summary>Spin the luck wheel.</summary>
public sealed class SpinLuckWheelTask : DungeonCountingTask<LuckWheelSpinEventArgs>
{
    public override void Solve() => LuckWheelView.Show();

    protected override long? AmountOf(LuckWheelSpinEventArgs news) => news.Number;
}

/// <summary>Upgrade units, whichever they are.</summary>
public sealed class UpgradeRoomUnitCountTask : DungeonCountingTask<RoomUnitUpgradeEvent>
{
    public override void Solve()
    {
        var (roomId, unitId) = Rooms.GetRoomWithMinimumUpgradeCost();
        OpenRoom(roomId < 0 ? Rooms.GetLowestLevelRoom() : roomId, unitId);
    }

    protected override long? AmountOf(RoomUnitUpgradeEvent news) => 1;
}

/// <summary>Earn or spend a resource, which happens too often for a notice each time.</summary>
public abstract class DungeonResourceTask(OperationType operation, ResourceItemType resource)
    : DungeonCountingTask<GameResourceChangeEventArgs>
{
    protected override bool HasNotice => false;

    public override void Solve() => DungeonMainMenuView.OpenMachine();

    protected override long? AmountOf(GameResourceChangeEventArgs news) =>
        news.Operation == operation && news.Item == resource ? news.ResourceNumber : null;
}

/// <summary>Earn so many minutes of the rooms' income.</summary>
public sealed class EarnDungeonCashForMinutesTask()
    : DungeonResourceTask(OperationType.EarnResource, ResourceItemType.DungeonCash)
{
    protected override long Worth => Rooms.ExpectRevenue;
}

/// <summary>Earn so many minutes of the machine's reputation.</summary>
public sealed class EarnDungeonReputationForMinutesTask()
    : DungeonResourceTask(OperationType.EarnResource, ResourceItemType.DungeonReputation)
{
    protected override long Worth => KelFrameworkEntry.RequireService<DungeonExpService>().GetRevenuePerMin();
}

/// <summary>Collect coins, from anywhere.</summary>
public sealed class EarnDungeonGameCoinTask()
    : DungeonResourceTask(OperationType.EarnResource, ResourceItemType.DungeonGameCoin)
{
    public override void Solve() => ShopView.ShowView("shop_button", ShopProductCategory.Resource);
}

/// <summary>Spend coins.</summary>
public sealed class ConsumeDungeonGameCoinTask()
    : DungeonResourceTask(OperationType.ConsumeResource, ResourceItemType.DungeonGameCoin);
