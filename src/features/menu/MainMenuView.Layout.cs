/*
 * Builds the main menu overlay and hands its parts to the fields of the view. Template places the
 * groups at the screen's edges: rank corner, options, two notice columns, a lower row of tiles,
 * the dock and the chip pot. The helpers each build one part and, where it has a badge, attach the
 * component that looks after it. Badges are made first, because the same node goes both into the
 * button's tree and into that component.
 */
namespace Lunor.Features;

public sealed partial class MainMenuView
{
    /// <summary>
    /// These names identify the buttons; code that tells clicks apart by name has to use the same
    /// constants.
    /// </summary>
    public const string DailyRewardButton = "dailyreward_btn";
    /// <summary>
    /// Belongs to the customers button of the dock, which CustomersButton builds.
    /// </summary>
    public const string EmployeeButton = "employee_btn";
    public const string FundButtonName = "fund_btn";
    public const string MapButton = "map_btn";
    public const string MediaButton = "media_btn";
    public const string MissionButton = "mission_btn";
    public const string OptionButton = "option_btn";
    public const string RankButton = "rank_btn";

    /// <summary>The resort's standing in the top corner: its rank badge, and its name under it.</summary>
    public const string Standing = "Rank";
    public const string SkinButton = "skin_btn";
    public const string StatsButton = "stats_btn";

    /// <summary>
    /// Distance from the side edges; groups on the right use it negated, as x grows to the right.
    /// </summary>
    private const float Margin = 18;

    /// <summary>Where the columns of notices begin, below the resource bar and the resort's name.</summary>
    private const float ColumnsTop = -328;

    /// <summary>Where the left column waits, off the screen; the right one waits as far out on its side.</summary>
    private const float ColumnAway = -260;

    /// <summary>Where the buttons above the dock stand.</summary>
    private const float DockTop = 236;

    public static Node Template() =>
        Kit.Overlay<MainMenuView>(view =>
        {
            // Both are built ahead of the tree because they end up in different places, the shop
            // in the dock and the boost in the lower row, yet _shopNodes has to hold them
            // together.
            var (shop, boost) = (ShopButton(), AdBoostButton.Template());
            view.ShopRectTransform = shop.RectNode;
            view._shopNodes = [shop.Node, boost];
            return
            [
                Kit.TopShade(),
                RankCorner(view),
                Kit.IconButton(OptionButton, "gear", size: 100).At(Anchor.TopRight, -Margin, -22).With(new Docked()),
                view._leftColumn = Kit.Column(
                        DailyButton(view),
                        FundButton(view),
                        Kit.Notices("PromotionNotices").With(new PromotionNotificationSliderView())
                    )
                    .Spaced(14)
                    .At(Anchor.TopLeft, Margin, ColumnsTop)
                    .With(new Docked()),
                view._rightColumn = Kit.Column(
                        Kit.Notices("CampaignNotices").With(new CampaignSliderView()),
                        Kit.Notices("AdNotices").With(new AdNotificationSliderView())
                    )
                    .Spaced(14)
                    .At(Anchor.TopRight, -Margin, ColumnsTop)
                    .With(new Docked()),
                Kit.Row(
                        boost,
                        view._mapNode = Kit.Tile(MapButton, "map", MenuTexts.Map, Tone.Teal).Node,
                        view._skinNode = Kit.Tile(SkinButton, "skin", MenuTexts.Skins, Tone.Purple).Node
                    )
                    .Spaced(14)
                    .At(Anchor.BottomLeft, Margin, DockTop + 20)
                    .With(new Docked()),
                Dock(view, shop),
                ChipPot(view),
            ];
        });

    /// <summary>
    /// The badge and the name pill keep their own widths, as StretchChildren is turned off; the
    /// name may grow to 400.
    /// </summary>
    private static RectNode RankCorner(MainMenuView view) =>
        Kit.Column(
                Kit.Tappable(RankButton, 190, 206, view._levelIcon = Kit.Icon(190)),
                view._levelNode = Kit.Row(Kit.Pill(view._levelName = Kit.Price(size: 34).Verbatim().UpTo(400)))
            )
            .Named(Standing)
            .Aligned(Anchor.Left)
            .Shaped(column => column.Get<ColumnLayout>()!.StretchChildren = false)
            .Spaced(12)
            // Low enough that a long name under the badge passes below the counters' second row.
            .At(Anchor.TopLeft, 10, -26)
            .With(new Docked());

    private static RectNode Dock(MainMenuView view, ButtonObject shop)
    {
        // Button and badge both start hidden, and both go to MissionMenu, which is attached to the
        // dock and not to the button.
        var missionBadge = Kit.Badge().Hidden();
        var missions = Kit.DockButton(MissionButton, "missions", MenuTexts.Missions, missionBadge, Tone.Gold, 218)
            .Hidden();
        view.mediaNode = Kit.DockButton(MediaButton, "media", MenuTexts.Media).Node;
        return Kit.Dock(
                shop,
                CustomersButton(view),
                missions,
                view.mediaNode,
                Kit.DockButton(StatsButton, "stats", MenuTexts.Stats)
            )
            .With(new MissionMenu(missions, missionBadge));
    }

    private static ButtonObject ShopButton()
    {
        var button = Kit.ShopDockButton();
        // The Animator is taken from the button's own node, so ShopDockButton has to supply one.
        return button.With(new ShopMenuButton(button.Node.Get<Animator>()!));
    }

    private static ButtonObject CustomersButton(MainMenuView view)
    {
        // Unlike the other badges here, these two are not hidden at the start; NpcBtnView receives
        // both.
        var (badge, fresh) = (
            Kit.Badge(),
            Kit.Tag(Tone.Red, Texts.New).Astride(Anchor.TopLeft, 40, -4).Tilted(10).Pulsing()
        );
        var button = Kit.DockButton(EmployeeButton, "customers", MenuTexts.Customers, badge).Holding(fresh);
        view._customerNode = button.With(view._npcBtnView = new NpcBtnView(fresh, badge)).Node;
        return button;
    }

    private static Node DailyButton(MainMenuView view)
    {
        // The tile itself is visible from the start; the badge waits for DailyRewardBtnView, which
        // checks on its first step and then about once a second.
        var badge = Kit.Badge().Hidden();
        var tile = Kit.Tile(DailyRewardButton, "calendar", MenuTexts.Daily, Tone.Purple).Holding(badge);
        return view._dailyRewardNode = tile.With(new DailyRewardBtnView(badge)).Node;
    }

    private static FundBtnView FundButton(MainMenuView view)
    {
        var badge = Kit.Badge().Hidden();
        // The tile starts hidden as well. FundBtnView switches just the badge, so showing the tile
        // is a separate step.
        var tile = Kit.Tile(FundButtonName, "fund", MenuTexts.Fund, Tone.Green).Holding(badge).Hidden();
        return view._fundBtnView = tile.Node.Add(new FundBtnView(badge));
    }

    private static Node ChipPot(MainMenuView view)
    {
        // From above, where the resort lies open: from below, as the hand usually comes, it would hide the count.
        view._hintHand = Kit.Hand().Astride(Anchor.Center, -10, 20).Tilted(180).Hidden();
        view._chipContent = ChipContent.Create();
        // _chipNode is the pot with the hand held inside it, so moving or hiding the node takes
        // the hand along. The vertical offset comes to 236 + 160 = 396.
        return view._chipNode = view
            ._chipContent.Holding(view._hintHand)
            .Astride(Anchor.BottomRight, -158, DockTop + 160)
            .With(new Docked())
            .Node;
    }
}
