/*
 * Supplies widgets for room dialogs: the sheet with its name row, the requirement notice, the
 * progress bar and the work buttons. The builders for these also store their widgets in fields, so
 * a derived layout calls the ones it needs while building its template. Which title, notice or
 * button is visible is decided afterwards, not here.
 */
namespace Lunor.Features;

public abstract partial class RoomView
{
    public const string CouponButton = "CouponBtn";
    public const string FinishButtonName = "FinishBtn";
    public const string GemButton = "GemBtn";
    public const string SolveButton = "SolveBtn";
    public const string SpeedUpButton = "speedUpBtn";

    /// <summary>
    /// Protected because the upgrade dialog puts the same caption on its own solve button for
    /// units.
    /// </summary>
    protected const int SolveText = 1_070_001;

    private const float ActionHeight = 140;

    /// <summary>A sheet under the room's name, which leaves the room itself in view.</summary>
    protected RectNode RoomSheet(params INodeHolder[] body) =>
        Kit.Sheet(
                Kit.Row(
                    _normalTitle = NameRow(_normalRoomIcon = Kit.Icon(92), _normalRoomNameTxt = Kit.Title()),
                    _tourTitle = NameRow(
                        _tourRoomIcon = Kit.Icon(92),
                        _tourRoomNameTxt = Kit.Title().Tinted(Theme.Price)
                    )
                ),
                body
            )
            .Spaced(16)
            .Closable();

    /// <summary>
    /// Keeps the notice as well as returning it, because later updates switch _requireObj directly.
    /// </summary>
    protected RectNode RequirementNotice() => _requireObj = Notice(_requireTxt = Kit.Outlined(size: 36));

    /// <summary>
    /// Extra captions go between the clock and the timer text; with none, as in the upgrade dialog,
    /// those two are neighbours.
    /// </summary>
    protected RectNode WorkBar(params INodeHolder[] captions) =>
        Kit.Bar(_progressBar = Kit.Fill(Tone.Gold))
            .Holding(
                Kit.Row([Kit.Icon("clock", 60), .. captions, _timerTxt = Kit.Outlined(size: 36)]).Spaced(10).Filling()
            );

    /// <summary>The buttons that start, explain or shorten the work, lying over each other: one kind shows at a time.</summary>
    protected RectNode WorkButtons(float width, string startName, int startText)
    {
        // Held in a variable because its inner button goes into a field, while the whole widget is
        // laid out further down.
        var speedUp = Kit.VideoButton(SpeedUpButton, "speedup", _adReduceText = Kit.Outlined(size: 38));
        _speedupBtn = speedUp.Button;
        // There are two finish buttons, one filling the place alone and one beside the video
        // button, with different names so that their clicks can be told apart.
        return Kit.Stack(
            width,
            ActionHeight,
            _buildBtn = Kit.PriceButton(
                    startName,
                    startText,
                    _buildCostIcon = Kit.Icon(64),
                    _buildCostTxt = Kit.Price()
                )
                .Filling(),
            _solveBtn = Kit.Button(SolveButton, SolveText, Tone.Blue).Filling(),
            _finishBtn = FinishButton(FinishButtonName, _finishCostTxt = Kit.Price()).Filling(),
            _doubleBtnObj = Kit.Row(
                    speedUp.Tall(ActionHeight).Grow(1.5f),
                    _doubleFinishBtn = FinishButton(GemButton, _doubleFinishText = Kit.Price())
                        .Tall(ActionHeight)
                        .Grow()
                )
                .Spaced(10)
                .Filling(),
            _couponBtn = Kit.Button(
                    CouponButton,
                    Tone.Orange,
                    Kit.Icon("construct_coupon", 88),
                    _couponText = Kit.Price(size: 42),
                    _couponTimeText = Kit.Outlined(size: 42)
                )
                .Filling()
        );
    }

    /// <summary>
    /// Starts hidden, so the caller keeps the node to show it. Of the height of 128, the padding of
    /// 8 and 14 leaves 106, enough for the text's 92.
    /// </summary>
    protected static RectNode Notice(ShrinkText text) =>
        Kit.Row(Kit.Icon("lock", 72), text.Wrapping().Tall(92).Grow())
            .Named("Requirement")
            .Backed("card_red")
            .Sized(660, 128)
            .Spaced(10)
            .Padded(new Edges(24, 8, 24, 14))
            .Hidden()
            .Popping();

    private static RectNode NameRow(Image icon, ShrinkText name) => Kit.Row(icon, name.UpTo(430)).Spaced(10);

    private static ButtonObject FinishButton(string name, ShrinkText price) =>
        Kit.PriceButton(name, Texts.Finish, Kit.Icon("gem"), price);
}
