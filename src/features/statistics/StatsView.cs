/*
 * Fills the statistics window when it is shown. OnShow writes the name, the standing and the
 * flows, then adds a row for each built room and turns the rows' incomes into the three totals.
 * All of this writes to nodes that the layout has stored in the fields, so the layout must have
 * run first. Afterwards only the casino's name is followed, through NameChangeEvent, while each
 * row looks after its own count of waiting guests.
 */
namespace Lunor.Features;

/// <summary>The resort at a glance: what it has won, where its guests are held up, and what each room earns.</summary>
public sealed partial class StatsView : UIWindow
{
    /// <summary>
    /// Shows at most two decimals, so 12.346 becomes 12.35/min. StatsItemView uses it too.
    /// </summary>
    public const string RateFormat = "0.##/min";

    /// <summary>
    /// Both limits are exclusive: a share of exactly 0.8 is already gold, and one of exactly 0.5 is
    /// red.
    /// </summary>
    private const float AmpleShare = 0.8f;
    private const float TightShare = 0.5f;

    private readonly Template casinoItemPrefab = new(() => StatsItemView.Template("chip"));
    private readonly Template consumeItemPrefab = new(() => StatsItemView.Template("cash"));

    private Image casinoRankIcon = null!;
    private ShrinkText casinoLevelName = null!;
    private List<Image> trophyList = null!;
    private SliceHasFillImage customProgress = null!;
    private ShrinkText customCollectionTxt = null!;
    private ShrinkText membershipTxt = null!;
    private ShrinkText mapNameText = null!;
    private ShrinkText totalIncome = null!;
    private ShrinkText casinoIncome = null!;
    private ShrinkText consumeIncome = null!;
    private RectNode detailContent = null!;

    /// <summary>Traffic, reception, casinos and consume rooms, in the order that a guest passes them.</summary>
    private (Image Ground, ShrinkText Rate)[] _flows = null!;
    private ShrinkText _flowHint = null!;

    private static RoomService Rooms => GetService<RoomService>();

    public static void ShowView() => UIModule.ShowDialog<StatsView>();

    protected override void OnShow()
    {
        ShowName();
        ShowStanding();
        ShowFlows();

        // AddRows both lists the rooms and returns their income. The casinos are added first, so
        // their rows come before those of the consume rooms.
        var casino = AddRows(Rooms.RoomTypeInfo.casinoRoomTypes, casinoItemPrefab);
        var consume = AddRows(Rooms.RoomTypeInfo.consumeRoomTypes, consumeItemPrefab);
        casinoIncome.Text = UnitConversion.ConvertToUnitString(casino);
        consumeIncome.Text = UnitConversion.ConvertToUnitString(consume);
        totalIncome.Text = UnitConversion.ConvertToUnitString(casino + consume);
        this.Listen<NameChangeEvent>(ShowName);
    }

    private void ShowName() => casinoLevelName.Text = Rooms.CasinoName;

    private void ShowStanding()
    {
        var (ranks, medias, customers) = (
            GetService<RankService>(),
            GetService<MediaService>(),
            GetService<NpcCollectionService>()
        );
        casinoRankIcon.Sprite = Assets.LoadAsset<Sprite>(ranks.GetRankInfo(ranks.Level)!.levelIcon);
        membershipTxt.Text = ranks.NumberOfMember.ToString();
        mapNameText.Text = Loc.Text(GetService<MainLevelService>().GetCurLevelInfo()!.name);

        // Trophies and medias are paired by position. Past the last media the lookup gives null,
        // so with two medias the third and fourth icons are hidden.
        foreach (var (index, trophy) in trophyList.Index())
        {
            var media = medias.AllMedias.ElementAtOrDefault(index);
            trophy.Node.Active = media is not null;
            if (media is not null)
                trophy.Sprite = Assets.LoadAsset<Sprite>(media.medalsSmallIcon[medias.GetMediaMaxMedal(media.id)]);
        }

        var (owned, all) = (customers.OrderedCollectedNpcs.Count, customers.AllNpcCount);
        customCollectionTxt.Text = $"{owned}/{all}";
        // The cast comes before the division, since whole numbers would give 0 until the
        // collection is complete: 12 of 48 has to fill 0.25.
        customProgress.FillAmount = (float)owned / all;
    }

    /// <summary>
    /// Measures each stage against the fastest of the four, so that the slow ones stand out. Rates
    /// of 20, 10, 16 and 18 give shares of 1, 0.5, 0.8 and 0.9, which show as blue, red, gold and
    /// blue.
    /// </summary>
    private void ShowFlows()
    {
        var reception = Rooms.GetRoomData(RoomType.Reception)!.RoomProperty;
        float[] rates =
        [
            Rooms.GetRoomData(RoomType.Entry)!.RoomProperty.CustomerTraffic,
            reception.ServeEfficiency + reception.LocalServeEfficiency,
            Rooms.GetTotalEfficient(Rooms.RoomTypeInfo.casinoRoomTypes),
            Rooms.GetTotalEfficient(Rooms.RoomTypeInfo.consumeRoomTypes),
        ];
        // Flags of 0 or 1 that pick the hint from FlowHints, with gold as the row and red as the
        // column. They only ever go up: one gold stage and no red one gives [1, 0], and both
        // colours give [1, 1], which is FlowHintText.
        var (gold, red) = (0, 0);
        // A plain loop, because a query over these pairs is compiled at the window's first opening.
        for (var i = 0; i < Math.Min(_flows.Length, rates.Length); i++)
        {
            var ((ground, text), rate) = (_flows[i], rates[i]);
            text.Text = rate.ToString(RateFormat);
            var share = rate / rates.Max();
            ground.Sprite = Kit.Sprite(
                share switch
                {
                    > AmpleShare => "card_blue",
                    > TightShare => "card_gold",
                    _ => "card_red",
                }
            );
            (gold, red) = share switch
            {
                > AmpleShare => (gold, red),
                > TightShare => (1, red),
                _ => (gold, 1),
            };
        }
        // The line names only the colours that show.
        _flowHint.Text = Loc.Text(FlowHints[gold, red]);
    }

    /// <summary>Lists the built rooms of some kinds, and gives their income.</summary>
    private long AddRows(RoomType[] types, Template row)
    {
        // A long, although each room's income is passed on as an int, so that the sum has room
        // beyond the int range.
        long sum = 0;
        // Kinds that are not built get no row and add nothing to the sum.
        foreach (var type in types.Where(Rooms.IsRoomBuilt))
        {
            var income = Rooms.StatRevenue(type);
            row.Instantiate<StatsItemView>(detailContent).Init(Rooms.GetRoomData(type)!, Assets, income);
            sum += income;
        }
        return sum;
    }
}
