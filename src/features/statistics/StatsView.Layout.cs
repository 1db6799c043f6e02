/*
 * Builds the nodes of the statistics window and stores in fields those that OnShow fills later.
 * Page sets the sections one under another: standing, flows with their hint, incomes, and a scroll
 * list that stays empty until AddRows puts rooms into it. The stages in Flows and the rates in
 * ShowFlows are matched by index alone, so a change to one order needs the same change to the
 * other.
 */
namespace Lunor.Features;

public sealed partial class StatsView
{
    private const int TitleText = 1_090_301;
    private const int MembersText = 1_090_302;
    private const int CustomersText = 1_090_303;
    private const int ArrivingText = 1_090_304;
    private const int ReceptionText = 1_090_305;
    private const int GamesText = 1_090_306;
    private const int LeisureText = 1_090_307;
    private const int FlowHintText = 1_090_308;
    private const int IncomeText = 1_090_309;
    private const int TotalText = 1_090_310;

    /// <summary>What the colours of the stages mean, for each mix that can show: all blue, gold, red, or both.</summary>
    private static readonly int[,] FlowHints =
    {
        { 1_090_311, 1_090_313 },
        { 1_090_312, FlowHintText },
    };

    /// <summary>
    /// The number of trophy icons made in advance. ShowStanding hides those without a media, and a
    /// fifth media would get no icon.
    /// </summary>
    private const int MostMedals = 4;

    public static Node Template() => Kit.Window<StatsView>(view => [Kit.Blocker(), view.Page()]);

    private RectNode Page() =>
        Kit.Page(
                Kit.Title(TitleText),
                Standing(),
                Flows(),
                _flowHint = Kit.Caption(FlowHintText, 30),
                Kit.Heading(IncomeText),
                Kit.EvenRow(
                        Income("chip", GamesText, casinoIncome = Kit.Value(size: 42)),
                        Income("room_buffet", LeisureText, consumeIncome = Kit.Value(size: 42)),
                        Income("cash", TotalText, totalIncome = Kit.Gain(size: 42))
                    )
                    .Spaced(12),
                Kit.Scroll(detailContent = Kit.Column().Spaced(12))
            )
            .Spaced(14)
            .Ribboned(Tone.Blue)
            .Closable();

    private RectNode Standing()
    {
        // Filled before the tree is built, because the row below spreads this list. The list and
        // the row then hold the same images, so ShowStanding can change the icons through the
        // list.
        trophyList = [.. Enumerable.Range(0, MostMedals).Select(_ => Kit.Icon(84))];
        return Kit.Cell(
            Kit.Row(
                casinoRankIcon = Kit.Icon(130),
                Kit.Column(
                        casinoLevelName = Kit.Heading(size: 50).Verbatim().Aligned(Anchor.Left),
                        mapNameText = Kit.Caption().Aligned(Anchor.Left)
                    )
                    .Spaced(0)
                    .Grow(),
                Kit.Row([.. trophyList]).Spaced(4)
            ),
            Kit.Row(
                    Kit.Caption(CustomersText),
                    Kit.Bar(customProgress = Kit.Fill(Tone.Purple), customCollectionTxt = Kit.Outlined(size: 32))
                        .Grow(),
                    Kit.Icon("vip", 56),
                    Kit.Caption(MembersText),
                    membershipTxt = Kit.Value(size: 40)
                )
                .Spaced(14)
        );
    }

    /// <summary>
    /// Makes a card for each stage and keeps its background and its rate text in _flows under the
    /// stage's index, for ShowFlows to fill.
    /// </summary>
    private RectNode Flows()
    {
        (string Icon, int Name)[] stages =
        [
            ("room_entry", ArrivingText),
            ("room_reception", ReceptionText),
            ("room_slot", GamesText),
            ("room_buffet", LeisureText),
        ];
        // Plain loops, because queries over these pairs are compiled at the window's first opening.
        _flows = new (Image, ShrinkText)[stages.Length];
        // The row takes node holders, so each card is handed over through its background image.
        var grounds = new INodeHolder[stages.Length];
        for (var i = 0; i < stages.Length; i++)
        {
            _flows[i] = Flow(stages[i].Icon, stages[i].Name);
            grounds[i] = _flows[i].Ground;
        }
        return Kit.EvenRow(grounds).Spaced(12);

        static (Image, ShrinkText) Flow(string icon, int name)
        {
            // Made ahead of the card because it is needed twice: as the card's content and in the
            // returned pair.
            var rate = Kit.Price(size: 36);
            return (
                Kit.Card(Tone.Blue, Kit.Icon(icon, 84), Kit.Outlined(name, 32), rate).Spaced(0).Get<Image>()!,
                rate
            );
        }
    }

    /// <summary>
    /// The caller creates the amount inside the argument list, which sets its field and places the
    /// same node here in one step.
    /// </summary>
    private static RectNode Income(string icon, int name, ShrinkText amount) =>
        Kit.Stat(Kit.Icon(icon, 76), Kit.Caption(name, 28), amount);
}
