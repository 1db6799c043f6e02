/*
 * Edits a string through a caret and an anchor, both kept as UTF-16 indices into the text. While
 * the field holds the focus, which lives in the shared InputDevice, each step takes typed text,
 * then keys, then a press elsewhere. Edits end in Replace, which stores the text, refreshes the
 * label, moves the caret and only then raises Changed. Label must be set before OnCreate, which
 * hangs the caret and the selection under it.
 */
using System.Text;

namespace Lunor.Engine;

/// <summary>
/// One line that the player types into. A click gives it the caret; Enter or a click elsewhere takes it away. A drag,
/// Shift with a move of the caret, or the select-all command selects; what is typed or pasted replaces the selection.
/// </summary>
public sealed class TextField : Widget, IPressHandler, IDragHandler
{
    private const float BlinkSeconds = 1;
    private const float CaretWidth = 4;

    private Image? _caret;
    private Image? _selection;
    private string _text = "";
    private int _caretAt;

    // The other end of the selection; the caret's own place while nothing is selected.
    private int _anchor;
    private float _blink;

    public event Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;

    /// <summary>The caret left, by Enter or otherwise.</summary>
    public event Action<string>? EditEnded;

    public Label Label { get; set; } = null!;

    /// <summary>Shows how much of <see cref="MaxLength"/> is used, if there is one.</summary>
    public Label? Counter { get; set; }

    /// <summary>The counter's colour once the field is full.</summary>
    public Color FullColor { get; set; } = Color.Hex(0xDD1F45);

    public Color SelectionColor { get; set; } = Color.Hex(0x3C8CFF, 0.35f);

    /// <summary>Shown while the field is empty and the caret is elsewhere.</summary>
    public Node? Placeholder { get; set; }

    /// <summary>The most 16-bit units that can be typed in.</summary>
    public int MaxLength { get; set; } = 256;

    public string Text
    {
        get => _text;
        // Null becomes the empty text, the caret goes to the end, and MaxLength is not applied.
        set => Replace(value ?? "", value?.Length ?? 0);
    }

    public bool HasFocus => App.State<InputDevice>().Focus == this;

    /// <summary>What is selected, as a range of the text.</summary>
    public Range Selection => Math.Min(_anchor, _caretAt)..Math.Max(_anchor, _caretAt);

    private bool HasSelection => _anchor != _caretAt;
    private Color? _counterColor;

    /// <summary>
    /// Steps over a surrogate pair as one: a pair after one letter ends at 3, and from there this
    /// gives 1. At 0 it stays 0.
    /// </summary>
    private int Before =>
        _caretAt - (_caretAt > 1 && char.IsSurrogatePair(_text, _caretAt - 2) ? 2 : Math.Min(1, _caretAt));
    private int After =>
        _caretAt == _text.Length ? _caretAt : _caretAt + (char.IsSurrogatePair(_text, _caretAt) ? 2 : 1);

    public void Focus()
    {
        var device = App.State<InputDevice>();
        // The other field must blur while it still holds the focus, since Blur does nothing
        // without it.
        if (device.Focus != this)
            device.Focus?.Blur();
        device.Focus = this;
        Show();
        MoveCaret(_text.Length);
    }

    public void OnPress(PointerEvent pointer)
    {
        Focus();
        // This also sets the anchor from which a following drag extends the selection.
        MoveCaret(CaretAt(pointer.Position));
    }

    public void OnDragStart(PointerEvent pointer) => OnDrag(pointer);

    /// <summary>Selects from where the press began to the pointer.</summary>
    public void OnDrag(PointerEvent pointer)
    {
        if (HasFocus)
            MoveCaret(CaretAt(pointer.Position), extend: true);
    }

    public void OnDragEnd(PointerEvent pointer) { }

    protected override void OnCreate()
    {
        var selection = new RectNode("Selection") { Size = new Vector2(0, Label.FontSize), Active = false };
        _selection = selection.Add(new Image { Color = SelectionColor });
        selection.SetParent(Label.Node);
        var caret = new RectNode("Caret") { Size = new Vector2(CaretWidth, Label.FontSize), Active = false };
        _caret = caret.Add(new Image { Color = Label.Color });
        caret.SetParent(Label.Node);
        Label.RichText = false;
        Show();
    }

    protected override void OnStep()
    {
        if (!HasFocus)
            return;

        // The caret shows for the first half of each period, and every move restarts the period,
        // so it is visible right after one.
        _blink = (_blink + Clock.UnscaledDelta) % BlinkSeconds;
        _caret!.Node.Active = _blink < BlinkSeconds / 2;
        // Typed text goes in before the keys are obeyed, so an Enter in the same step submits it
        // too.
        if (Input.TypedText.Length > 0)
            Insert(Input.TypedText);
        ObeyKeys();
        if (Input.MousePressed && Pointer.FindHandler<IPressHandler>(Pointer.Top(Input.MousePosition)?.Node) != Node)
            Blur();
    }

    protected override void OnDeactivate()
    {
        // Blur comes through here as well. Only the holder clears the focus, so another field
        // keeps its own.
        if (HasFocus)
            App.State<InputDevice>().Focus = null;
        _caret?.Enabled = false;
        _selection?.Node.Active = false;
    }

    private void ObeyKeys()
    {
        // One key is obeyed per step, the first that matches. With 1..4 selected, a plain Left
        // goes to 1 and a plain Right to 4.
        var shift = Input.WithShift;
        if (Input.KeyPressed(Key.Backspace))
            Erase(HasSelection ? Selection : Before.._caretAt);
        else if (Input.KeyPressed(Key.Delete))
            Erase(HasSelection ? Selection : _caretAt..After);
        else if (Input.KeyPressed(Key.Left))
            MoveCaret(HasSelection && !shift ? Selection.Start.Value : Before, shift);
        else if (Input.KeyPressed(Key.Right))
            MoveCaret(HasSelection && !shift ? Selection.End.Value : After, shift);
        else if (Input.KeyPressed(Key.Home))
            MoveCaret(0, shift);
        else if (Input.KeyPressed(Key.End))
            MoveCaret(_text.Length, shift);
        else if (Input.KeyPressed(Key.SelectAll))
        {
            MoveCaret(0);
            MoveCaret(_text.Length, extend: true);
        }
        else if (Input.KeyPressed(Key.Copy) && HasSelection)
            App.State<InputDevice>().Copy(_text[Selection]);
        else if (Input.KeyPressed(Key.Cut) && HasSelection)
        {
            App.State<InputDevice>().Copy(_text[Selection]);
            Erase(Selection);
        }
        else if (Input.KeyPressed(Key.Enter))
        {
            // The focus goes first, so EditEnded comes before Submitted, whose handlers find the
            // field without focus.
            Blur();
            Submitted?.Invoke(_text);
        }
    }

    private void Erase(Range range)
    {
        var (start, end) = (range.Start.Value, range.End.Value);
        Replace(_text[..start] + _text[end..], start);
    }

    private void Blur()
    {
        if (!HasFocus)
            return;
        OnDeactivate();
        Show();
        EditEnded?.Invoke(_text);
    }

    // A full field takes nothing more: letters are neither pushed off its end nor let in anywhere else.
    private void Insert(string typed)
    {
        var (start, end) = (Selection.Start.Value, Selection.End.Value);
        // The selection's units are freed: at most 10, with 9 used and 3 selected, leaves room for
        // 4. Text set by code can be longer than MaxLength, which may make this negative.
        var (room, accepted) = (MaxLength - _text.Length + end - start, "");
        // Going by runes keeps a surrogate pair whole. The first that does not fit ends the
        // insertion, even if a shorter one follows.
        foreach (var character in typed.EnumerateRunes())
        {
            if (accepted.Length + character.Utf16SequenceLength > room)
                break;
            if (!Rune.IsControl(character))
                accepted += character;
        }
        if (accepted.Length > 0)
            Replace(_text[..start] + accepted + _text[end..], start + accepted.Length);
    }

    private void Replace(string text, int caretAt)
    {
        var changed = text != _text;
        _text = text;
        // The label needs the new text before MoveCaret measures in it. That move also resets the
        // anchor, which might lie past the end of a shorter text.
        Show();
        MoveCaret(Math.Min(caretAt, _text.Length));
        if (changed)
            Changed?.Invoke(text);
    }

    private void Show()
    {
        Label?.Text = _text;
        Placeholder?.Active = _text.Length == 0 && !HasFocus;
        if (Counter is null)
            return;
        // Remembers the counter's own colour before FullColor can first overwrite it.
        _counterColor ??= Counter.Color;
        Counter.Text = $"{_text.Length}/{MaxLength}";
        Counter.Color = _text.Length >= MaxLength ? FullColor : _counterColor.Value;
    }

    private void MoveCaret(int to, bool extend = false)
    {
        (_caretAt, _blink) = (to, 0);
        if (!extend)
            _anchor = to;
        // Before OnCreate there is nothing to place, so only the indices are kept.
        if (_caret is null)
            return;
        var center = Label.RectNode.Rect.Center.X;
        // Enabled follows the focus, while the node's Active does the blinking; the caret shows
        // only with both.
        _caret.Enabled = HasFocus;
        _caret.RectNode.X = XOf(to) - center;

        var (from, till) = (XOf(Selection.Start.Value), XOf(Selection.End.Value));
        _selection!.Node.Active = HasFocus && HasSelection;
        _selection.RectNode.Width = till - from;
        // X is the middle of the bar, counted from the label's centre: an extent of 10 to 30
        // around a centre of 50 gives -30.
        _selection.RectNode.X = (from + till) / 2 - center;
    }

    private int CaretAt(Vector2 screenPoint)
    {
        var x = Label.RectNode.ScreenToLocal(screenPoint)?.X ?? 0;
        var at = 0;
        // Passes each character whose middle lies left of the pointer. With edges at 0, 10 and 22,
        // an x of 12 is past 5 but not 16, so the caret lands after the first.
        while (at < _text.Length && (XOf(at) + XOf(NextAfter(at))) / 2 < x)
            at = NextAfter(at);
        return at;
    }

    /// <summary>
    /// Needs an index below the text's length, as IsSurrogatePair throws at the end.
    /// </summary>
    private int NextAfter(int at) => at + (char.IsSurrogatePair(_text, at) ? 2 : 1);

    /// <summary>
    /// CaretX is given a count of runes, not of 16-bit units, so a surrogate pair counts once.
    /// </summary>
    private float XOf(int index) => Label.CaretX(_text[..index].EnumerateRunes().Count());
}
