using static Lunor.Rules.NpcCollectionModel;

namespace Lunor.Rules;

// Only customers who stand in a marketing slot visit the resort, and at most one for each kind of casino.
public sealed partial class NpcCollectionService
{
    private const int MediaHintCount = 3;

    public int[] MarketingNpcs => _npcCollectionModel.marketingNpcs;
    public int[] OriginMarketingNpcs => _npcCollectionModel.orginMarketingNpcs;

    /// <summary>The advertised customers' ids, the highest bet first.</summary>
    public List<int> MarketingNpcList { get; } = [];

    /// <summary>The advertised customer of each kind of casino.</summary>
    public Dictionary<RoomType, NpcData> RoomMarketingNpcs { get; } = [];

    public bool IsNpcMarketing(int npcId) => npcId > 0 && MarketingNpcs.Contains(npcId);

    public bool IsMarketSlotFull() => !MarketingNpcs.Contains(EmptySlot);

    public NpcData? RoomMarketingNpcData(RoomType roomType) => RoomMarketingNpcs.GetValueOrDefault(roomType);

    /// <summary>The advertised customers who come for this kind of room.</summary>
    public List<int> GetCandidateNpcs(RoomType roomType) =>
        MarketingNpcList.FindAll(npcId => _allNpc[npcId].Prefers(roomType));

    /// <summary>The share of all visitors who come for this kind of room.</summary>
    public float GetMarketingNpcRate(RoomType roomType) =>
        MarketingNpcList.Count == 0 ? 0 : (float)GetCandidateNpcs(roomType).Count / MarketingNpcList.Count;

    /// <summary>The next visitor, or null while nobody is advertised.</summary>
    public NpcData? GenerateSpwanNpcData() =>
        MarketingNpcList.Count == 0 ? null : _allNpc[MarketingNpcList[RandomUtil.Index(MarketingNpcList.Count)]];

    /// <summary>Opens the first locked slot. The caller has paid.</summary>
    public void UnlockMarketingSlot(int index)
    {
        var slots = MarketingNpcs;
        if (index < 1 || index >= slots.Length || slots[index - 1] == LockedSlot || slots[index] != LockedSlot)
            return;

        slots[index] = EmptySlot;
        Save();
        FireEvent(NpcMarketingSlotUpdateEvent.Create());
    }

    /// <summary>Advertises a customer for a casino that has none, or withdraws the casino's customer with id 0.</summary>
    public void SetMarketingNpc(RoomType roomType, int npcId)
    {
        var current = RoomMarketingNpcData(roomType);
        if ((npcId == 0) == (current is null))
            return;

        if (current is not null)
        {
            RoomMarketingNpcs.Remove(roomType);
            ReplaceInSlot(current.Id, EmptySlot);
        }
        else if (GetData(npcId) is { } npc && ReplaceInSlot(EmptySlot, npcId))
        {
            RoomMarketingNpcs[roomType] = npc;
            KeepInOrigin(npc);
        }
        ListMarketingNpcs();
        Save();
        FireEvent(NpcMarketingUpdateEvent.Create());
    }

    /// <summary>Fits the slots to this map: one for each kind of casino, and nobody whose casino is not built.</summary>
    public void FixMarketingData(int casinoRoomCount)
    {
        int[] slots =
        [
            .. MarketingNpcs.Select(slot => slot > 0 && !HasCasino(GetData(slot)) ? EmptySlot : slot),
            .. Enumerable.Repeat(LockedSlot, Math.Max(0, casinoRoomCount - MarketingNpcs.Length)),
        ];
        if (slots.SequenceEqual(MarketingNpcs))
            return;

        _npcCollectionModel.marketingNpcs = slots;
        _UpdateMarketingNpcs();
    }

    /// <summary>How many built casinos could host a collected customer who votes for this media.</summary>
    public int MediaNpcCount(int mediaId)
    {
        // Counted in plain loops, because a query grouped by casino is compiled at the contest's first opening.
        List<NpcData> voters = [.. OrderedCollectedNpcs.Where(npc => npc.IsMediaPrefered(mediaId) && HasCasino(npc))];
        var casinos = 0;
        for (var i = 0; i < voters.Count; i++)
        {
            var first = true;
            for (var before = 0; before < i && first; before++)
                first = voters[before].PreferredCasino != voters[i].PreferredCasino;
            if (first)
                casinos++;
        }
        return casinos;
    }

    /// <summary>Three ids of customers who would vote for this media and can be won, filled up with zeros.</summary>
    public int[] UncollectedMediaNpcs(int mediaId) =>
        [
            .. _allNpc
                .Values.Where(npc => npc.GetStatus() == NpcCollectionStatus.UnCollect && npc.IsMediaPrefered(mediaId))
                .Select(npc => npc.Id)
                .Concat(new int[MediaHintCount])
                .Take(MediaHintCount),
        ];

    /// <summary>Slots for a contest: voters of the best-liked casinos first, then the player's own choice.</summary>
    public int[] RecommendMediaNpcs(int mediaId)
    {
        ResetOriginNpcs();

        var voters = VotersByCasino(mediaId)
            .Select(casino => casino.MaxBy(npc => npc.Chip)!)
            .OrderByDescending(npc => (int)Rooms.GetRoomData(npc.PreferredCasino)!.RoomProperty.LikeRate);
        var wanted = voters
            .UnionBy(RoomMarketingNpcs.Values.OrderByDescending(npc => npc.Chip), npc => npc.PreferredCasino)
            .ToList();

        var slots = Array.ConvertAll(MarketingNpcs, slot => slot == LockedSlot ? LockedSlot : EmptySlot);
        for (var i = 0; i < Math.Min(slots.Length, wanted.Count) && slots[i] != LockedSlot; i++)
            slots[i] = wanted[i].Id;
        return slots;
    }

    public void AcceptRecommendMediaNpcs(int[] npcs)
    {
        _npcCollectionModel.orginMarketingNpcs = MarketingNpcs;
        _npcCollectionModel.marketingNpcs = npcs;
        _UpdateMarketingNpcs();
        FireEvent(NpcMarketingUpdateEvent.Create());
    }

    public bool HasOriginNpcs() => OriginMarketingNpcs is { Length: > 0 };

    /// <summary>Puts the player's own choice back. A slot that was bought in the meantime stays open.</summary>
    public void RecoverMarketingNpcs()
    {
        if (!HasOriginNpcs())
            return;

        var (slots, origin) = (MarketingNpcs, OriginMarketingNpcs);
        for (var i = 0; i < Math.Min(slots.Length, origin.Length); i++)
            slots[i] = origin[i] == LockedSlot && slots[i] != LockedSlot ? EmptySlot : origin[i];
        _npcCollectionModel.orginMarketingNpcs = [];
        _UpdateMarketingNpcs();
        FireEvent(NpcMarketingUpdateEvent.Create());
    }

    public void ResetOriginNpcs()
    {
        _npcCollectionModel.orginMarketingNpcs = [];
        Save();
    }

    /// <summary>
    /// A customer invited while a contest's proposal holds the slots is the player's own choice too, and comes back
    /// with the rest of it: in place of the kept customer of her casino, else in a slot that was empty then or has
    /// been bought since.
    /// </summary>
    private void KeepInOrigin(NpcData npc)
    {
        var origin = OriginMarketingNpcs;
        if (origin.Length == 0 || origin.Contains(npc.Id))
            return;
        var at = Array.FindIndex(origin, slot => GetData(slot)?.PreferredCasino == npc.PreferredCasino);
        if (at < 0)
            at = Array.IndexOf(origin, EmptySlot);
        for (var i = 0; at < 0 && i < Math.Min(origin.Length, MarketingNpcs.Length); i++)
        {
            if (origin[i] == LockedSlot && MarketingNpcs[i] != LockedSlot)
                at = i;
        }
        if (at >= 0)
            origin[at] = npc.Id;
    }

    private static bool HasCasino(NpcData? npc) => npc is not null && Rooms.IsRoomBuilt(npc.PreferredCasino);

    private IEnumerable<IGrouping<RoomType, NpcData>> VotersByCasino(int mediaId) =>
        OrderedCollectedNpcs
            .Where(npc => npc.IsMediaPrefered(mediaId) && HasCasino(npc))
            .GroupBy(npc => npc.PreferredCasino);

    private bool ReplaceInSlot(int held, int replacement)
    {
        var index = Array.IndexOf(MarketingNpcs, held);
        if (index >= 0)
            MarketingNpcs[index] = replacement;
        return index >= 0;
    }

    // Of two customers for one casino the higher bet keeps its slot, and on equal bets the later slot.
    private void _UpdateMarketingNpcs()
    {
        RoomMarketingNpcs.Clear();
        foreach (var npc in MarketingNpcs.Select(GetData).OfType<NpcData>().ToList())
        {
            var rival = RoomMarketingNpcData(npc.PreferredCasino);
            var (winner, loser) = npc.Chip < rival?.Chip ? (rival, npc) : (npc, rival);
            RoomMarketingNpcs[npc.PreferredCasino] = winner;
            if (loser is not null)
                ReplaceInSlot(loser.Id, EmptySlot);
        }
        ListMarketingNpcs();
        Save();
    }

    private void ListMarketingNpcs()
    {
        MarketingNpcList.Clear();
        MarketingNpcList.AddRange(
            MarketingNpcs.Select(GetData).OfType<NpcData>().OrderByDescending(npc => npc.Chip).Select(npc => npc.Id)
        );
    }
}
