/*
 * Builds the node tree of the tournament map's standing interface and names the buttons that the
 * class's click handler tells apart. Template hands Kit.Overlay a callback that lists the layers
 * and, on the way, fills the fields that OnShow, ShowHint and MakeWay use later, so none of those
 * may run on a view built any other way. The title, the milestone bar and both notice columns hang
 * under _homeObj and can be put away with one flag. The counters, the task view and the dock stand
 * outside it.
 */
namespace Lunor.Tournament;

public sealed partial class DungeonMainMenuView
{
    public const string EmployeeButton = "employee_btn";
    public const string ExitButton = "Exit_btn";
    public const string GameButton = "game_btn";
    public const string TitleButton = "TitleBtn";

    /// <summary>Where the title and the milestone bar end: the banner toasts pass below it.</summary>
    public const float HeadBottom = HeadTop + TitleHeight + HeadSpacing + DungeonMilestoneMenu.Height;

    /// <summary>
    /// Used positive for the left column and negated for the right one, so the two stand the same
    /// distance in from their edges.
    /// </summary>
    private const float Margin = 18;
    private const float ColumnsTop = -250;
    /// <summary>
    /// A distance down from the top edge, negated where it is used as an offset, whereas ColumnsTop
    /// already carries its sign. With a title of 76, a gap of 10 and a milestone bar of 146,
    /// HeadBottom comes to 136 + 76 + 10 + 146 = 368.
    /// </summary>
    private const float HeadTop = 136;
    private const float HeadSpacing = 10;
    private const float TitleHeight = 76;

    public static Node Template() =>
        Kit.Overlay<DungeonMainMenuView>(view =>
            [
                Kit.TopShade(),
                Counters(),
                view._homeObj = Kit.Layer(
                    Kit.Column(view.Title(), DungeonMilestoneMenu.Create())
                        .Wide(640)
                        .Spaced(HeadSpacing)
                        .At(Anchor.Top, 0, -HeadTop)
                        .With(new Docked()),
                    Kit.Notices("PromotionNotices")
                        .With(new PromotionNotificationSliderView())
                        .At(Anchor.TopLeft, Margin, ColumnsTop)
                        .With(new Docked()),
                    Kit.Notices("AdNotices")
                        .With(new AdNotificationSliderView())
                        .At(Anchor.TopRight, -Margin, ColumnsTop)
                        .With(new Docked())
                ),
                view._dungeonTaskView = DungeonTaskView.Create().At(Anchor.Bottom, 0, 276).With(new Docked()),
                Dock(),
            ]
        );

    /// <summary>
    /// Sets _dungeonName and _hint while building. The badge is held by the info icon, so ShowHint
    /// can switch it without touching the rest of the title.
    /// </summary>
    private ButtonObject Title() =>
        Kit.Tappable(
            TitleButton,
            640,
            TitleHeight,
            Kit.Row(_dungeonName = Kit.Price(size: 52), Kit.Icon("info", 60).Holding(_hint = Kit.Badge().Sized(44, 44)))
                .Spaced(12)
        );

    /// <summary>
    /// Each counter also receives one reward type. Those three types are listed again in Dock, and
    /// a counter added here needs its type added there, or the players button will be given a
    /// pointer for it as well.
    /// </summary>
    private static RectNode Counters() =>
        Kit.Row(
                Kit.Counter(ResourceItemType.DungeonCash, "tour_cash", 380).Receiving(RewardItemType.DungeonCash),
                Kit.Counter(ResourceItemType.DungeonReputation, "tour_reputation", 340)
                    .Receiving(RewardItemType.DungeonReputation),
                Kit.Counter(ResourceItemType.Gem, "gem", 300, sold: true).Receiving(RewardItemType.Gem)
            )
            .Spaced(12)
            .At(Anchor.Top, 0, -34)
            .With(new Docked());

    private static RectNode Dock()
    {
        // The badge is made ahead of the play button because the button and its DungeonPlayMenu
        // must share the same one.
        var (shop, badge) = (Kit.ShopDockButton(), Kit.Badge());
        var play = Kit.DockButton(GameButton, "tour_coin", TournamentTexts.Play, badge, Tone.Gold, 218)
            .With(new DungeonPlayMenu(badge))
            .With(new RewardPointer(RewardItemType.DungeonGameCoin));
        var players = Kit.DockButton(EmployeeButton, "customers", TournamentTexts.Players);

        // What has no counter of its own flies to the players.
        RewardItemType[] counted =
        [
            RewardItemType.DungeonCash,
            RewardItemType.DungeonReputation,
            RewardItemType.Gem,
            RewardItemType.DungeonGameCoin,
            RewardItemType.DungeonSpecifySkill,
            RewardItemType.DungeonRandomSkill,
        ];
        // Taking the whole enum less the list means that a reward type added later is pointed at
        // the players button with no change here. DungeonGameCoin is on the list because the play
        // button already carries its pointer.
        foreach (var kind in Enum.GetValues<RewardItemType>().Except(counted))
            players.With(new RewardPointer(kind));

        // DungeonShopMenuView is given the Animator found on the shop button's node, so
        // Kit.ShopDockButton has to supply one.
        return Kit.Dock(
            shop.With(new DungeonShopMenuView(shop.Node.Get<Animator>()!)),
            players,
            play,
            DungeonSkillMenu.Create(),
            Kit.DockButton(ExitButton, "door", TournamentTexts.Home, tone: Tone.Teal)
        );
    }
}
