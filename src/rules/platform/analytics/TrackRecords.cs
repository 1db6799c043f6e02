namespace Lunor.Rules;

/// <summary>Where a change of the wallet came from. The wallet fills in the first three fields.</summary>
public struct ResourceTrackData
{
    public ResourceTrackType trackType;
    public ResourceItemType resType;
    public int quantity;

    /// <summary>Empty for a change that is not worth an event.</summary>
    public string? resSource;
    public string? shopDescription;
    public string? chestId;
    public string? gachaId;

    public enum ResourceTrackType
    {
        Earn,
        Consume,
    }

    public static ResourceTrackData None => From("");

    public static ResourceTrackData From(string resSource) => new() { resSource = resSource };
}

/// <summary>A unit was upgraded.</summary>
public struct UpgradeUnitTrackData
{
    public int roomId;
    public int roomLevel;
    public int addonId;
    public int level;
}

/// <summary>A room's upgrade started, was sped up or ended.</summary>
public struct UpgradeRoomTrackData
{
    public int roomId;
    public int rank;
    public string? eventType;
}

/// <summary>A step of the tutorial began or ended.</summary>
public struct GuideTrackData
{
    public string? guideId;
    public string? status;
}

/// <summary>Customer cards were gained or spent.</summary>
public struct CustomerTrackData
{
    public bool consume;
    public string? eventSource;
    public string? shopDescription;
    public int quantity;
    public int npcId;
    public string? adPage;
    public string? chestId;
    public string? gachaId;
}

/// <summary>A customer gained cards (0), a level (1) or a star (2).</summary>
public struct NpcActionTrackData
{
    public int npcId;
    public int actionType;
}

/// <summary>One step of the player's way through an offer.</summary>
public struct ShopRoadTrackData
{
    public string? behaviour;
    public string? page;
    public string? source;
    public string? pruchaseId;
    public string? param;
    public int elpasedTime;
}

/// <summary>One purchase, however it ended.</summary>
public struct PurchaseTrackInfo
{
    public const short InvalidOrder = -1;
    public const short TestOrder = 0;
    public const short PaidOrder = 1;

    public string? productName;

    /// <summary>The table's price in cents.</summary>
    public int dollar;
    public string? orderId;
    public bool quit;
    public string? price;
    public string? currency;
    public bool purchaseSuccess;
    public bool verifySuccess;
    public short orderType;
}

/// <summary>Progress in a tournament.</summary>
public struct TournamentTrackData
{
    public int tournamentLevel;
    public int tournamentActionType;
    public int milestone;
}
