/*
 * Builds the mission page: a header with title and gift box, the group's progress bar, and below
 * them one of two bodies. The first body holds the mission rows with the rank offer over them, the
 * second the offer to move on to another map. Page stores the nodes it creates in the view's
 * fields, and RefreshGroup later switches between the bodies and offers by turning those nodes on
 * and off.
 */
namespace Lunor.Features;

public sealed partial class MainMissionView
{
    /// <summary>
    /// These name the buttons; the page's OnShow wires their clicks through AddListener, not by
    /// matching names.
    /// </summary>
    public const string BoxButton = "BoxBtn";
    public const string ChangeSceneButton = "ChangeSceneBtn";
    public const string RankUpButton = "RankUpBtn";

    /// <summary>
    /// Four rows of 204 take 816 of the list's 880. A fifth would need 1,020, so raising this
    /// number calls for a taller list or lower rows.
    /// </summary>
    private const int Slots = 4;
    private const float SlotHeight = 204;
    private const float ListHeight = 880;

    /// <param name="tab">The page's tab, which carries its red mark.</param>
    public static MainMissionView Page(RectNode tab) =>
        Kit.Part<MainMissionView>(view =>
        {
            // The badge hangs on the tab, outside this page's own tree, yet the page keeps the
            // reference and switches it in RefreshRedPoint.
            tab.Holding(view._redPoint = Kit.Badge());
            return Kit.Layer(
                    view.Header().At(Anchor.Top),
                    view.ProgressBar().At(Anchor.Top, 0, -240),
                    view._inProgress = Body(view.MissionSlots(), view._rankUpObj = view.RankOffer().Hidden()),
                    view._changeScene = Body(view.MapOffer()).Hidden(),
                    view._boxHintView = MissionGroupRewardHintView.Bubble().At(Anchor.TopRight, 0, -190).Hidden()
                )
                .Named("MainPage");
        });

    /// <summary>
    /// Both bodies get the same size and place, so they would overlap if shown together;
    /// RefreshGroup keeps one of them hidden.
    /// </summary>
    private static RectNode Body(params INodeHolder[] parts) =>
        Kit.Stack(MissionView.PageWidth, ListHeight, parts).At(Anchor.Bottom);

    /// <summary>
    /// Holds two pairs of alternatives. ShowTitle picks the plain title or the one with name and
    /// rank, and RefreshGroup picks the full or the emptied box.
    /// </summary>
    private RectNode Header() =>
        Kit.Row(
                Kit.Icon("missions", 130),
                _defaultTitleObj = Kit.Outlined(MissionTexts.FirstGoals, 56).Aligned(Anchor.Left).Grow().Node,
                _progressTitleObj = Kit.Column(
                        _groupTitle = Kit.Outlined(size: 56).Verbatim().Aligned(Anchor.Left),
                        _groupRank = Kit.Price(size: 40).Aligned(Anchor.Left)
                    )
                    .Spaced(0)
                    .Grow(),
                _boxBtn = Kit.Tappable(
                    BoxButton,
                    160,
                    160,
                    Kit.Layer(
                        _fullBoxObj = Kit.Layer(Kit.Rays(200), Kit.Icon("gift", 140).Playing(UiMotions.Wiggle)),
                        _emptyBoxObj = Kit.Icon("gift_open", 140).Hidden().Node
                    )
                )
            )
            .Backed("card_purple")
            .Sized(MissionView.PageWidth, 190)
            .Padded(new Edges(30, 6, 30, 16));

    /// <summary>
    /// The bar is as wide as PROGRESS_LENGTH because ShowProgress multiplies the finished share by
    /// that length to place the star. The star starts at the left end, hidden until there is
    /// progress to mark.
    /// </summary>
    private RectNode ProgressBar() =>
        Kit.Bar(_groupProgress = Kit.Fill(Tone.Gold), _groupProgressTxt = Kit.Outlined(size: 36))
            .Wide(PROGRESS_LENGTH)
            .Holding(
                _groupProgressObj = Kit.Stack(0, 0, Kit.Icon("star", 50).Astride(Anchor.Center, 0, -12))
                    .Astride(Anchor.Left)
                    .Hidden()
            );

    // Rows slide in and out sideways, so the list clips them.
    private RectNode MissionSlots()
    {
        // The array order is the order on screen, and Slot looks rows up by this index.
        _missionItemNode =
        [
            .. Enumerable
                .Range(0, Slots)
                .Select(slot => Kit.Stack(MissionView.PageWidth, SlotHeight).Named($"Slot{slot}")),
        ];
        // Stands one slot height below the list and takes a row whose index has no slot of its
        // own.
        _extraNode = Kit.Stack(MissionView.PageWidth, SlotHeight).Named("Extra").At(Anchor.Bottom, 0, -SlotHeight);
        return Kit.Column([.. _missionItemNode, _extraNode]).Named("Missions").Filling().With(new ClipMask());
    }

    /// <summary>
    /// Icon, name and cost are left blank here: ShowTitle writes the name, and OfferRank fills in
    /// the icon and the cost.
    /// </summary>
    private RectNode RankOffer() =>
        Offer(
            _rankIcon = Kit.Icon(270),
            _casinoNameTxt = Kit.Value(size: 56).Verbatim(),
            MissionTexts.RankEarned,
            _rankUpBtn = Kit.Button(
                    RankUpButton,
                    Tone.Green,
                    Kit.Outlined(MissionTexts.RankUp, 50),
                    Kit.Icon("cash", 80),
                    _rankUpgradeCost = Kit.Price()
                )
                .Wide(720)
        );

    /// <summary>
    /// Its texts are fixed, so unlike the rank offer it needs no refresh before it is shown.
    /// </summary>
    private RectNode MapOffer() =>
        Offer(
            Kit.Icon("map", 270),
            Kit.Value(MissionTexts.AllDone, 56),
            MissionTexts.MapFinished,
            _changeSceneBtn = Kit.Button(ChangeSceneButton, MissionTexts.WorldMap, Tone.Gold).Wide(720)
        );

    /// <summary>
    /// The shared frame of both offers, from top to bottom: picture, heading, one line of text and
    /// the button.
    /// </summary>
    private static RectNode Offer(Image picture, ShrinkText heading, int line, ButtonObject button) =>
        Kit.Column(Kit.Showcase(picture, 400), heading, Kit.Paragraph(line), Kit.Space(10), button)
            .Filling(new Edges(60, 0))
            .Popping();
}
