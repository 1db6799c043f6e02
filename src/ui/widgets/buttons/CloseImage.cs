namespace Lunor.Ui;

/// <summary>The surface round a dialog, a press on which closes it.</summary>
/// <remarks>
/// Not while the dialog is still coming in: that press is the second half of the double click that opened it, or a tap
/// meant for what was there a moment before, and the player would never see the dialog at all.
/// </remarks>
public sealed class CloseImage : Widget, IPressHandler
{
    public void OnPress(PointerEvent pointer)
    {
        if (Node.GetInParents<UIWindow>() is { IsShown: true } window)
            window.OnAnyOtherClick();
    }
}
