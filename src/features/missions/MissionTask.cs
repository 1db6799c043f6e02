namespace Lunor.Features;

/// <summary>Watches one active mission.</summary>
public interface IMissionTask
{
    int MissionId { get; }

    void Init(MissionData missionData);

    /// <summary>Takes the player to where the mission can be worked on.</summary>
    void ProcessMission();

    /// <summary>Claims the mission if it is reached.</summary>
    void EndMissions();

    void StopMission();
}

/// <summary>What all tasks do alike: publish a value, mark the mission reached, claim it.</summary>
public abstract class MissionTask : IMissionTask
{
    public int MissionId => Mission.MissionId;

    protected MissionData Mission { get; private set; } = null!;

    /// <summary>How far the mission has come.</summary>
    protected abstract int Value { get; }

    public void Init(MissionData missionData)
    {
        Mission = missionData;
        if (!ReadParameters())
            return;
        Publish(runtime: false);
        Watch();
    }

    public virtual void ProcessMission() { }

    public void EndMissions()
    {
        if (Mission.Complete)
            KelFrameworkEntry.GetManager<MissionMgr>().ClaimReward(Mission);
    }

    public virtual void StopMission() => this.StopListening();

    protected virtual bool ReadParameters() => true;

    /// <summary>Starts listening for progress.</summary>
    protected abstract void Watch();

    protected void Refresh()
    {
        if (!Mission.Complete)
            Publish(runtime: true);
    }

    private void Publish(bool runtime)
    {
        var value = Value;
        Mission.SetCurValue(value, MissionId);
        if (value >= Mission.TargetValue)
            Mission.SetComplete(MissionId, runtime);
        KelFrameworkEntry.FireEvent(this, MissionProgressRefreshEventArgs.Create(MissionId));
    }
}
