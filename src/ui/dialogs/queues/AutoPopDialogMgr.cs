namespace Lunor.Ui;

/// <summary>The queue of pop-ups. It waits for every modal window to close, so that pop-ups never stack.</summary>
public sealed class AutoPopDialogMgr : AutoPopQueue
{
    protected override bool IsHeldBack => KelFrameworkEntry.UI.HasModal();

    public override void EnterScene(bool enter) => Begin();
}
