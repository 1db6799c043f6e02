/*
 * Builds the upgrade dialog's tree of widgets and, while doing so, assigns the fields that the
 * update methods later use without a null check. Template starts it and Sheet puts the blocks
 * together. Blocks that exclude each other are laid in the same place and switched by their Active
 * flag. Button names and animation triggers tie the widgets to their handlers by plain strings.
 */
namespace Lunor.Features;

public sealed partial class RoomUpgradeView
{
    /// <summary>
    /// These names come back to OnButtonClickEvent as strings, so the layout and the switch there
    /// must use the same constants.
    /// </summary>
    public const string FirstGuestButton = "FirstGuest";
    public const string GuestEmptyButton = "GuestEmpty";
    public const string RoomUpButton = "RoomUpBtn";
    public const string SkinButton = "SkinBtn";
    public const string TourFirstGuestButton = "TourFirstGuest";
    public const string TourGuestEmptyButton = "TourGuestEmpty";
    public const string UnitSolveButton = "UnitSolveBtn";
    public const string UnitUpgradeCashButton = "UnitUpgradeCashBtn";
    public const string UnitUpgradeGemButton = "UnitUpgradeGemBtn";

    private const int RoomLevelNeededText = 1_070_003;
    private const int InviteText = 1_070_004;
    private const int NoPlayerText = 1_070_005;
    private const int UpgradeRoomText = 1_070_006;

    private const float BodyWidth = Theme.SheetWidth - 2 * Theme.FrameMargin;
    private const float GuestSize = 170;

    /// <summary>
    /// Alpha is 1 - t: 0.75 at t = 0.25 and 0 at t = 1, which leaves the glow as invisible as it
    /// was before the flash.
    /// </summary>
    private static readonly Clip Flash = new Clip(0.4f).Drive<Graphic>(
        "",
        (glow, t) => glow.Color = glow.Color.WithAlpha(1 - t)
    );

    public static Node Template() => Kit.Window<RoomUpgradeView>(view => [Kit.ClearBlocker(), view.Sheet()]);

    private RectNode Sheet() =>
        RoomSheet(
                // What stands in the way of the next level, or of the chosen unit, is said over what it holds back.
                RequirementNotice(),
                Kit.Stack(BodyWidth, 156, LevelBlock(), _upgradeObj = NextLevelBlock()),
                _statContent = Kit.EvenRow().Spaced(12).Tall(146),
                _unitListScrollRect = Kit.Scroll(_unitListContent = Kit.Row().Spaced(16).Padded(12)).Tall(204),
                _unitRequireObj = Notice(_unitRequireTxt = Kit.Outlined(size: 36)),
                UnitPanel()
            )
            .Holding(Guests());

    /// <summary>
    /// _UpdateRoomInfoView hides this whole column through the parent of _roomDescTxt, so the
    /// description has to stay its direct child.
    /// </summary>
    private RectNode LevelBlock()
    {
        // The gold fill gets the same FillAmount as the blue one; with alpha 0 it stays unseen
        // until a unit is upgraded.
        _unitGlowProgress = Kit.Fill(Tone.Gold).Filling(6).Tinted(Color.White.WithAlpha(0));
        // The trigger name must match the one that OnUnitUpgraded sets.
        _unitProgressGlow = _unitGlowProgress.Node.Add(new Animator(AnimatorGraph.OneShot("glow", Flash)));
        return Kit.Column(
                Kit.Row(
                    _roomLevelTxt = Kit.Heading(),
                    Kit.Bar(_unitProgress = Kit.Fill(Tone.Blue))
                        .Holding(_unitGlowProgress, _unitProgressTxt = Kit.Outlined(size: 36).Filling())
                        .Grow()
                ),
                _roomDescTxt = Kit.Paragraph(size: 32).Tinted(Theme.Caption).Tall(84)
            )
            .Spaced(8)
            .Filling();
    }

    /// <summary>
    /// Takes the place of LevelBlock when the bar is full. The negative insets let the plate stand
    /// out by 10 above and below the 156 of its stack, 176 in all. WorkBar and WorkButtons also
    /// assign fields of RoomView.
    /// </summary>
    private RectNode NextLevelBlock() =>
        Kit.Row(
                Kit.Column(Kit.Row(Kit.Icon("upgrade", 56), _nextLevelTxt = Kit.Heading()).Spaced(12), WorkBar())
                    .Spaced(4)
                    .Grow(),
                WorkButtons(540, RoomUpButton, UpgradeRoomText)
            )
            .Backed("plate_gold")
            .Padded(new Edges(24, 8, 16, 18))
            .Filling(new Edges(0, -10, 0, -10));

    private RectNode UnitPanel() =>
        Kit.Plate(
                Kit.Stack(
                    150,
                    150,
                    _unitIcon = Kit.Icon(150),
                    _skinBtnObj = Kit.IconButton(SkinButton, "skin", Tone.Pink, 72)
                        .Astride(Anchor.BottomLeft, 20, 24)
                        .Node
                ),
                Kit.Column(
                        _unitNameTxt = Kit.Heading(size: 40).Aligned(Anchor.Left),
                        _unitLevel = Kit.Gain(size: 30).Aligned(Anchor.Left),
                        _unitDescTxt = Kit.Caption(size: 28).Wrapping().Aligned(Anchor.TopLeft).Tall(72)
                    )
                    .Spaced(0)
                    .Grow(),
                UnitActions()
            )
            .Spaced(14);

    /// <summary>
    /// All but the power pill compete for one place, and at most one shows: the crown at the top
    /// level, the lock with the room level needed, the solve button when an obstacle is found,
    /// otherwise the gem or the cash button by currency. The pill is added when the room's level
    /// suffices, the unit can still rise and it needs at least 1 power.
    /// </summary>
    private RectNode UnitActions() =>
        Kit.Stack(
            320,
            156,
            _unitUpgradeCashBtn = Kit.PriceButton(
                    UnitUpgradeCashButton,
                    _unitUpgradeCashLabel = Kit.Outlined(Texts.Upgrade, 38),
                    _unitUpgradeCostIcon = Kit.Icon("cash"),
                    _unitUpgradeCashTxt = Kit.Price()
                )
                .Filling(),
            _unitUpgradeGemBtn = Kit.PriceButton(
                    UnitUpgradeGemButton,
                    _unitUpgradeGemLabel = Kit.Outlined(Texts.Upgrade, 38),
                    Kit.Icon("gem"),
                    _unitUpgradeGemTxt = Kit.Price(),
                    Tone.Purple
                )
                .Filling(),
            _unitSolveBtn = Kit.Button(UnitSolveButton, SolveText, Tone.Blue).Filling(),
            _unitMaxObj = Kit.Row(Kit.Icon("crown", 84), Kit.Heading(Texts.Max, 52)).Backed("cell").Filling(),
            _unitCurMaxObj = Kit.Column(
                    Kit.Caption(RoomLevelNeededText, 28),
                    Kit.Row(Kit.Icon("lock", 60), _unitCurMaxTxt = Kit.Value()).Spaced(6)
                )
                .Spaced(4)
                .Backed("cell")
                .Padded(14)
                .Filling(),
            _powerObj = Kit.Pill(Kit.Icon("power", 44), _powerTxt = Kit.Outlined(size: 30))
                .Tall(52)
                .Astride(Anchor.TopRight, -52, 10)
        );

    private RectNode Guests()
    {
        _normalguest = GuestLayout(FirstGuestButton, GuestEmptyButton, "plus", InviteText);
        _tourGuest = GuestLayout(TourFirstGuestButton, TourGuestEmptyButton, "question", NoPlayerText);
        // The other two guests hang on the ordinary card's root, so hiding it for a dungeon room
        // hides them too.
        _normalguest.Root.Holding(
            OtherGuest(_secondGuestAvatar = Kit.Icon(0), 42),
            OtherGuest(_thirdGuestAvatar = Kit.Icon(0), -46)
        );

        var guests = Kit.Stack(GuestSize, GuestSize, _normalguest.Root, _tourGuest.Root)
            .Astride(Anchor.TopLeft, 110, 200);
        // Sits on the stack that holds both cards, so the wiggle moves whichever is visible.
        _guestHintAnimator = guests.Add(new Animator(AnimatorGraph.OneShot("task", UiMotions.Wiggle)));
        return guests;

        static RectNode OtherGuest(Image avatar, float y) =>
            Kit.Stack(84, 84, avatar.Filling(4)).Backed("card_blue").Astride(Anchor.Right, 50, y);
    }

    /// <summary>
    /// Lays the tile for an empty place and the guest's portrait in the same spot, and returns the
    /// widgets that _InitGuestView later shows, hides or fills.
    /// </summary>
    private static GuestCard GuestLayout(string guestButton, string emptyButton, string emptyIcon, int emptyText)
    {
        var (ground, avatar, betText) = (Kit.Icon(0), Kit.Icon(0), Kit.Outlined(size: 30));
        var bet = Kit.Pill(Kit.Icon("chip", 44), betText).Tall(52).Astride(Anchor.Bottom, 0, -4);
        var hint = Kit.Badge();
        var guest = Kit.Tappable(
            guestButton,
            GuestSize,
            GuestSize,
            Kit.Layer(Kit.Portrait(ground, avatar, GuestSize), bet, hint)
        );
        var empty = Kit.Tile(emptyButton, emptyIcon, emptyText, Tone.Gold);
        return new(Kit.Layer(empty, guest), empty.Node, guest.Node, ground, avatar, bet, betText, hint);
    }
}
