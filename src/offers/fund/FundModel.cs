namespace Lunor.Offers;

/// <summary>The growth fund of the map that the player is on.</summary>
public sealed class FundModel : DataModelBase
{
    public bool active;

    /// <summary>This map's fund was bought.</summary>
    public bool vip;

    /// <summary>For each milestone 1 once it is claimed, else 0.</summary>
    public int[] fundStatus = [];

    /// <summary>What was left unclaimed on the map before.</summary>
    public int lastMapGems;
}
