using static Lunor.Content.GuideScript;
using static Lunor.Content.TutorialTargets;
using static Lunor.Features.GuideRequirement;
using static Lunor.Features.HostPose;

namespace Lunor.Content;

/// <summary>The tutorial of the main maps. It is all played on the first map, and opens the game's features one by one.</summary>
/// <remarks>
/// The opening chain leaves the player no free moment, so it can rely on what it finds. Every later unit must cope with
/// whatever the player has done, and those that open a feature wait for something that stays true.
/// </remarks>
public sealed class Tutorial : ITableSource
{
    public const int Arrival = 1;
    public const int FirstRoom = 2;
    public const int FirstGuest = 3;
    public const int Missions = 4;
    public const int Customers = 5;
    public const int SecondGuest = 6;
    public const int Members = 7;
    public const int SmallBets = 8;
    public const int Shop = 9;
    public const int Calendar = 10;
    public const int Media = 11;
    public const int FirstContest = 12;
    public const int Fund = 13;
    public const int Tournament = 14;
    public const int DoubleMembers = 15;

    public const int FirstCustomer = 1;
    public const int SecondCustomer = 2;

    private const int FirstText = 1_110_000;
    private const int TextsPerUnit = 100;

    /// <summary>The second guest's first line for a player who has him already.</summary>
    public const int SecondGuestHeld = FirstText + SecondGuest * TextsPerUnit + 4;

    private const int SettleMs = 400;
    private const int AdmireMs = 1200;
    private const int CloseUpSize = 7;

    public static GameGuideInfo[] Units() =>
        [
            ArrivalUnit(),
            FirstRoomUnit(),
            FirstGuestUnit(),
            MissionsUnit(),
            Unit(Customers, GuideEnd, Missions, Say(Line(Customers, 1)), Glance(Menu.Customers))
                .Unlocking(GuideFeature.Customers),
            SecondGuestUnit(),
            MembersUnit(),
            Unit(
                SmallBets,
                CasinoRevenueExceed,
                [Say(Line(SmallBets, 1)), .. Ask(Line(SmallBets, 2), Menu.Customers, nameof(NpcCollectionView))]
            ),
            // A player who reached the chests through the guests before the shop opened may have spent the free draw:
            // then she says nothing of it, and lights nothing.
            Unit(
                    Shop,
                    RankCheck,
                    2,
                    Say(Line(Shop, 1), Cheer),
                    Open(nameof(ShopView), Menu.Shop).Then(GuideFunction.FreeChestCheck, Chests.Common),
                    Say(Line(Shop, 2)).Showing(ShopPage.CommonChest)
                )
                .Unlocking(GuideFeature.Shop),
            Unit(Calendar, GuideEnd, Shop, Say(Line(Calendar, 1), Welcome).Showing(Menu.Calendar))
                .Unlocking(GuideFeature.Calendar),
            Unit(Media, MediaUnlocked, Say(Line(Media, 1), Cheer), Glance(Menu.Media)).Unlocking(GuideFeature.Media),
            FirstContestUnit(),
            Unit(Fund, RankCheck, 4, Say(Line(Fund, 1), Cheer).Showing(Menu.Fund)).Unlocking(GuideFeature.Fund),
            TournamentUnit(),
            Unit(DoubleMembers, RankCheck, 6, Say(Line(DoubleMembers, 1))).Unlocking(GuideFeature.DoubleMember),
        ];

    public void Register(TableRegistry tables) =>
        tables.Add(new GameGuideDataTable { Values = Units().ToDictionary(unit => unit.id) });

    private static GameGuideInfo ArrivalUnit() =>
        Unit(
                Arrival,
                FirstEnterGame,
                Say(Line(Arrival, 1), Welcome).Seeing(Room(RoomType.Entry).Shot!),
                Say(Line(Arrival, 2), Welcome),
                Await(GuideForward.CompleteSetName).First(GuideFunction.ShowNameChangeView),
                Say(Line(Arrival, 3), Cheer).Seeing(NameSign),
                Await(GuideForward.CompleteSetPlayer).First(GuideFunction.ShowSetPlayerView)
            )
            .Forced();

    private static GameGuideInfo FirstRoomUnit() =>
        Unit(
                FirstRoom,
                GuideEnd,
                Arrival,
                [
                    .. Build(RoomType.Slot, why: Line(FirstRoom, 1), whenBuilt: Line(FirstRoom, 2)),
                    Say(Line(FirstRoom, 3)),
                    Click(RoomDialog.UpgradeUnit),
                    Say(Line(FirstRoom, 4)).First(GuideFunction.ObtainCustomer, FirstCustomer),
                    Open(nameof(NpcMarketingView), RoomDialog.EmptyGuest),
                    .. Invite(RoomType.Slot),
                    Say(Line(FirstRoom, 5), Cheer),
                    Close(nameof(NpcMarketingView)),
                ]
            )
            .Forced();

    // The first guest takes most of a minute to reach the machines; building her buffet fills the wait.
    private static GameGuideInfo FirstGuestUnit() =>
        Unit(
                FirstGuest,
                GuideEnd,
                FirstRoom,
                [
                    .. Build(RoomType.Buffet, why: Line(FirstGuest, 1), whenBuilt: Line(FirstGuest, 2)),
                    Close(nameof(RoomUpgradeView)),
                    Say(Line(FirstGuest, 3)).Seeing(Room(RoomType.Reception).Shot!),
                    // The wait for the first bet is lit, so that a press held back meanwhile shows what she watches.
                    Await(GuideForward.CasinoRevenue).Showing(Room(RoomType.Slot)),
                    Say(Line(FirstGuest, 4), Cheer).First(GuideFeature.Chip).Showing(Menu.Chips),
                    Click(Menu.Chips),
                    Pause(AdmireMs),
                    Say(Line(FirstGuest, 5), Cheer),
                ]
            )
            .Forced()
            .Unlocking(GuideFeature.Chip);

    private static GameGuideInfo MissionsUnit() =>
        Unit(
                Missions,
                GuideEnd,
                FirstGuest,
                [
                    Say(Line(Missions, 1)),
                    Open(nameof(MissionView), Menu.Missions),
                    Click(MissionPage.FirstClaim),
                    Pause(AdmireMs),
                    .. Ask(Line(Missions, 2), MissionPage.FirstGo),
                ]
            )
            .Forced()
            .Unlocking(GuideFeature.Missions);

    // A chest may have brought the guest before his casino was built: then she speaks of him as one of the player's,
    // and not as a newcomer. Of the two first lines one is passed by, and the next gives his card either way.
    // The marketing function leaps over the next two steps when the second slot is open, and over six when the guest is in.
    private static GameGuideInfo SecondGuestUnit() =>
        Unit(
                SecondGuest,
                BuildSpecifiedRoom,
                (int)RoomType.Blackjack,
                [
                    Say(Line(SecondGuest, 1), Cheer)
                        .Seeing(Room(RoomType.Blackjack).Shot!)
                        .First(GuideFunction.NewcomerCheck, SecondCustomer),
                    Say(SecondGuestHeld, Cheer)
                        .Seeing(Room(RoomType.Blackjack).Shot!)
                        .First(GuideFunction.RegularCheck, SecondCustomer),
                    Say(Line(SecondGuest, 2))
                        .Showing(Room(RoomType.Boss))
                        .First(GuideFunction.ObtainCustomer, SecondCustomer),
                    Open(nameof(NpcMarketingView), Room(RoomType.Boss) with { Shot = null })
                        .Then(GuideFunction.CustomerMarketing),
                    Click(Marketing.SecondSlot),
                    Pause(SettleMs),
                    .. Invite(RoomType.Blackjack),
                    Say(Line(SecondGuest, 3), Cheer),
                    Close(nameof(NpcMarketingView)),
                ]
            )
            .Forced()
            .Unless(GuideSkip.MarketingCheck);

    private static GameGuideInfo MembersUnit() =>
        Unit(
                Members,
                FirstVip,
                [
                    Say(Line(Members, 1), Cheer)
                        .First(GuideFunction.FocusNpc, CloseUpSize)
                        .Then(GuideFunction.UnFocusNpc),
                    .. Ask(Line(Members, 2), Room(RoomType.Membership), nameof(RoomBuildingView)),
                ]
            )
            .Unless(GuideSkip.RoomCheck, (int)RoomType.Membership);

    private static GameGuideInfo FirstContestUnit() =>
        Unit(
                FirstContest,
                GuideEnd,
                Media,
                [
                    Say(Line(FirstContest, 1)).First(GuideFunction.UnlockCasinoAward),
                    Open(nameof(MediaContestView), Menu.ContestNotice),
                    .. Ask(Line(FirstContest, 2), Contest.FirstMedia),
                    Click(Contest.Enter).Then(GuideFunction.MediaContestResume),
                ]
            )
            .Forced()
            .Unless(GuideSkip.CasinoAwardUnlocked);

    private static GameGuideInfo TournamentUnit() =>
        Unit(
                Tournament,
                RankCheck,
                5,
                Say(Line(Tournament, 1), Cheer),
                Say(Line(Tournament, 2)),
                Glance(Menu.Skins),
                Say(Line(Tournament, 3)),
                Glance(Menu.Map)
            )
            .Unlocking(GuideFeature.Tournament);

    /// <summary>Builds a room and its first unit, and leaves its dialog open.</summary>
    private static GuideStep[] Build(RoomType room, int why, int whenBuilt) =>
        [
            Say(why).Showing(Room(room)),
            Open(nameof(RoomBuildingView), Room(room) with { Shot = null }),
            Click(RoomDialog.Build),
            Await(GuideForward.CloseUI, nameof(RoomBuildingView)),
            Pause(AdmireMs),
            Say(whenBuilt, Cheer).Showing(Room(room)),
            Open(nameof(RoomUpgradeView), Room(room) with { Shot = null }),
            Click(RoomDialog.FirstUnit(room)),
            Click(RoomDialog.UpgradeUnit),
        ];

    /// <summary>Three steps: open a room's candidates, let the bubble unfold, pick the first.</summary>
    private static GuideStep[] Invite(RoomType room) =>
        [Click(Marketing.Plus(room)), Pause(SettleMs), Click(Marketing.Candidate(room))];

    private static int Line(int unit, int number) => FirstText + unit * TextsPerUnit + number;
}
