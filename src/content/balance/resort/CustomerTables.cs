namespace Lunor.Content;

/// <summary>The cast's numbers: when each customer can first be won, what they bet, and what raising them costs.</summary>
public sealed class CustomerTables : ITableSource, IAssetSource
{
    private const string BodyMaterial = "Assets/Game/Materials/Npc/Mat_Customer.mat";
    private const int LevelsPerStar = 10;

    /// <summary>A newcomer carries this much more than their casino asks when they first can be won.</summary>
    private const double OpeningPurse = 1.3;
    private const double TopBet = 100_000;
    private const double EpicBet = 2;

    // A level costs ExpPerBet x bet ^ ExpPower reputation, so equal bets cost the same whoever makes them.
    private const double ExpPerBet = 0.03;
    private const double ExpPower = 1.5;

    /// <summary>The tutorial's two guests and the welcome pack's are given away before any room is built.</summary>
    private static readonly int[] FirstGuests = [1, 2, 7];

    private static readonly Rarity Rare = new(
        CritPercent: new(3, 15),
        CritSpend: new(1.5, 2.5),
        Copies: [2, 4, 8, 16],
        Material: [10, 25, 60, 120]
    );
    private static readonly Rarity Epic = new(
        CritPercent: new(6, 25),
        CritSpend: new(2, 3),
        Copies: [1, 2, 4, 8],
        Material: [20, 50, 100, 200]
    );

    /// <summary>The room, and its level, that brings a customer to their first map; null for the first guests.</summary>
    public static (RoomSchedule Room, int Level)? UnlockOf(CastMember member)
    {
        if (FirstGuests.Contains(member.Id))
            return null;

        // Whoever joins for an old casino comes with the map's new way to spend.
        var isOldCasino = member.Map > 1 && ResortBalance.Of(member.Map - 1).Tuning.Kinds.Contains(member.Casino);
        var room = ResortBalance.Of(member.Map).Room(isOldCasino ? member.Consume : member.Casino);
        var earlier = Cast.All.Count(other =>
            other.Casino == member.Casino
            && other.IsEpic == member.IsEpic
            && other.Id < member.Id
            && !FirstGuests.Contains(other.Id)
        );
        var opensWithTheMap = room.RankOf(1) == 1;
        return (room, earlier > 0 || (member.IsEpic && opensWithTheMap) ? 2 : 1);
    }

    /// <summary>The rank of a customer's first map from which they can be won.</summary>
    public static int UnlockRank(CastMember member) => UnlockOf(member) is var (room, level) ? room.RankOf(level) : 1;

    /// <summary>A row that says who a customer is, and has no numbers yet.</summary>
    public static NpcCollectionInfo Portrayal(CastMember member) =>
        new()
        {
            id = member.Id,
            name = member.NameText,
            desc = member.LineText,
            map = member.Map,
            avatar = member.Portrait,
            circleAvatar = member.RoundPortrait,
            rewardAvatar = member.RoundPortrait,
            prefabPath = member.Body,
            rare = member.IsEpic ? 1 : 0,
            preferredCasino = (int)member.Casino,
            preferredConsume = (int)member.Consume,
        };

    public void Register(Catalogue catalogue) => catalogue.Add(BodyMaterial, () => new Material("Mat_Customer"));

    public void Register(TableRegistry tables)
    {
        string[] scenes = [.. ResortTuning.All.Select(map => map.Scene), "DungeonMap1", "DungeonMap2"];
        tables.Add(
            new NpcMatDataTable
            {
                values = scenes.ToDictionary(
                    scene => scene,
                    scene => new NpcMatInfo { sceneName = scene, mat = BodyMaterial }
                ),
            }
        );
        tables.Add(new NpcCollectionDataTable { Values = Cast.All.ToDictionary(member => member.Id, Row) });
    }

    private static NpcCollectionInfo Row(CastMember member)
    {
        var rarity = member.IsEpic ? Epic : Rare;
        var stars = rarity.Copies.Length + 1;
        var levels = stars * LevelsPerStar;
        var bet = Curve.Between(ResortBalance.Of(member.Map).Price(UnlockRank(member)) * OpeningPurse, TopBet, levels);
        var row = Portrayal(member);
        row.preferredMedia = MediaOutlets.PreferredBy(member.Id);
        row.unlockCondition = UnlockOf(member) is var (room, level) ? $"{room.Plan.Id}-{level}" : "";
        row.unlockCasinoLevel = UnlockRank(member);
        row.chip = new Curve(n => bet[n] * (member.IsEpic ? EpicBet : 1)).Rounded(3).Ints(levels);
        row.criticalRate = ByLevel(rarity.CritPercent, levels);
        row.criticalSpend = ByLevel(rarity.CritSpend, levels);
        row.upgradeExp = new Curve(n => ExpPerBet * Math.Pow(bet[n], ExpPower)).Rounded().Ints(levels - 1);
        row.starMaxLevel = Curve.Linear(LevelsPerStar, LevelsPerStar).Ints(stars);
        row.starMaxRequire = rarity.Copies;
        row.starUpgradeMaterial = rarity.Material;
        return row;
    }

    private static float[] ByLevel(Growth span, int levels) =>
        [.. Enumerable.Range(0, levels).Select(n => (float)Math.Round(span.Linear(n / (levels - 1.0)), 2))];

    private sealed record Rarity(Growth CritPercent, Growth CritSpend, int[] Copies, int[] Material);
}
