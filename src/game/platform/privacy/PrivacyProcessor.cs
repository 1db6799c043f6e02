/*
 * Runs the consent flow as a chain of watchers, each polling on its own node and calling back into
 * the processor. The first learns the region, and its callback chooses the platform's form or the
 * game's own dialog. `Completed` is what the outside reads.
 */
namespace Lunor.Game;

/// <summary>The consent flow, run once a launch: the platform's form inside the EU, the game's own dialog elsewhere.</summary>
public sealed class PrivacyProcessor : Component
{
    private const int FormNotNeeded = 1;
    private const int FormDeclined = 2;
    private const int FormAccepted = 3;

    /// <summary>The processor, once a main map has started it.</summary>
    public static PrivacyProcessor? PROCESSOR => App.State<Launch>().Processor;

    /// <summary>The loading screen waits for this.</summary>
    public bool Completed { get; private set; }

    private static PrivacyModule Privacy => KelFrameworkEntry.Privacy;

    /// <summary>
    /// The first call creates the processor on a node kept across scenes, which starts the flow;
    /// later calls return the same one. `PROCESSOR` only reads it and may be null.
    /// </summary>
    public static PrivacyProcessor GetInstance() =>
        App.State<Launch>().Processor ??= Scenes.KeepAlive(new Node(nameof(PrivacyProcessor))).Add<PrivacyProcessor>();

    protected override void OnCreate() => Watch(new PrivacyGeoListener(_OnShowPrivacy, _OnTimeOut));

    private void _OnShowPrivacy(bool isEu)
    {
        if (!isEu)
        {
            AskWithOwnDialog();
            return;
        }

        Privacy.RequestPrivacy();
        Watch(new UMPPrivacyListener(_OnUMPSelected));
        Completed = true;
    }

    /// <summary>
    /// The listener passes on only 1 to 3. For example, 2 reports personalization as false and
    /// skips `RequestAtt`, while 3 reports it as true and calls it.
    /// </summary>
    private void _OnUMPSelected(int code)
    {
        if (code == FormNotNeeded)
        {
            AskWithOwnDialog();
            return;
        }

        Privacy.TrackDma(eea: true, personalization: code != FormDeclined, userData: true);
        if (code == FormAccepted)
            Privacy.RequestAtt();
        Completed = true;
        GameTrackUtil.TrackLoading("ump_policy");
    }

    /// <summary>
    /// A player who agreed earlier sees no card, but the watcher is still started and reaches
    /// `_OnAgree` on its first step.
    /// </summary>
    private void AskWithOwnDialog()
    {
        if (!KelFrameworkEntry.RequireService<PlayerPreferencesService>().Privacy)
            PrivacyPolicyView.ShowView();
        Watch(new CustomPrivacyListener(_OnAgree));
    }

    private void _OnAgree()
    {
        Privacy.RequestAtt();
        Privacy.TrackDma(eea: false, personalization: true, userData: true);
        Completed = true;
    }

    /// <summary>
    /// With the region unknown, no dialog is shown and no `TrackDma` report is made.
    /// </summary>
    private void _OnTimeOut()
    {
        Privacy.RequestAtt();
        Completed = true;
    }

    /// <summary>
    /// Every watcher needs a node of its own, because it destroys that node when it is done.
    /// </summary>
    private static void Watch(Component watcher) => Scenes.Spawn(new Node(watcher.GetType().Name)).Add(watcher);

    private sealed class Launch
    {
        public PrivacyProcessor? Processor;
    }
}
