namespace Lunor.Game.Tests;

/// <summary>A forced lesson against whatever a player, a window manager or a clock can do while it runs.</summary>
public sealed class LessonTests
{
    private static readonly Dictionary<string, Action<GameRun>> Disturbances = new()
    {
        ["a double click where the hand points"] = game => game.DoubleClickAt(Aim(game)),
        ["a click on the target before the hand is there"] = game => game.DoubleClickAt(Early(game)),
        ["Escape"] = game => game.Escape(),
        ["a resize and a click at once"] = game =>
        {
            game.Resize(300, 900);
            game.Step();
            game.Resize(1280, 720);
            game.DoubleClickAt(Early(game));
            game.Resize(540, 960);
        },
        ["minimising for a minute"] = game => game.Minimise(TimeSpan.FromMinutes(1)),
        ["an absence that restarts the map"] = game => game.Minimise(TimeSpan.FromHours(5)),
        ["quitting"] = game => game.Relaunch(TimeSpan.FromSeconds(30)),
        ["a kill"] = game =>
        {
            game.Kill();
            game.Launch();
        },
        ["the clock set back"] = game => game.Time.AdjustTime(game.Time.GetUtcNow() - TimeSpan.FromHours(5)),
        ["a long wait"] = game => game.Wait(50),
    };

    /// <summary>The first guest takes most of a minute to reach her machine.</summary>
    private static readonly TimeSpan StepPatience = TimeSpan.FromSeconds(120);

    public static TheoryData<string> Cases => [.. Disturbances.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_forced_lesson_survives(string disturbance)
    {
        using var game = GameRun.From(Saves.None);
        var disturb = Disturbances[disturbance];
        PlayThrough(game, Tutorial.Missions, disturb);
        Assert.Equal(2, game.Rooms.GetRoomUnitLevel((int)RoomType.Slot, 601));

        game.Build(RoomType.Blackjack);
        PlayThrough(game, Tutorial.SecondGuest, disturb);
        Assert.True(game.Customers.IsNpcMarketing(Tutorial.SecondCustomer));

        game.ReachRank(3);
        PlayThrough(game, Tutorial.FirstContest, disturb);
        Assert.Equal(MediaStatus.Enroll, game.Service<MediaService>().Status);
    }

    /// <summary>
    /// A lesson begins as soon as the map is back. A press on a room just before must not open that room's dialog
    /// under the overlay, where the lesson would take it for the dialog that it asks for.
    /// </summary>
    [Fact]
    public void A_press_held_as_a_lesson_begins_opens_nothing()
    {
        using var game = GameRun.From(Saves.None);
        game.FollowGuideThrough(Tutorial.Arrival);
        var loading = ReturnToMap(game, stepsFirst: int.MaxValue);

        ReturnToMap(game, stepsFirst: loading - 1);
        Assert.False(game.Guide.GuideWorking);
        // The press lands on the reception in the step that begins the lesson, and the release comes after.
        game.ClickAt(game.PointOf(game.Resort.GetRoom(RoomType.Reception)!.Node.GetInChildren<ColliderObject>()!.Node));
        Assert.Equal(Tutorial.FirstRoom, game.Guide.WorkingUnit?.guideInfo.id);
        Assert.False(game.IsOpen<RoomUpgradeView>());

        game.FollowGuideThrough(Tutorial.FirstRoom);
        Assert.Equal(2, game.Rooms.GetRoomUnitLevel((int)RoomType.Slot, 601));
    }

    /// <summary>Reloads the map, and steps until it is back or for a number of steps. Gives the steps taken.</summary>
    private static int ReturnToMap(GameRun game, int stepsFirst)
    {
        KelFrameworkEntry.ChangeScene(
            game.Service<MainLevelService>().GetCurLevelInfo()!.sceneName,
            GameConst.TRANSITION_PREFAB["ChangeMap"]
        );
        var steps = 0;
        for (; steps < stepsFirst && (steps == 0 || !game.IsOnMap); steps++)
            game.Step();
        return steps;
    }

    /// <summary>Follows the tutorial until a unit is done, disturbing each step of a forced unit once.</summary>
    private static void PlayThrough(GameRun game, int unitId, Action<GameRun> disturb)
    {
        var disturbed = new HashSet<(int, int)>();
        var (at, since) = ((0, 0), game.Played);
        while (!game.Guide.IsGuide(unitId) || game.Guide.GuideWorking)
        {
            var unit = game.IsOnMap ? game.Guide.WorkingUnit : null;
            if (unit is not null && (unit.guideInfo.id, unit.step) != at)
                (at, since) = ((unit.guideInfo.id, unit.step), game.Played);
            Assert.True(
                game.Played - since < StepPatience,
                $"Stuck at {Where(game)} with {string.Join(", ", game.OpenWindows)} open."
            );
            if (unit is { guideInfo.forced: true } && disturbed.Add(at))
                disturb(game);
            if (!game.IsOnMap)
                game.Step();
            else if (unit is null && KelFrameworkEntry.UI.OpenWindows.FirstOrDefault(IsDialog) is { } dialog)
                KelFrameworkEntry.UI.CloseWindow(dialog);
            else
                game.TakeGuidedStep();
        }
    }

    /// <summary>A window that the player has to answer, such as the earnings of an absence.</summary>
    private static bool IsDialog(UIWindow window) => window is { IsModal: true, RemoveDirty: false } and not GuideView;

    private static string Where(GameRun game) =>
        game.Guide.WorkingUnit is { } unit ? $"step {unit.step} of unit {unit.guideInfo.id}" : "no unit";

    private static Vector2 Aim(GameRun game) =>
        KelFrameworkEntry.UI.GetWindow<GuideView>() is { Pointing: { } spot } ? game.PointOf(spot) : Viewport.Size / 2;

    /// <summary>Where the hand will point next: a player may get there first.</summary>
    private static Vector2 Early(GameRun game)
    {
        var unit = game.Guide.WorkingUnit;
        var next = unit?.guideInfo.procedure.Skip(unit.step).FirstOrDefault(step => step.hintTarget != "");
        return next is not null && Scenes.Find(next.hintTarget) is { } target
            ? game.PointOf(target)
            : Viewport.Size / 2;
    }
}
