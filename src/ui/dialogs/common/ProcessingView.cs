namespace Lunor.Ui;

/// <summary>Blocks the screen while the store works on a purchase.</summary>
public sealed partial class ProcessingView : UIWindow
{
    public static void ShowView()
    {
        var request = App.State<Request>();
        if (request.Show)
            return;

        UIModule.ShowEffect<ProcessingView>();
        request.Show = true;
    }

    public static void CloseView()
    {
        KelFrameworkEntry.UI.CloseWindow<ProcessingView>();
        App.State<Request>().Show = false;
    }

    // It takes the back key, so that the window behind it stays until the store has answered.
    public override void OnReturnKeyEvent() { }

    /// <summary>Outlives the window: one purchase asks for one blocker.</summary>
    private sealed class Request
    {
        public bool Show;
    }
}
