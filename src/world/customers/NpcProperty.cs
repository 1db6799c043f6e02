namespace Lunor.World;

/// <summary>What a body remembers during one visit.</summary>
public sealed class NpcProperty : Component
{
    /// <summary>Buffet counters still to be visited after the present one.</summary>
    public int LoafingTimes;
    public int LoafingIndex;
    public int TableUnit;
    public int SeatIndex;
    public bool CasinoDone;
    public bool ConsumeDone;
    public bool LikeCasino;
    public bool LikeConsume;
    public NpcData data = null!;

    public RoomType TargetCasino() => data.PreferredCasino;

    public RoomType TargetConsume() => data.PreferredConsume;

    /// <summary>Begins a visit. Whoever has no consume room has nothing left to do there, and nothing to dislike.</summary>
    public void InitData(NpcData customer)
    {
        Reset();
        data = customer;
        ConsumeDone = LikeConsume = TargetConsume() == RoomType.Null;
    }

    public void Reset()
    {
        LoafingTimes = GameConst.BuffetLoafingTimes;
        LoafingIndex = TableUnit = SeatIndex = 0;
        CasinoDone = ConsumeDone = LikeCasino = LikeConsume = false;
    }
}
