namespace Lunor.Content;

/// <summary>The words in which a tutorial is written: units, and the steps that they are made of.</summary>
public static class GuideScript
{
    /// <summary>A unit that waits on the game is looked at twice a second.</summary>
    private const int IdleTickRate = 30;
    private const int ShotMs = 900;
    private const int GlanceMs = 1600;

    /// <summary>A unit that starts once no dialog is open, and counts as done from its first step.</summary>
    public static GameGuideInfo Unit(int id, string requirement, int parameter, params GuideStep[] steps) =>
        new()
        {
            id = id,
            requirement = requirement,
            requirementParam = $"{parameter}",
            tickRate = requirement is GuideRequirement.FirstEnterGame or GuideRequirement.GuideEnd ? 1 : IdleTickRate,
            needMainView = true,
            procedure = steps,
        };

    public static GameGuideInfo Unit(int id, string requirement, params GuideStep[] steps) =>
        Unit(id, requirement, 0, steps);

    /// <summary>A line of the host, which the player taps away.</summary>
    public static GuideStep Say(int text, HostPose pose = HostPose.Explain) =>
        new()
        {
            dialogueText = text,
            spine = (int)pose,
            sound = pose == HostPose.Cheer ? Sounds.Star : "",
        };

    /// <summary>A step that shows nothing and ends with an event.</summary>
    public static GuideStep Await(string forward, object? target = null) =>
        new() { forwardEvent = target is null ? forward : $"{forward}:{target}" };

    public static GuideStep Pause(int milliseconds) =>
        Await(GuideForward.Delay).First(GuideFunction.DelayTime, milliseconds);

    /// <summary>A moment's spotlight, for something low on the screen that the speech box would cover.</summary>
    public static GuideStep Glance(GuideTarget target) => Pause(GlanceMs).Showing(target);

    public static GuideStep Click(GuideTarget target) => Await(GuideForward.ClickHint).Showing(target);

    /// <summary>A click that opens a window; the step ends when the window stands still.</summary>
    public static GuideStep Open(string window, GuideTarget target) =>
        Await(GuideForward.ShowUI, window).Showing(target);

    /// <summary>
    /// A line that asks the player to press something, lit while she speaks. Once the line is tapped away the hand
    /// points at it, and stays until it is pressed: a player who clicked through is still shown what to do.
    /// </summary>
    /// <param name="opens">The window that the press opens, which the hand waits for; none for a plain press.</param>
    public static GuideStep[] Ask(int text, GuideTarget press, string? opens = null, HostPose pose = HostPose.Explain)
    {
        var hand = press with { Shot = null };
        return [Say(text, pose).Showing(press), opens is null ? Click(hand) : Open(opens, hand)];
    }

    public static GuideStep Close(string window) =>
        Await(GuideForward.CloseUI, window)
            .Showing(new GuideTarget($"{window}//{UIWindow.CloseButton}", 170, 170, GuideTarget.FromLeft));

    extension(GameGuideInfo unit)
    {
        /// <summary>For a unit whose effects nothing applies again: it is saved whole or played anew.</summary>
        public GameGuideInfo Forced()
        {
            unit.forced = true;
            return unit;
        }

        /// <summary>Opens a feature, at the first step unless another does it, and keeps it open in every later scene.</summary>
        public GameGuideInfo Unlocking(string feature)
        {
            unit.unlockFeature = feature;
            if (!unit.procedure.Any(step => step.enterStepFunc == feature))
                unit.procedure[0].First(feature);
            return unit;
        }

        public GameGuideInfo Unless(string condition, int parameter = 0)
        {
            (unit.skipCondition, unit.skipConditionParam) = (condition, $"{parameter}");
            return unit;
        }
    }

    extension(GuideStep step)
    {
        public GuideStep First(string function, int parameter = 0)
        {
            (step.enterStepFunc, step.enterParam) = (function, $"{parameter}");
            return step;
        }

        public GuideStep Then(string function, int parameter = 0)
        {
            (step.exitStepFunc, step.exitParam) = (function, $"{parameter}");
            return step;
        }

        public GuideStep Showing(GuideTarget target)
        {
            (step.hintTarget, step.highlightWidth, step.highlightHeight) = (target.Path, target.Width, target.Height);
            step.hintRotation = target.HandRotation;
            step.cameraInfo = target.Shot;
            return step;
        }

        public GuideStep Seeing(CameraInfo shot)
        {
            step.cameraInfo = shot;
            return step;
        }
    }

    public static CameraInfo Shot(Vector3 position, float size) =>
        new()
        {
            position = position,
            size = size,
            time = ShotMs,
        };
}

/// <summary>Something to point at: its path, and the size of the spotlight on it.</summary>
public sealed record GuideTarget(string Path, float Width, float Height, float HandRotation = 0)
{
    /// <summary>The hand comes from above, for a target at the bottom of the screen.</summary>
    public const float FromAbove = 180;

    /// <summary>The hand comes from the lower left, for a target at the right edge.</summary>
    public const float FromLeft = -80;

    /// <summary>The shot that brings a target in the world to the middle of the screen.</summary>
    public CameraInfo? Shot { get; init; }
}
