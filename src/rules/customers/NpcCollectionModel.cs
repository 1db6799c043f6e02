namespace Lunor.Rules;

/// <summary>The player's customers and marketing slots, shared by all main maps.</summary>
public class NpcCollectionModel : DataModelBase
{
    public const int LockedSlot = -1;
    public const int EmptySlot = 0;

    /// <summary>Each slot holds a customer id, <see cref="EmptySlot"/> or <see cref="LockedSlot"/>.</summary>
    public int[] marketingNpcs = [EmptySlot, .. Enumerable.Repeat(LockedSlot, 7)];

    /// <summary>The player's own choice, kept while a media contest's proposal fills the slots.</summary>
    public int[] orginMarketingNpcs = [];
    public NpcCollectionModelInfo[] npcs = [];
    public bool active;

    private Dictionary<int, NpcCollectionModelInfo>? _npcMap;

    private Dictionary<int, NpcCollectionModelInfo> NpcMap =>
        _npcMap ??= npcs.DistinctBy(npc => npc.npcId).ToDictionary(npc => npc.npcId);

    public NpcCollectionModelInfo? GetModelData(int npcId) => NpcMap.GetValueOrDefault(npcId);

    /// <summary>The customer's new entry, or null when there already is one.</summary>
    public NpcCollectionModelInfo? UnlockNpc(int npcId)
    {
        var entry = new NpcCollectionModelInfo { npcId = npcId, star = 1 };
        if (!NpcMap.TryAdd(npcId, entry))
            return null;

        npcs = [.. NpcMap.Values];
        return entry;
    }

    /// <summary>Forgets the index, so that its next use follows <see cref="npcs"/>.</summary>
    public void Clean() => _npcMap = null;
}

/// <summary>The customers of the running tournament, shared by both tournament maps.</summary>
public sealed class DungeonNpcModel : NpcCollectionModel
{
    public override void DefaultInit()
    {
        marketingNpcs = new int[5];
        active = true;
    }
}

/// <summary>The saved state of one unlocked customer.</summary>
public sealed class NpcCollectionModelInfo
{
    public int npcId;

    /// <summary>0 until the first copy arrives.</summary>
    public int level;

    /// <summary>Spare copies.</summary>
    public int count;
    public int star;
}
