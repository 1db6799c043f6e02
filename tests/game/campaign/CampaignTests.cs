namespace Lunor.Game.Tests;

/// <summary>The balance, proved by play. The later maps take minutes, and are left to the playtest tool.</summary>
public sealed class CampaignTests
{
    [Fact]
    public void A_simple_player_finishes_the_first_map_in_a_few_sittings_without_long_waits()
    {
        using var campaign = new Campaign(seed: 1);

        var ranks = campaign.Play(maps: 1).ToList();

        Assert.Equal("Map2", campaign.Game.Scene);
        Assert.InRange(ranks[^1].Sitting, 3, 6);
        Assert.True(campaign.FirstSitting.Rank >= 3);
        Assert.InRange(campaign.FirstSitting.LongestWait.TotalSeconds, 1, 60);
        NonEmpty.All(ranks, rank => Assert.InRange(rank.LongestWait.TotalMinutes, 0, 5));
        NonEmpty.All(ranks, rank => Assert.InRange(rank.SeatsTaken, 0.5, 1));
        Assert.Superset(
            new HashSet<string> { "entry", "casinos", "dining", "power" },
            ranks.SelectMany(rank => rank.Bottlenecks).ToHashSet()
        );
    }

    [Fact]
    public void The_richest_resort_leaves_room_in_32_bits_for_every_boost()
    {
        // Twice what the video boost and the gold trophy add together.
        const int BoostPercent = 300;
        using var game = GameRun.From(Saves.LastResort);
        var plain = game.Rooms.ExpectRevenue;

        game.Service<BuffService>().UpdateBuff("Every boost", BuffType.RevenueAddRatio, BoostPercent);

        Assert.InRange(game.Rooms.ExpectRevenue, 3L * plain, 200_000_000);
    }
}
