using System.Reflection;

namespace Lunor.Game;

/// <summary>What the game adds to the framework at each launch, before the first scene opens.</summary>
public static class GameBoot
{
    /// <summary>
    /// The game's layers, from the rules up: whatever finds the game's parts by what they implement looks here.
    /// </summary>
    public static readonly IReadOnlyList<Assembly> Assemblies =
    [
        .. new[]
        {
            typeof(GameConst).Assembly,
            typeof(Kit).Assembly,
            typeof(RoomMgr).Assembly,
            typeof(Payout).Assembly,
            typeof(ShopView).Assembly,
            typeof(DungeonService).Assembly,
            typeof(GameBoot).Assembly,
        }.Distinct(),
    ];

    public static void Register()
    {
        FrameworkModuleEntry.Include<AchievementModule>();
        LocalPlatform.Provide();
        Answer<IPresentation>.Give(new Presentation());
        Answer<IFeatureWindows>.Give(new FeatureWindows());
        Answer<IRoomWindows>.Give(new RoomWindows());
        Answer<IShortage>.Give(new Shortage());
        Answer<IOfferPlaces>.Give(new OfferPlaces());
        Answer<IOfferRules>.Give(new OfferRules());
        Answer<ITournamentRules>.Give(new TournamentRules());
        Answer<ITournamentHead>.Give(new TournamentHead());
        Answer<ITournamentParts>.Give(new TournamentParts());
        Answer<IOutsideLinks>.Give(new OutsideLinks());
    }
}
