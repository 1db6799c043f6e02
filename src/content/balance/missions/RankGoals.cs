using static Lunor.Rules.MissionType;

namespace Lunor.Content;

/// <summary>What a mission asks, and at which moment of the climb through the ranks it is due.</summary>
public sealed record Goal(MissionType Type, int Target, double Moment, string Subject = "");

/// <summary>The goals of one rank, read off the map's schedule so that they stay within reach when it is tuned.</summary>
public sealed class RankGoals(ResortBalance map, int rank)
{
    private const int MostRooms = 7;
    private const int UnitGoals = 4;
    private const int Bronze = 3;

    /// <summary>The media contest opens at rank 3, and its first round takes most of that rank.</summary>
    private const int FirstMedalRank = 4;

    // The counting goals, in minutes of what a resort does that keeps up with the curves.
    private const double ServeMinutes = 2.5;
    private const double EarnMinutes = 4;
    private const double MemberMinutesPerRank = 0.18;

    /// <summary>Cards are drawn at random, so a goal never asks for the last ones.</summary>
    private const double CollectedShare = 0.7;

    /// <summary>The tutorial hands out a guest for each of the two casinos, so no draw is needed to fill them.</summary>
    private static readonly RoomType[] AlwaysBusy = [RoomType.Reception, RoomType.Slot, RoomType.Blackjack];

    /// <summary>In the order in which they are issued.</summary>
    public Goal[] All => [.. Rooms().Concat(Units()).Concat(Guests()).Concat(Extras()).OrderBy(goal => goal.Moment)];

    private IEnumerable<Goal> Rooms()
    {
        var rising = map.Rooms.Where(room =>
            room.LevelAt(rank) > room.LevelAt(rank - 1) && !(room.Plan.StartsBuilt && rank == 1)
        );
        foreach (
            var (index, room) in rising
                .OrderBy(room => room.LevelAt(rank) > 1)
                .ThenBy(OpeningOrder)
                .Take(MostRooms)
                .Index()
        )
        {
            var moment = rank + index * 0.05;
            yield return new Goal(RoomBuilding, room.LevelAt(rank), moment, $"{room.Plan.Id}");

            // A new room serves nobody until its first table stands.
            if (room.LevelAt(rank) == 1 && room.Plan.Units[0] is { AutoBuild: false } first)
                yield return new Goal(RoomUnitBuilding, 1, moment, $"{room.Plan.Id}-{first.Id}");
        }
    }

    // One from each part of the rank and each in another room, so that together they pull the whole resort along.
    private IEnumerable<Goal> Units()
    {
        var due = map
            .Rooms.SelectMany(room => room.Steps.Select(step => (Room: room.Plan.Id, Step: step)))
            .Where(each =>
                (int)each.Step.Moment == rank
                && each.Step is { Level: > 1, Unit.Role: UnitRole.Service or UnitRole.Producer }
            )
            .ToList();
        for (var part = 1; part <= UnitGoals && due.Count > 0; part++)
        {
            var moment = rank + (double)part / UnitGoals;
            var (room, step) = due.MinBy(each => Math.Abs(each.Step.Moment - moment));
            due.RemoveAll(each => each.Room == room);
            yield return new Goal(
                RoomUnitBuilding,
                step.Level,
                Math.Max(step.Moment, rank + 0.3),
                $"{room}-{step.Unit.Id}"
            );
        }
    }

    // These count only while they are on the list, so they are issued early.
    private IEnumerable<Goal> Guests()
    {
        var room = AlwaysBusy[(rank - 1) % AlwaysBusy.Length];
        var share =
            room == RoomType.Reception
                ? 1
                : map.Rooms.Count(each => IsCasino(each.Plan.Type) && each.LevelAt(rank) > 0);
        yield return new Goal(
            RoomReception,
            Rounded(map.Traffic(rank) * ServeMinutes / share),
            rank + 0.07,
            $"{(int)room}"
        );
        yield return new Goal(EarnCash, Rounded(map.Income(rank) * EarnMinutes), rank + 0.2);

        if (map.Tuning.Map == 1 && rank == 2)
            yield return new Goal(
                CustomerReception,
                Rounded(map.Traffic(rank)),
                rank + 0.25,
                $"{Tutorial.SecondCustomer}"
            );

        // At the first rank a member is a matter of luck.
        if (rank > 1 && rank % 3 == 1)
        {
            var members = Enumerable.Range(1, rank).Sum(each => map.Traffic(each) * MemberMinutesPerRank);
            yield return new Goal(CollectionMember, Rounded(members), rank + 0.6);
        }
    }

    private IEnumerable<Goal> Extras()
    {
        // A welcome to the rank, claimed at once.
        if (rank % 2 == 0)
            yield return new Goal(Rank, rank, rank - 0.1);
        if (rank % 3 == 0)
            yield return new Goal(CollectionCustomer, (int)(CustomersOnOffer() * CollectedShare), rank + 0.9);
        if (rank == 5)
            yield return new Goal(WatchVideo, Math.Min(map.Tuning.Map, Chests.VideosPerRefill), rank + 0.25);
        if (rank == FirstMedalRank)
            yield return new Goal(CollectionTotalMedal, 1, rank + 0.1, $"{Bronze}");
        if (rank > FirstMedalRank && rank % 4 == 2)
            yield return new Goal(CollectionMedal, 1, rank + 0.01, $"{Bronze}");
        if (rank == map.Tuning.Ranks)
            yield return new Goal(CollectionTotalMedal, 2, rank + 0.1, $"{Bronze}");
    }

    private int CustomersOnOffer() =>
        Cast.All.Count(member =>
            !member.IsEpic
            && (
                member.Map < map.Tuning.Map
                || (member.Map == map.Tuning.Map && CustomerTables.UnlockRank(member) <= rank)
            )
        );

    // Games first, then something to eat, then the rest.
    private static int OpeningOrder(RoomSchedule room) =>
        room.Plan.Type switch
        {
            RoomType.Slot => 0,
            RoomType.Buffet => 1,
            RoomType.Membership => 3,
            _ => room.Plan.TakesGuests ? 2 : 4,
        };

    private static bool IsCasino(RoomType kind) => Cast.All.Any(member => member.Casino == kind);

    private static int Rounded(double target) => checked((int)Curve.Round(target));
}
