using System.Reflection;

namespace Lunor.Game;

/// <summary>What the game adds to the framework at each launch, before the first scene opens.</summary>
public static class GameBoot
{
    /// <summary>
    /// The game's layers, from the rules up: whatever finds the game's parts by what they implement looks here. Each
    /// is named by a class that will not leave it.
    /// </summary>
    public static readonly IReadOnlyList<Assembly> Assemblies =
    [
        typeof(GameConst).Assembly,
        typeof(DialogTemplates).Assembly,
        typeof(HudTemplates).Assembly,
        typeof(OfferTemplates).Assembly,
        typeof(ShopTemplates).Assembly,
        typeof(TournamentTemplates).Assembly,
        typeof(GameBoot).Assembly,
    ];

    public static void Register()
    {
        FrameworkModuleEntry.Include<AchievementModule>();
        FrameworkModuleEntry.Include<SavingNoticeModule>();
        FrameworkModuleEntry.Include<RestoredSavesNoticeModule>();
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
