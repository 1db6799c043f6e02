namespace Lunor.Tournament;

/// <summary>Plays the wheel: the count multiplies the price and the prize, and a play may earn one free turn like it.</summary>
public sealed class LuckWheelMgr : MachineMgr
{
    protected override (string, string) Tracking => ("draw_event_wheel", "whl");

    public override void EnterScene(bool enter)
    {
        base.EnterScene(enter);
        this.Listen<LuckWheelMachineUpgradeEventArgs>(() => _UpgradeMachine().Forget());
    }

    protected override (int[], RewardData) Draw(int count, List<int> rewardIds)
    {
        var wheel = GetService<LuckWheelService>();
        var hit = wheel.RandomRewardsByProbability();
        return ([hit], wheel.GetRewards(hit, count, rewardIds));
    }

    protected override int RollBonus(int count, int percent) => RandomUtil.Hit(percent) ? count : 0;
}

public sealed class LuckWheelMachineCtrl() : MachineCtrl(LuckWheelView.Show);
