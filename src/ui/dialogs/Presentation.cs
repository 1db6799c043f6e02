/*
 * Forwards each request of the IPresentation interface to the window or manager that shows it,
 * keeping no state, so the caller needs to know no window class.
 */
namespace Lunor.Ui;

/// <summary>Shows the player what the rules tell.</summary>
public sealed class Presentation : IPresentation
{
    public void ShowRewards(List<RewardItemViewData> rewards) => RewardStandardView.Show(rewards);

    public void ShowBlast(Vector3 from, RewardItemViewData reward, int icons) =>
        RewardBlastView.Show(from, reward, icons);

    public void Toast(string text) => ToastMessageView.ShowView(text);

    /// <summary>
    /// Goes through the toast manager by type, unlike Toast, which passes free text straight to its
    /// own view.
    /// </summary>
    public void MissionComplete() =>
        KelFrameworkEntry.GetManager<ToastMgr>().PushToastMessage(ToastMgr.ToastType.MissionComplete);

    public void ShowProcessing() => ProcessingView.ShowView();

    public void CloseProcessing() => ProcessingView.CloseView();
}
