namespace Lunor.Features;

public sealed partial class DailyTaskView
{
    public const string ClaimButton = "ClaimBtn";

    /// <summary>The marks of the ladder; the table has as many stages.</summary>
    public const int Stages = 4;

    private const int AllDoneText = 1_120_020;
    private const int ClaimHintText = 1_120_021;
    private const float MarkSpacing = 250;

    // Indexed by stage number: entry 0 is never shown, and the last is for a day that is all claimed.
    private static readonly string[] _displaySprite =
    [
        "",
        "gift",
        "chest_common",
        "chest_rare",
        "chest_epic",
        "gift_open",
    ];
    private static readonly string[] _displayBgSprite = Rays();

    // Filled by hand: a repeated sequence made the first opening wait for the runtime to compile its filling.
    private static string[] Rays()
    {
        var rays = new string[Stages + 2];
        for (var i = 0; i < rays.Length; i++)
            rays[i] = "rays";
        return rays;
    }

    /// <param name="tab">The page's tab, which carries its red mark and its count.</param>
    public static DailyTaskView Page(RectNode tab) =>
        Kit.Part<DailyTaskView>(view =>
        {
            tab.Holding(
                view._redPoint = Kit.Badge(),
                view._progressNode = Kit.Stack(
                        100,
                        56,
                        view._progressText = Kit.Heading(size: 30).Filling(new Edges(8, 0, 8, 8))
                    )
                    .Backed("plate")
                    .Astride(Anchor.TopRight, -40, 0)
            );
            return Kit.Column(
                    view.Ladder(),
                    view.Prize(),
                    view._dailyTaskRoot = Kit.Column().Spaced(14).Aligned(Anchor.Top).Grow(),
                    view._claimHint = Kit.Caption(size: 34).Tall(44),
                    view._claimBtn = Kit.Button(ClaimButton, Texts.Claim, Tone.Green).Wide(520),
                    view._doneNode = Kit.Row(Kit.Icon("tick", 80), Kit.Heading(AllDoneText, 48)).Tall(130)
                )
                .Named("DailyPage")
                .Filling();
        });

    private RectNode Ladder()
    {
        _groupStatus = [.. Enumerable.Range(1, Stages).Select(Mark)];
        var track = Kit.Stack(MarkSpacing * (Stages - 1), 44).Backed("pill");
        track.Holding([
            .. _groupStatus.Select(mark => mark.progress).OfType<Image>(),
            .. _groupStatus.Select(mark => mark.status),
        ]);
        return Kit.Stack(MissionView.PageWidth, 110, track);
    }

    private static GroupStatus Mark(int stage)
    {
        var x = MarkSpacing * (stage - 1);
        return new GroupStatus(
            stage,
            Kit.Icon(104).Named($"Stage{stage}").Astride(Anchor.Left, x),
            stage == 1 ? null : Kit.Picture(MarkSpacing, 32).Astride(Anchor.Left, x - MarkSpacing / 2)
        );
    }

    private RectNode Prize() =>
        Kit.Stack(
                MissionView.PageWidth,
                400,
                Kit.Icon("glow", 380).Tinted(Color.White.WithAlpha(0.5f)).Astride(Anchor.Center, 0, 36),
                _displayBg = Kit.Rays(380, Theme.Price).Named("Glow").Astride(Anchor.Center, 0, 36),
                _display = Kit.Icon(250).Astride(Anchor.Center, 0, 40),
                _resRewardRoot = Kit.Row().Spaced(10).Astride(Anchor.Center, -296, 30),
                _cardRewardRoot = Kit.Row().Spaced(10).Astride(Anchor.Center, 296, 30),
                Kit.Countdown(_countDown = Kit.Outlined(size: 34)).At(Anchor.Bottom, 0, 30)
            )
            .Backed("card_purple");

    // The ladder's marks are the day's chests, the one of the stage at hand in full colour.
    private sealed partial record GroupStatus
    {
        private static readonly Color LaterStage = Color.White.WithAlpha(0.55f);
        private string unClaimStatus => _displaySprite[stage];
        private string claimStatus => _displaySprite[stage];
        private const string claimedStatus = "stage_done";
        private const string unClaimProgress = "fill_blue";
        private const string claimedProgress = "fill_green";
    }
}
