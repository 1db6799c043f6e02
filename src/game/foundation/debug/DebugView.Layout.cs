/*
 * Assembles the testers' panel as one card of labelled rows. Template makes the view first, so
 * that the controls can be stored in its fields as they are created, and returns an outer node
 * that carries canvas, view and card. Buttons are tied to their actions by name only, while the
 * toggle and the slider are tied through the stored fields.
 */
namespace Lunor.Game;

public sealed partial class DebugView
{
    /// <summary>
    /// With ShownX at 120 this is 240, so hiding the card shifts it by one full width.
    /// </summary>
    private const float PanelWidth = 2 * ShownX;
    private const float RowHeight = 76;

    /// <summary>On a canvas of its own, so that it stays when it hides the windows. It is for testers, so it is not translated.</summary>
    public static Node Template()
    {
        var view = new DebugView();
        // The button names in this list must equal those that OnButtonClickEvent switches on. It
        // has no default case, so a misspelt name gives a button that does nothing.
        view._root = Kit.Card(
                Tone.Purple,
                Kit.Outlined("Debug"),
                Action("gem_btn", "+ Gems"),
                Action("tournament_btn", "+ Tournament"),
                Action("rank_btn", "Rank up"),
                Action("ui_btn", "Windows"),
                view._autoCash = Check("Auto cash"),
                Kit.Outlined("Speed", 28),
                view._gameTimeSlider = SpeedSlider(),
                view._dataPathInput = Field("folder", "Folder"),
                Action("export_btn", "Export"),
                Action("import_btn", "Import"),
                Kit.Outlined("Capture (F9)", 28),
                view._capatureWidth = Field("width", "Width"),
                view._capatureHeight = Field("height", "Height"),
                Action("toggle_btn", "Hide (F1)", Tone.Red)
            )
            .Wide(PanelWidth)
            .Astride(Anchor.Left, -ShownX)
            .Shaped(node => node.Get<Image>()!.HitTarget = true);
        // The view sits on the outer node and the card beneath it, so sliding _root leaves the
        // view's own node where it is.
        return new RectNode(nameof(DebugView)).With(new Canvas()).With(view).Holding(view._root);
    }

    private static ButtonObject Action(string name, string label, Tone tone = Tone.Blue) =>
        Kit.Button(name, tone, Kit.Outlined(label, 26)).Tall(RowHeight).Spanning();

    private static TextField Field(string name, string hint) => Kit.TextBox(name, hint).Tall(RowHeight);

    /// <summary>
    /// One tick node serves twice: as the picture in the row and as the Mark of the Toggle.
    /// </summary>
    private static Toggle Check(string label)
    {
        var tick = Kit.Icon("tick", 44).Hidden();
        return Kit.Row(Kit.Stack(52, 52, tick).Backed("dot_gold"), Kit.Outlined(label, 26))
            .Named("auto_cash")
            .Spaced(8)
            .Add(new Toggle { Mark = tick.Node });
    }

    /// <summary>
    /// The bar draws the same fill that the Slider holds, so both must get this one object.
    /// </summary>
    private static Slider SpeedSlider()
    {
        var fill = Kit.Fill(Tone.Gold);
        return Kit.Bar(fill).Named("speed").Add(new Slider { Fill = fill });
    }
}
