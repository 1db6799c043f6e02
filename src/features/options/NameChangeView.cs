namespace Lunor.Features;

/// <summary>Asks for the resort's name. It stands above the tutorial, and only a name closes it.</summary>
public sealed partial class NameChangeView : UIWindow
{
    private const int _MIN_CHAR_LENGTH = 3;
    private const int _MAX_CHAR_LENGTH = 16;
    private const int FirstSuggestionText = 300050;
    private const int Suggestions = 11;

    private TextField _input = null!;
    private ButtonObject _confirmBtn = null!;

    public static void ShowView() => UIModule.ShowWindow<NameChangeView>(UIModule.PRIORITY_GUIDE);

    public override void OnAnyOtherClick() { }

    protected override void OnShow()
    {
        _confirmBtn.SetGrey(true);
        _input.Changed += OnTyped;
        _input.Submitted += Confirm;
        _input.Focus();
    }

    protected override void OnClose()
    {
        _input.Changed -= OnTyped;
        _input.Submitted -= Confirm;
    }

    protected override void OnButtonClickEvent(string buttonName)
    {
        if (buttonName == ConfirmButton)
            Confirm(_input.Text);
        else if (buttonName == RandomButton)
        {
            // The press on the die took the box's focus; give it back, so that the suggestion can be typed on.
            _input.Text = Loc.Text(RandomUtil.Range(FirstSuggestionText, FirstSuggestionText + Suggestions));
            _input.Focus();
        }
    }

    private void OnTyped(string text)
    {
        _confirmBtn.SetGrey(text.Length < _MIN_CHAR_LENGTH);

        // Half a surrogate pair could be neither drawn nor saved.
        if (text.Length > _MAX_CHAR_LENGTH)
            _input.Text = text[
                ..(char.IsLowSurrogate(text[_MAX_CHAR_LENGTH]) ? _MAX_CHAR_LENGTH - 1 : _MAX_CHAR_LENGTH)
            ];
    }

    /// <summary>
    /// Confirm stays pressable while it is grey: a name too short is turned away, and the press, which took the box's
    /// focus, gives it back, so that what is typed next is not lost.
    /// </summary>
    private void Confirm(string name)
    {
        if (name.Length < _MIN_CHAR_LENGTH || string.IsNullOrWhiteSpace(name))
        {
            _input.Focus();
            return;
        }

        GetService<RoomService>().SetCasinoName(name);
        Close();
    }
}
