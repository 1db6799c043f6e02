using System.Globalization;

namespace Lunor.Features;

/// <summary>A task that counts what happens while it is active, and keeps the count in the save.</summary>
public abstract class CountingMission : MissionTask
{
    private readonly MissionService _missionService = KelFrameworkEntry.RequireService<MissionService>();

    protected sealed override int Value => int.TryParse(Mission.ModelInfo, out var count) ? count : 0;

    protected void Count(long increment = 1)
    {
        if (Mission.Complete)
            return;
        // One earning can be larger than the counter.
        var count = int.CreateSaturating((Int128)Value + increment);
        Mission.SetModelInfo(count.ToString(CultureInfo.InvariantCulture));
        _missionService.SaveMissionData();
        Refresh();
    }

    protected void CountEach<TEvent>(Func<TEvent, bool> counts)
        where TEvent : EventRecord<TEvent>, new() =>
        this.Listen<TEvent>(e =>
        {
            if (counts(e))
                Count();
        });
}

/// <summary>Serve one customer a number of times.</summary>
public sealed class CustomerReceptionMission : CountingMission
{
    private int _npcId;

    protected override bool ReadParameters() => Mission.TryGetParameter(out _npcId);

    protected override void Watch() => CountEach<CustomerEndServeEvent>(serve => serve.NpcId == _npcId);
}

/// <summary>Serve a number of guests in one room.</summary>
public sealed class RoomReceptionMission : CountingMission
{
    private int _roomId;

    public override void ProcessMission() => KelFrameworkEntry.GetManager<RoomMgr>().MoveCameraToRoom(_roomId);

    protected override bool ReadParameters() => Mission.TryGetParameter(out _roomId);

    protected override void Watch() => CountEach<CustomerEndServeEvent>(serve => serve.RoomId == _roomId);
}

/// <summary>Earn an amount of cash.</summary>
public sealed class EarnCashMission : CountingMission
{
    protected override void Watch() =>
        this.Listen<GameResourceChangeEventArgs>(change =>
        {
            if (
                change is
                { Item: ResourceItemType.Cash, Operation: GameResourceChangeEventArgs.OperationType.EarnResource }
            )
                Count(change.ResourceNumber);
        });
}

/// <summary>Watch a number of rewarded videos.</summary>
public sealed class WatchVideoMission : CountingMission
{
    private readonly AdMgr _adMgr = KelFrameworkEntry.GetManager<AdMgr>();

    public override void StopMission() => _adMgr.RemoveRewardVideoListener(OnVideo);

    protected override void Watch() => _adMgr.AddRewardVideoListener(OnVideo);

    private void OnVideo() => Count();
}

/// <summary>Win a number of medals of a rank or a better one; rank 1 is the best.</summary>
public sealed class CollectionMedalMission : CountingMission
{
    private int _rankCondition;

    public override void ProcessMission() => MediaView.ShowView();

    protected override bool ReadParameters() => Mission.TryGetParameter(out _rankCondition);

    protected override void Watch() => CountEach<MediaMedalChangeEventArgs>(medal => medal.Rank <= _rankCondition);
}
