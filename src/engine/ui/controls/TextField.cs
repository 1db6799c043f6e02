using System.Text;

namespace Lunor.Engine;

/// <summary>One line that the player types into. A click gives it the caret; Enter or a click elsewhere takes it away.</summary>
public sealed class TextField : Widget, IPressHandler
{
    private const float BlinkSeconds = 1;
    private const float CaretWidth = 4;

    private Image? _caret;
    private string _text = "";
    private int _caretAt;
    private float _blink;

    public event Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;

    /// <summary>The caret left, by Enter or otherwise.</summary>
    public event Action<string>? EditEnded;

    public Label Label { get; set; } = null!;

    /// <summary>Shown while the field is empty and the caret is elsewhere.</summary>
    public Node? Placeholder { get; set; }

    /// <summary>The most 16-bit units that can be typed in.</summary>
    public int MaxLength { get; set; } = 256;

    public string Text
    {
        get => _text;
        set => Replace(value ?? "", value?.Length ?? 0);
    }

    public bool HasFocus => App.State<InputDevice>().Focus == this;

    private int Before =>
        _caretAt - (_caretAt > 1 && char.IsSurrogatePair(_text, _caretAt - 2) ? 2 : Math.Min(1, _caretAt));
    private int After =>
        _caretAt == _text.Length ? _caretAt : _caretAt + (char.IsSurrogatePair(_text, _caretAt) ? 2 : 1);

    public void Focus()
    {
        var device = App.State<InputDevice>();
        if (device.Focus != this)
            device.Focus?.Blur();
        device.Focus = this;
        Show();
        MoveCaret(_text.Length);
    }

    public void OnPress(PointerEvent pointer)
    {
        Focus();
        var x = Label.RectNode.ScreenToLocal(pointer.Position)?.X ?? 0;
        MoveCaret(0);
        while (After > _caretAt && (XOf(_caretAt) + XOf(After)) / 2 < x)
            MoveCaret(After);
    }

    protected override void OnCreate()
    {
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

        _blink = (_blink + Clock.UnscaledDelta) % BlinkSeconds;
        _caret!.Node.Active = _blink < BlinkSeconds / 2;
        if (Input.TypedText.Length > 0)
            Insert(Input.TypedText);
        ObeyKeys();
        if (Input.MousePressed && Pointer.FindHandler<IPressHandler>(Pointer.Top(Input.MousePosition)?.Node) != Node)
            Blur();
    }

    protected override void OnDeactivate()
    {
        if (HasFocus)
            App.State<InputDevice>().Focus = null;
        _caret?.Enabled = false;
    }

    private void ObeyKeys()
    {
        if (Input.KeyPressed(Key.Backspace))
            Replace(_text[..Before] + _text[_caretAt..], Before);
        else if (Input.KeyPressed(Key.Delete))
            Replace(_text[.._caretAt] + _text[After..], _caretAt);
        else if (Input.KeyPressed(Key.Left))
            MoveCaret(Before);
        else if (Input.KeyPressed(Key.Right))
            MoveCaret(After);
        else if (Input.KeyPressed(Key.Home))
            MoveCaret(0);
        else if (Input.KeyPressed(Key.End))
            MoveCaret(_text.Length);
        else if (Input.KeyPressed(Key.Enter))
        {
            Blur();
            Submitted?.Invoke(_text);
        }
    }

    private void Blur()
    {
        if (!HasFocus)
            return;
        OnDeactivate();
        Show();
        EditEnded?.Invoke(_text);
    }

    private void Insert(string typed)
    {
        var accepted = "";
        foreach (var character in typed.EnumerateRunes())
        {
            if (_text.Length + accepted.Length + character.Utf16SequenceLength > MaxLength)
                break;
            if (!Rune.IsControl(character))
                accepted += character;
        }
        Replace(_text.Insert(_caretAt, accepted), _caretAt + accepted.Length);
    }

    private void Replace(string text, int caretAt)
    {
        var changed = text != _text;
        _text = text;
        Show();
        MoveCaret(caretAt);
        if (changed)
            Changed?.Invoke(text);
    }

    private void Show()
    {
        Label?.Text = _text;
        Placeholder?.Active = _text.Length == 0 && !HasFocus;
    }

    private void MoveCaret(int to)
    {
        (_caretAt, _blink) = (to, 0);
        if (_caret is null)
            return;
        _caret.Enabled = HasFocus;
        _caret.RectNode.X = XOf(to) - Label.RectNode.Rect.Center.X;
    }

    private float XOf(int index) => Label.CaretX(_text[..index].EnumerateRunes().Count());
}
