namespace Lunor.Ui;

/// <summary>The motions that the whole interface shares.</summary>
public static class UiMotions
{
    public const string FrameName = "Frame";
    public const string SheetName = "Sheet";

    private const float SheetTravel = 420;

    public static readonly Clip Pulse = new Clip(1.1f, loop: true).Scale("", t => 1 + 0.06f * MathF.Sin(t * MathF.Tau));

    public static readonly Clip PopIn = new Clip(0.25f).Scale("", t => Ease.OutBack(t));

    /// <summary>Swells for a moment: for a number that has changed.</summary>
    public static readonly Clip Bump = new Clip(0.25f).Scale("", t => 1 + 0.3f * MathF.Sin(t * MathF.PI));

    /// <summary>A shake and a rest, over and over: for something that waits to be claimed.</summary>
    public static readonly Clip Wiggle = new Clip(1.8f, loop: true).Turn(
        "",
        t => new Vector3(0, 0, 12 * MathF.Sin(t * 8 * MathF.Tau) * Math.Max(0, 1 - t * 2.5f))
    );

    /// <summary>A window fades in, while its frame pops or its sheet slides up; it leaves when "exit" is set.</summary>
    public static readonly AnimatorGraph Window = new AnimatorGraph()
        .State("opening", Opening())
        .State("open")
        .State("closing", Closing())
        .Go("opening", "closing", When.On("exit"))
        .Go("opening", "open", When.Finished)
        .Go("open", "closing", When.On("exit"));

    /// <summary>While a flag is set, a button shows its badge and shakes its icon.</summary>
    public static AnimatorGraph Beckoning(string flag) =>
        new AnimatorGraph()
            .State("rest", new Clip(0).Show("Face/Badge", _ => false))
            .State(
                "hint",
                new Clip(Wiggle.Seconds, loop: true).Include("Face/Icon", Wiggle).Show("Face/Badge", _ => true)
            )
            .Go("rest", "hint", When.On(flag))
            .Go("hint", "rest", When.Off(flag));

    /// <summary>Clockwise turns without end.</summary>
    public static Clip Spin(float secondsPerTurn) =>
        new Clip(secondsPerTurn, loop: true).Turn("", t => new Vector3(0, 0, -360 * t));

    private static Clip Opening() =>
        new Clip(0.24f)
            .Drive<GroupAlpha>("", (group, t) => group.Alpha = Math.Min(1, t * 2))
            .Scale(FrameName, t => float.Lerp(0.75f, 1, Ease.OutBack(t)))
            .Drive<RectNode>(SheetName, (sheet, t) => sheet.Y = -SheetTravel * (1 - Ease.OutCubic(t)))
            .Event<UIAnimationListener>(1, listener => listener.OnOpenAnimationDone());

    private static Clip Closing() =>
        new Clip(0.14f)
            .Drive<GroupAlpha>("", (group, t) => group.Alpha = 1 - t)
            .Scale(FrameName, t => float.Lerp(1, 0.85f, t))
            .Drive<RectNode>(SheetName, (sheet, t) => sheet.Y = -SheetTravel * Ease.InQuad(t))
            .Event<UIAnimationListener>(1, listener => listener.OnCloseAnimationDone());
}
