namespace Lunor.Engine;

/// <summary>
/// Where the host reports what the player does. A step takes the reports in order, up to the first change of a button
/// or a key, so that a press and its release are never lost and never arrive together.
/// </summary>
public sealed class InputDevice : IStepSystem
{
    private readonly Queue<Report> _reports = [];

    private enum Kind
    {
        Move,
        Button,
        Wheel,
        Key,
        Text,
    }

    public StepPhase Phase => StepPhase.Input;

    /// <summary>Whether every report has been delivered.</summary>
    public bool IsIdle => _reports.Count == 0;

    /// <summary>Whether a text field has the caret, so that the host should report typing.</summary>
    public bool WantsText => Focus is not null;

    internal TextField? Focus { get; set; }
    internal Vector2 Position { get; private set; } = new(-1);
    internal Vector2 Delta { get; private set; }
    internal (bool Held, bool Changed) Button { get; private set; }
    internal float Wheel { get; private set; }
    internal (Key Key, bool Down)? KeyChange { get; private set; }
    internal string Typed { get; private set; } = "";
    internal bool Shift { get; private set; }

    /// <summary>Text that the game has copied, for the host to put on the system's clipboard.</summary>
    private string? _copied;

    /// <summary>The mouse is now there, in window pixels from the lower left.</summary>
    public void Move(Vector2 position) => _reports.Enqueue(new Report(Kind.Move) { Vector = position });

    public void Press() => _reports.Enqueue(new Report(Kind.Button) { Down = true });

    public void Release() => _reports.Enqueue(new Report(Kind.Button));

    public void Scroll(float notches) => _reports.Enqueue(new Report(Kind.Wheel) { Vector = new Vector2(0, notches) });

    public void KeyDown(Key key, bool shift = false) =>
        _reports.Enqueue(
            new Report(Kind.Key)
            {
                Key = key,
                Down = true,
                Shift = shift,
            }
        );

    public void KeyUp(Key key, bool shift = false) =>
        _reports.Enqueue(new Report(Kind.Key) { Key = key, Shift = shift });

    /// <summary>What the game has copied since the last call, if anything.</summary>
    public string? TakeCopied()
    {
        var copied = _copied;
        _copied = null;
        return copied;
    }

    internal void Copy(string text) => _copied = text;

    /// <summary>Text that was typed or pasted.</summary>
    public void Type(string text) => _reports.Enqueue(new Report(Kind.Text) { Text = text });

    public void Step()
    {
        var before = Position;
        (Button, Wheel, KeyChange, Typed, Shift) = ((Button.Held, false), 0, null, "", false);
        while (!Button.Changed && KeyChange is null && _reports.TryDequeue(out var report))
            Take(report);
        Delta = Position - before;

        // A click that comes with a resize is aimed at the new layout.
        App.State<LayoutSystem>().CatchUp();
        App.State<PointerDispatcher>().Dispatch();
    }

    private void Take(Report report)
    {
        switch (report.Kind)
        {
            case Kind.Move:
                Position = report.Vector;
                break;
            case Kind.Button:
                Button = (report.Down, report.Down != Button.Held);
                break;
            case Kind.Wheel:
                Wheel += report.Vector.Y;
                break;
            case Kind.Key:
                KeyChange = (report.Key, report.Down);
                Shift = report.Shift;
                break;
            case Kind.Text:
                Typed += report.Text;
                break;
        }
    }

    private readonly record struct Report(
        Kind Kind,
        Vector2 Vector = default,
        bool Down = false,
        Key Key = default,
        string Text = "",
        bool Shift = false
    );
}
