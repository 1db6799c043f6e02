namespace Lunor.Tournament;

/// <summary>Plays the slot machine: the count is the number of draws, and each may earn a free one.</summary>
public sealed class DungeonSlotsMgr : MachineMgr
{
    protected override (string, string) Tracking => ("draw_event_slot", "slot");

    public override void EnterScene(bool enter)
    {
        base.EnterScene(enter);
        this.Listen<DungeonSlotsMachineUpgradeEventArgs>(() => _UpgradeMachine().Forget());
    }

    protected override (int[], RewardData) Draw(int count, List<int> rewardIds)
    {
        var slots = GetService<DungeonSlotsService>();
        var hits = slots.RandomRewardsByProbability(count);
        return (hits, slots.GetRewards(hits, rewardIds));
    }

    protected override int RollBonus(int count, int percent) =>
        Enumerable.Range(0, count).Count(_ => RandomUtil.Hit(percent));
}

public sealed class DungeonSlotsMachineCtrl() : MachineCtrl(DungeonSlotsView.Show);
