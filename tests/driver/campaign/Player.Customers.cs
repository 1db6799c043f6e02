/*
 * Picks customers and chests from the game's data, then carries the choice out by clicking.
 * Advertise, OpenChest and RaiseCustomer are steps of a turn, tried in that order: each returns
 * false before its first click when it has nothing to do, so that the next gets its chance, and
 * true once it has acted. A click that something gets in the way of throws an Interruption, which
 * drops the step and leaves a later turn to decide afresh.
 */
namespace Lunor.Driver;

// Winning customers, advertising them and raising their bets. Gems go on marketing slots first, then on chests.
public sealed partial class Player
{
    private const double BubbleSeconds = 0.4;

    /// <summary>An advertised customer is replaced only by one who stakes this many times as much.</summary>
    private const double WorthReplacing = 1.2;

    /// <summary>A bet is raised this far beyond what its casino asks, so that it lasts a while.</summary>
    private const double BetMargin = 1.3;

    private NpcCollectionService Customers => game.Customers;
    /// <summary>
    /// Index of the first locked slot, or -1 when none is locked, so it is tested before it serves
    /// as an index.
    /// </summary>
    private int NextSlot => Array.IndexOf(Customers.MarketingNpcs, NpcCollectionModel.LockedSlot);
    private IEnumerable<RoomType> Casinos => game.Rooms.RoomTypeInfo.casinoRoomTypes.Where(game.Rooms.IsRoomBuilt);

    /// <summary>The price of the next slot, while this map has a casino without one.</summary>
    private int GemsForSlot =>
        NextSlot > 0 && NextSlot < Rooms.Count(room => game.Rooms.IsRoomCasino(room.RoomType))
            ? GameConst.UnlockMarketingCost[NextSlot]
            : 0;

    private bool Advertise()
    {
        if (!game.Guide.IsGuide(Tutorial.SecondGuest))
            return false;

        // With the slots full and none left to unlock, NextSlot is -1 and this is false. Replacing
        // someone needs no slot.
        var hasSlot =
            !Customers.IsMarketSlotFull() || (NextSlot > 0 && Gems >= GameConst.UnlockMarketingCost[NextSlot]);
        foreach (var casino in Casinos)
        {
            var present = Customers.RoomMarketingNpcData(casino);
            // The first casino that qualifies gets the turn's one invitation. Someone worth 100
            // gives way only to more than 120, so near equals do not keep displacing each other.
            if (
                Customers.GetRoomNpcDatas(casino).MaxBy(Worth) is { } best
                && (present is null ? hasSlot : Worth(best) > Worth(present) * WorthReplacing)
            )
            {
                Invite(best, replacing: present is not null);
                return true;
            }
        }
        return false;
    }

    /// <summary>What a visit brings in. While a medal is wanted, a vote outweighs it.</summary>
    private double Worth(NpcData customer)
    {
        // An unbuilt room counts as no meal, which also rules out the vote bonus. A stake of 100
        // and a meal of 50 make 150, or 450 with a wanted vote.
        var meal = game.Rooms.GetRoomData(customer.PreferredConsume) is { IsBuilt: true } room
            ? room.RoomProperty.Revenue
            : 0;
        var takings = game.Room(customer.PreferredCasino).StakeOf(customer) + meal;
        return meal > 0 && WantedMedia is { } media && customer.CanVote(media.id) ? takings * VoteLiking : takings;
    }

    private void Invite(NpcData customer, bool replacing)
    {
        var card = $"{nameof(NpcMarketingRoomItemView)}_{customer.PreferredCasino}";
        OpenRoom(game.Room(RoomType.Boss));
        if (replacing)
            Tap<NpcMarketingView>($"{card}//{NpcMarketingItemView.AvatarButton}");
        else if (Customers.IsMarketSlotFull())
            Tap<NpcMarketingView>($"Cell{NextSlot}//{NpcMarketingCellView.UnlockButton}");
        Tap<NpcMarketingView>($"{card}//{NpcMarketingRoomItemView.PlusButton}");
        game.Wait(BubbleSeconds);
        // Looked up after the clicks above, since the bubble's items are matched to this list by
        // position.
        var place = Customers.GetRoomNpcDatas(customer.PreferredCasino).IndexOf(customer);
        Tap(
            () =>
                Locate(Front!.Node, $"{card}//Bubble")?.GetAllInChildren<NpcMarketingItemView>().ElementAt(place).Node,
            () => Front is NpcMarketingView,
            $"candidate {customer.Id}"
        );
        // The click alone proves nothing, so the service is asked. Failing here counts as an
        // interrupted attempt.
        if (!Customers.IsNpcMarketing(customer.Id))
            throw new Interruption($"Customer {customer.Id} was not invited.");
    }

    /// <summary>Raises whoever falls furthest short of what their casino asks.</summary>
    private bool RaiseCustomer()
    {
        if (!Customers.Active)
            return false;

        // The lowest ratio wins, not the widest gap: 40 of 100 goes before 120 of 200.
        var customer = Customers
            .RoomMarketingNpcs.Values.Where(CanRaise)
            .MinBy(each => (double)each.Chip / game.Room(each.PreferredCasino).RoomProperty.Revenue);
        if (customer is null)
            return false;

        Tap<MainMenuView>(MainMenuView.EmployeeButton);
        Tap<NpcCollectionView>($"{nameof(NpcItemView)}{customer.Id}");
        if (customer.IsCurMaxLevel())
        {
            Tap<NpcDetailView>(CustomerPage.UpgradeStarButton);
            Tap<NpcUpgradeStarView>(CustomerStarDialog.ImproveButton);
            NoteDeed();
            return true;
        }
        // The conditions are read again after each click. Where the casino asks 200, a customer is
        // picked below 200 but raised until the bet reaches 260, if level and reputation allow.
        while (
            !customer.IsCurMaxLevel()
            && customer.CanUpgrade()
            && HasReputationFor(customer)
            && IsShort(customer, BetMargin)
        )
        {
            Tap<NpcDetailView>(CustomerPage.ImproveButton);
            NoteDeed();
        }
        return true;
    }

    private bool CanRaise(NpcData customer) =>
        IsShort(customer, 1) && (customer.IsCurMaxLevel() ? customer.CanUpgradeStar() : HasReputationFor(customer));

    private bool IsShort(NpcData customer, double margin) =>
        customer.Chip < game.Room(customer.PreferredCasino).RoomProperty.Revenue * margin;

    private bool HasReputationFor(NpcData customer) =>
        game.Balance(ResourceItemType.Reputation) >= customer.GetUpgradeExp();

    private bool OpenChest()
    {
        if (!game.Service<ShopService>().Active)
            return false;
        if (game.Service<ChestService>().AllChestInfos.FirstOrDefault(WantsChest) is not { } chest)
            return false;

        // Read before the clicks, because opening the chest may change it and the video check
        // further down needs the mode that was used.
        var mode = game.Manager<ChestMgr>().GetOpenMode(chest);
        var button = mode switch
        {
            ChestOpenMode.Free => ChestButtonStateView.FreeButton,
            ChestOpenMode.ChestKey => ChestButtonStateView.KeyButton,
            ChestOpenMode.RewardVideo => ChestButtonStateView.AdButton,
            _ => ChestButtonStateView.GemButton,
        };
        Tap<MainMenuView>(Kit.ShopDockButtonName);
        Tap<ShopView>($"Chest{chest.id}//{button}");
        Tap<ChestPreviewView>(button);
        if (mode == ChestOpenMode.RewardVideo)
            game.WatchVideo();
        NoteDeed();
        return true;
    }

    /// <summary>
    /// Gems buy only the rare chest, and must leave the next slot's price over: a chest of 300
    /// beside a slot of 200 needs 500, or just 300 while a customer mission is unmet.
    /// </summary>
    private bool WantsChest(ChestInfo chest) =>
        game.Manager<ChestMgr>().GetOpenMode(chest) switch
        {
            ChestOpenMode.Free or ChestOpenMode.ChestKey => true,
            ChestOpenMode.RewardVideo => Unmet(MissionType.WatchVideo).Any() && game.Manager<AdMgr>().HasRewardVideo(),
            _ => chest.id == Chests.Rare && Gems >= chest.consumeGem + (LacksCustomers ? 0 : GemsForSlot),
        };

    private bool LacksCustomers => Unmet(MissionType.CollectionCustomer).Any();
}
