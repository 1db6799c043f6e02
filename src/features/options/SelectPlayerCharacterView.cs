/*
 * Tracks which character card is marked and hands the choice to RoomService. A click on a card
 * moves the selection frame, and the confirm button stores the index, closes the dialog and fires
 * an event.
 */
namespace Lunor.Features;

/// <summary>Asks which of the four bosses the player is.</summary>
public sealed partial class SelectPlayerCharacterView : UIWindow
{
    /// <summary>The middle of the cards, above the bottom of their row.</summary>
    private const float CardsY = 138;

    private RectNode[] _characterIndex = null!;
    private RectNode _selected = null!;
    private int _selectedIndex;

    public static void ShowView() => UIModule.ShowDialog<SelectPlayerCharacterView>();

    /// <summary>
    /// Left empty so that a click elsewhere does not act on the dialog.
    /// </summary>
    public override void OnAnyOtherClick() { }

    protected override void OnButtonClickEvent(string buttonName)
    {
        // Card clicks are matched by node name; FindIndex gives -1 for an unknown name, which the
        // pattern rejects.
        if (buttonName == ConfirmButton)
            Confirm();
        else if (Array.FindIndex(_characterIndex, card => card.Name == buttonName) is >= 0 and var index)
            Select(index);
    }

    private void Select(int index)
    {
        _selectedIndex = index;
        _selected.AnchoredPosition = new(_characterIndex[index].X, CardsY);
    }

    /// <summary>
    /// The index is stored before the event goes out, so that listeners already find the new boss
    /// in RoomService.
    /// </summary>
    private void Confirm()
    {
        GetService<RoomService>().SetBossIndex(_selectedIndex);
        Close();
        FireEvent(CompleteSetPlayerEventArgs.Create());
    }
}
