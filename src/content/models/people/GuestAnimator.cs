/*
 * Builds the state graph that drives a guest's body from named flags, triggers and a speed. Two
 * resting states, "stand" and "sit", are the hubs: walking and carrying branch off the first,
 * fidgets off the second, and works off both. The names of states and parameters are plain
 * strings, so a name must be spelt alike wherever it is used.
 */
namespace Lunor.Content;

/// <summary>The states that every guest's body moves through.</summary>
public static class GuestAnimator
{
    private const float Blend = 0.14f;
    private const float WalkingPace = 0.05f;

    /// <summary>What a guest can be told to do, standing or seated, by the name of its flag.</summary>
    public static IReadOnlyDictionary<string, Motion> Works { get; } =
        new Dictionary<string, Motion>
        {
            ["pick"] = Motions.Pick,
            ["win"] = Motions.Cheer,
            ["lose"] = Motions.Sulk,
            ["talk"] = Motions.Talk,
            ["play"] = Motions.Play,
            ["eat"] = Motions.Eat,
            ["drink"] = Motions.Drink,
            ["dance"] = Motions.Dance,
            ["clap"] = Motions.Clap,
            ["lie"] = Motions.Lie,
        };

    public static AnimatorGraph Graph()
    {
        var graph = new AnimatorGraph().State("stand", Motions.Idle, Blend).State("sit", Motions.Idle.Seated, Blend);
        AddFeet(graph);
        // Each key serves as both the flag's name and the name of the standing state.
        foreach (var (flag, motion) in Works)
            AddWork(graph, flag, motion);
        AddFidget(graph, "idle1", Motions.LookAround);
        AddFidget(graph, "idle2", Motions.Stretch);
        AddFidget(graph, "idle3", Motions.CheckWatch);
        return graph;
    }

    private static void AddFeet(AnimatorGraph graph)
    {
        var moving = When.Above("move", WalkingPace);
        var still = When.Below("move", WalkingPace);
        graph
            .State("walk", Motions.Walk, Blend)
            .State("hold", Motions.Hold, Blend)
            .State("carry", Motions.Carry, Blend)
            .Go("sit", "stand", When.Off("sitdown"));

        // A standing work has no direct way to "sit". It first returns to "stand" when its flag
        // goes off.
        foreach (var state in OnFoot)
            graph.Go(state, "sit", When.On("sitdown"));
        // The four states form a square of moving or still, with or without a plate. A guest who
        // stands, then moves and has "buffet" on, reaches "carry" by way of either "walk" or
        // "hold".
        graph
            .Go("stand", "walk", moving)
            .Go("walk", "stand", still)
            .Go("hold", "carry", moving)
            .Go("carry", "hold", still)
            .Go("stand", "hold", When.On("buffet"))
            .Go("hold", "stand", When.Off("buffet"))
            .Go("walk", "carry", When.On("buffet"))
            .Go("carry", "walk", When.Off("buffet"));
    }

    private static string[] OnFoot => ["stand", "walk", "hold", "carry"];

    private static void AddWork(AnimatorGraph graph, string flag, Motion motion)
    {
        var seated = $"{flag} seated";
        graph
            .State(flag, motion.Standing, Blend)
            .State(seated, motion.Seated, Blend)
            .Go(flag, "stand", When.Off(flag))
            .Go("sit", seated, When.On(flag))
            .Go(seated, "sit", When.Off(flag));
        // A work can begin from any state on foot but ends in "stand", from where "move" and
        // "buffet" lead back to walking or carrying.
        foreach (var state in OnFoot)
            graph.Go(state, flag, When.On(flag));
    }

    // A fidget ends by itself, so a stale "exitIdle" can do no more than cut the next one short.
    private static void AddFidget(AnimatorGraph graph, string trigger, Motion motion) =>
        graph
            .State(trigger, motion.Seated, Blend)
            .Go("sit", trigger, When.Trigger(trigger))
            .Go(trigger, "sit", When.Trigger("exitIdle"))
            .Go(trigger, "sit", When.Off("sitdown"))
            .Go(trigger, "sit", When.Finished);
}
