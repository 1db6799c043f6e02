namespace Lunor.Ui;

/// <summary>The surface round a dialog, a press on which closes it.</summary>
public sealed class CloseImage : Widget, IPressHandler
{
    public void OnPress(PointerEvent pointer)
    {
        Node.GetInParents<UIWindow>()?.OnAnyOtherClick();
    }
}
