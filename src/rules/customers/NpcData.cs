namespace Lunor.Rules;

/// <summary>One collectible customer: its row, its saved state, and the rules of its levels and stars.</summary>
public sealed class NpcData(NpcCollectionInfo row, NpcCollectionModelInfo? saved)
{
    public readonly NpcCollectionInfo info = row;

    /// <summary>Null while the customer is locked.</summary>
    public NpcCollectionModelInfo? modelInfo = saved;

    public int Id => info.id;
    public int Level => modelInfo?.level ?? 0;
    public int Star => modelInfo?.star ?? 1;

    /// <summary>Spare copies.</summary>
    public int Count => modelInfo?.count ?? 0;
    public bool IsCollected => Level > 0;

    /// <summary>The most that the customer stakes on a game, boosts included.</summary>
    public int Chip => Boosts.Revenue(info.chip[Math.Max(0, Level - 1)]);

    /// <summary>The chance of a critical spend, in percent.</summary>
    public float CritRate => IsCollected ? info.criticalRate[Level - 1] : 0;

    /// <summary>What a critical spend multiplies the bill by.</summary>
    public float CritSpend => IsCollected ? info.criticalSpend[Level - 1] : 0;
    public RoomType PreferredCasino => (RoomType)info.preferredCasino;
    public RoomType PreferredConsume => (RoomType)info.preferredConsume;

    private static bool IsOnTournamentMap => CurrentMap.Is(SceneType.Dungeon);
    private static GameResourceService Wallet => KelFrameworkEntry.RequireService<GameResourceService>();

    public NpcCollectionStatus GetStatus() =>
        modelInfo is null ? NpcCollectionStatus.Lock
        : IsCollected ? NpcCollectionStatus.Normal
        : NpcCollectionStatus.UnCollect;

    public bool Prefers(RoomType roomType) => PreferredCasino == roomType || PreferredConsume == roomType;

    public bool CanVote(int media) => IsMediaPrefered(media);

    public bool IsMediaPrefered(int mediaId) => info.preferredMedia?.Contains(mediaId) == true;

    public int GetUpgradeExp() => info.upgradeExp.ElementAtOrDefault(Level - 1);

    public int TotalMaxLevel() => info.upgradeExp.Length + 1;

    public int CurMaxLevel() => info.starMaxLevel[Star - 1];

    public int NextMaxLevel() => IsStarMax() ? CurMaxLevel() : info.starMaxLevel[Star];

    public int GetUpgradeStarRequire() => info.starMaxRequire.ElementAtOrDefault(Star - 1);

    public int GetStarUpgradeMaterial() => info.starUpgradeMaterial.ElementAtOrDefault(Star - 1);

    public bool IsMaxLevel() => Level >= TotalMaxLevel();

    public bool IsCurMaxLevel() => modelInfo is not null && Level >= CurMaxLevel();

    public bool IsStarMax() => Star > info.starMaxRequire.Length;

    public bool IsUpgradeStarCountEnough() => modelInfo is not null && !IsStarMax() && Count >= GetUpgradeStarRequire();

    /// <summary>The player can afford a level or a star.</summary>
    public bool CanUpgrade()
    {
        var reputation = IsOnTournamentMap ? ResourceItemType.DungeonReputation : ResourceItemType.Reputation;
        return CanUpgradeStar() || (IsCollected && !IsCurMaxLevel() && Wallet.IsEnough(reputation, GetUpgradeExp()));
    }

    public bool CanUpgradeStar()
    {
        var material = IsOnTournamentMap ? ResourceItemType.DungeonCustomerMaterial : ResourceItemType.CustomerMaterial;
        return IsCollected && IsUpgradeStarCountEnough() && Wallet.IsEnough(material, GetStarUpgradeMaterial());
    }

    /// <summary>One level up. The caller has paid.</summary>
    public bool UpgradeLevel()
    {
        if (modelInfo is null || !IsCollected || IsMaxLevel() || IsCurMaxLevel())
            return false;

        var cost = GetUpgradeExp();
        modelInfo.level++;
        NpcTracking.LevelledUp(Id, cost);
        return true;
    }

    /// <summary>One star up, for spare copies. The caller has paid the material.</summary>
    public bool UpgradeStar()
    {
        if (modelInfo is null || !IsUpgradeStarCountEnough())
            return false;

        var need = GetUpgradeStarRequire();
        modelInfo.count -= need;
        modelInfo.star++;
        NpcTracking.Starred(Id, need);
        return true;
    }

    /// <summary>Adds copies; the very first one becomes the customer. A locked customer takes none.</summary>
    public void AddCount(int count)
    {
        if (modelInfo is null)
            return;

        modelInfo.count = NumberUtil.SaturatingAdd(modelInfo.count, IsCollected ? count : count - 1L);
        modelInfo.level = Math.Max(1, modelInfo.level);
        KelFrameworkEntry.FireEvent(this, NpcAddCountEvent.Create(Id, count, modelInfo.count));
    }
}
