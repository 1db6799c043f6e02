namespace Lunor.Rules;

/// <summary>The saved clock of offline earnings, in Unix seconds.</summary>
public sealed class OfflineModel : DataModelBase
{
    public bool active;

    /// <summary>Up to when earnings are settled.</summary>
    public ulong claimTime = TimeUtil.GetTimeStamp();

    /// <summary>When the game last went to the background.</summary>
    public ulong sessionTime;
}

/// <summary>What the offline earnings of resorts and of tournaments share.</summary>
public static class OfflineDefine
{
    public const int GEM_TO_CASH_TIME_COST = 40;

    /// <summary>The seconds that a tournament pays for. In a resort only the vault sets a limit.</summary>
    public const int MAX_OFFLINE_TIME = 7200;
}
