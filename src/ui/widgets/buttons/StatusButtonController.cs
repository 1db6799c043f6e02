namespace Lunor.Ui;

/// <summary>Keeps one of its status buttons selected, and reports the player's choice.</summary>
public sealed class StatusButtonController : Component
{
    private Action<int, bool>? _selectedCall;
    private StatusButton? _selectedButton;

    public List<StatusButton> StatusButtons { get; set; } = [];

    protected override void OnFirstStep()
    {
        foreach (var button in StatusButtons)
            button.ClickAction = OnChosen;
    }

    public void AddChangeListener(Action<int, bool> callback) => _selectedCall = callback;

    /// <summary>Selects the button with that id, without telling the listener.</summary>
    public void SetDefaultButton(int index) => Select(StatusButtons.Find(button => button.ID == index));

    private void OnChosen(StatusButton button, int id)
    {
        Select(button);
        _selectedCall?.Invoke(id, true);
    }

    private void Select(StatusButton? button)
    {
        _selectedButton?.SetSelected(false);
        _selectedButton = button;
        _selectedButton?.SetSelected(true);
    }
}
