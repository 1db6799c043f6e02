/*
 * Builds the node tree of the testers' panel and names its buttons. Template creates the view,
 * fills its private fields while it assembles the card, and then puts view and card on a node with
 * its own canvas. The small helpers below it give the rows a common height and look. The behaviour
 * half of the class relies on those fields from OnCreate on.
 */
namespace Lunor.Game;

public sealed partial class DebugView
{
    /// <summary>
    /// Apart from AutoCashToggle, whose toggle reports through its Changed event, these names are
    /// matched in OnButtonClickEvent. Using the constant on both sides keeps a button and its case
    /// together.
    /// </summary>
    public const string AutoCashToggle = "auto_cash";
    public const string ExportButton = "export_btn";
    public const string GemButton = "gem_btn";
    public const string ImportButton = "import_btn";
    public const string RankButton = "rank_btn";
    public const string ToggleButton = "toggle_btn";
    public const string TournamentButton = "tournament_btn";
    public const string UiButton = "ui_btn";

    /// <summary>
    /// Twice 120 is 240, which is also the distance of the slide from -120 to 120, so the panel
    /// moves by exactly its own width.
    /// </summary>
    private const float PanelWidth = 2 * ShownX;
    private const float RowHeight = 76;

    /// <summary>On a canvas of its own, so that it stays when it hides the windows. It is for testers, so it is not translated.</summary>
    public static Node Template()
    {
        var view = new DebugView();
        // Arguments run from top to bottom, so the assignments among them fill the view's fields
        // in the order in which the rows appear.
        view._root = Kit.Card(
                Tone.Purple,
                Kit.Outlined("Debug"),
                Action(GemButton, "+ Gems"),
                Action(TournamentButton, "+ Tournament"),
                Action(RankButton, "Rank up"),
                Action(UiButton, "Windows"),
                view._autoCash = Check("Auto cash"),
                Kit.Outlined("Speed", 28),
                view._gameTimeSlider = SpeedSlider(),
                view._dataPathInput = Field("folder", "Folder"),
                Action(ExportButton, "Export"),
                Action(ImportButton, "Import"),
                Kit.Outlined("Capture (F9)", 28),
                view._capatureWidth = Field("width", "Width"),
                view._capatureHeight = Field("height", "Height"),
                Action(ToggleButton, "Hide (F1)", Tone.Red)
            )
            .Wide(PanelWidth)
            .Astride(Anchor.Left, -ShownX)
            .Shaped(node => node.Get<Image>()!.HitTarget = true);
        // Only the card is kept as _root. The slide moves that child, while the outer node with
        // the canvas and the view stays in place.
        return new RectNode(nameof(DebugView)).With(new Canvas()).With(view).Holding(view._root);
    }

    private static ButtonObject Action(string name, string label, Tone tone = Tone.Blue) =>
        Kit.Button(name, tone, Kit.Outlined(label, 26)).Tall(RowHeight).Spanning();

    private static TextField Field(string name, string hint) => Kit.TextBox(name, hint).Tall(RowHeight);

    /// <summary>
    /// The tick starts hidden, and the same node is handed to the Toggle as its Mark.
    /// </summary>
    private static Toggle Check(string label)
    {
        var tick = Kit.Icon("tick", 44).Hidden();
        return Kit.Row(Kit.Stack(52, 52, tick).Backed("dot_gold"), Kit.Outlined(label, 26))
            .Named(AutoCashToggle)
            .Spaced(8)
            .Add(new Toggle { Mark = tick.Node });
    }

    private static Slider SpeedSlider()
    {
        var fill = Kit.Fill(Tone.Gold);
        return Kit.Bar(fill).Named("speed").Add(new Slider { Fill = fill });
    }
}
