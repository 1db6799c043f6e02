/*
 * Tells the template registry how to build the shared dialogs, effects, banners, loading screens
 * and bubbles. Register hands over functions, not finished nodes, so a layout is built when its
 * function is called and not at registration. Windows are registered by their type, the rest under
 * an address, and the code that opens something must ask for that same type or address.
 */
namespace Lunor.Ui;

/// <summary>The common dialogs, banners, loading screens and reward presentations.</summary>
public sealed class DialogTemplates : ITemplateSource
{
    /// <summary>
    /// One row makes one banner: the toast type gives the address, and the icon, text id and tone
    /// fill a shared ToastView layout. A toast type without a row gets no template from here.
    /// </summary>
    private static readonly (ToastMgr.ToastType Type, string Icon, int Text, Tone Tone)[] Banners =
    [
        (ToastMgr.ToastType.BuildComplete, "hammer", DialogTexts.BuildComplete, Tone.Orange),
        (ToastMgr.ToastType.MissionComplete, "missions", DialogTexts.MissionComplete, Tone.Green),
        (ToastMgr.ToastType.MediaContestStart, "media", DialogTexts.MediaContestStart, Tone.Pink),
        (ToastMgr.ToastType.TournamentBegin, "trophy", DialogTexts.TournamentBegin, Tone.Purple),
        (ToastMgr.ToastType.TournamentEnd, "trophy", DialogTexts.TournamentEnd, Tone.Grey),
        (ToastMgr.ToastType.SnowFestivalBegin, "sparkle", DialogTexts.SnowFestivalBegin, Tone.Blue),
        (ToastMgr.ToastType.SnowFestivalEnd, "sparkle", DialogTexts.SnowFestivalEnd, Tone.Grey),
    ];

    public void Register(TemplateRegistry templates)
    {
        templates.Window<MessageDialog>(MessageDialog.Template);
        templates.Window<ExitDialog>(ExitDialog.Template);
        templates.Window<SwitchSkinDialog>(SwitchSkinDialog.Template);
        templates.Window<BonusView>(BonusView.Template);
        templates.Window<ProcessingView>(ProcessingView.Template, showAudio: "", closeAudio: "");

        // These go through the local Effect function below, which registers them as neither modal
        // nor answering the return key.
        Effect<ToastView>(ToastView.Template);
        Effect<ToastMessageView>(ToastMessageView.Template);
        Effect<GridRewardView>(GridRewardView.Template);
        Effect<SweepLightView>(SweepLightView.Template);
        Effect<RewardBlastView>(RewardBlastView.Template);
        Effect<RewardStandardView>(RewardStandardView.Template);

        // The loop variables are new on each pass, so each stored function keeps the icon, text
        // and tone of its own row.
        foreach (var (type, icon, text, tone) in Banners)
            templates.Add(ToastMgr.TemplateOf(type), () => ToastView.Banner(icon, text, tone));

        // The address comes from the same table entry that names the transition, so the key must
        // exist there by exactly this spelling.
        templates.Add(GameConst.TRANSITION_PREFAB["ChangeMap"], ChangeMapLoadingView.Template);
        templates.Add(GameConst.TRANSITION_PREFAB["ChangeDungeonMap"], ChangeDungeonMapLoadingView.Template);
        templates.Add(CashByTimeBubbleView.Address, () => ByTimeBubbleView.Template<CashByTimeBubbleView>("tour_cash"));
        templates.Add(
            PrestigeByTimeBubbleView.Address,
            () => ByTimeBubbleView.Template<PrestigeByTimeBubbleView>("tour_reputation")
        );

        // Keeps the two flags in one place, so a window added through it cannot differ from the
        // other effects by accident.
        void Effect<T>(Func<Node> build)
            where T : UIWindow => templates.Window<T>(build, modal: false, responseReturn: false);
    }
}
