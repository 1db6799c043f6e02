namespace Lunor.Engine;

/// <summary>The keys that the game listens to.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    F1,
    F9,

    // Editing commands, which the host reads from the system's shortcuts.
    SelectAll,
    Copy,
    Cut,
}

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>A finger on the screen, in window pixels.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 Delta);

/// <summary>The state of the mouse and the keys in this step. The left button is also the one touch.</summary>
public static class Input
{
    /// <summary>In window pixels, from the lower left.</summary>
    public static Vector2 MousePosition => Device.Position;
    public static Vector2 MouseDelta => Device.Delta;
    public static bool MousePressed => Device.Button is { Held: true, Changed: true };
    public static bool MouseHeld => Device.Button.Held;
    public static bool MouseReleased => Device.Button is { Held: false, Changed: true };

    /// <summary>Notches turned in this step; away from the player is positive.</summary>
    public static float Wheel => Device.Wheel;

    /// <summary>What was typed or pasted in this step.</summary>
    public static string TypedText => Device.Typed;

    public static int TouchCount => MouseHeld || MouseReleased ? 1 : 0;

    /// <summary>The touch, while <see cref="TouchCount"/> is 1.</summary>
    public static Touch Touch => new(Phase, MousePosition, MousePressed ? Vector2.Zero : MouseDelta);

    private static InputDevice Device => App.State<InputDevice>();

    private static TouchPhase Phase =>
        Device.Button switch
        {
            { Held: false } => TouchPhase.Ended,
            { Changed: true } => TouchPhase.Began,
            _ => MouseDelta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved,
        };

    /// <summary>True in the step in which the key goes down, and for each repeat.</summary>
    public static bool KeyPressed(Key key) => Device.KeyChange == (key, true);

    public static bool KeyReleased(Key key) => Device.KeyChange == (key, false);

    /// <summary>Shift was held with the key that went down or up in this step.</summary>
    public static bool WithShift => Device.Shift;
}
