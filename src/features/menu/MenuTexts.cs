namespace Lunor.Features;

/// <summary>The ids of the captions of the main menu's buttons.</summary>
public static class MenuTexts
{
    public const int Customers = 1_060_001;
    public const int Missions = 1_060_002;
    public const int Media = 1_060_003;
    public const int Stats = 1_060_004;
    public const int Map = 1_060_005;
    public const int Skins = 1_060_006;
    public const int Daily = 1_060_007;
    public const int Fund = 1_060_008;
    public const int Boost = OfferTexts.Boost;
}
