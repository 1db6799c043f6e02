/*
 * Builds two samples of the interface kit, a sheet of mixed parts and a full page with tabs and a
 * scrolling list. Both go through Gallery.Widget, so they need no running game or save, and their
 * texts and numbers are fixed samples. Stat, Card, Task and Bar assemble the repeated pieces, with
 * Task using Bar for its progress. A change to a Kit method used here shows up in these pictures.
 */
namespace Lunor.Playtest;

/// <summary>The parts of the interface kit side by side, to judge a change of style at a glance.</summary>
public sealed class KitShots : IShotSource
{
    public void AddTo(Gallery gallery)
    {
        gallery.Widget("Kit-sheet", Sheet);
        gallery.Widget("Kit-page", Page);
    }

    /// <summary>
    /// Rows mix short and long values, such as 6.5s beside 999,999, so that uneven widths show in
    /// one picture. The cards differ in tone, and two of them also carry a selection or a badge.
    /// </summary>
    private static Node Sheet() =>
        Kit.Sheet(
                Kit.Title("Slot Hall"),
                Kit.EvenRow(
                    Stat("cash", "Income", "1,240", "+120"),
                    Stat("clock", "Play time", "6.5s", "-0.3s"),
                    Stat("heart", "Like rate", "999,999", "+4")
                ),
                Kit.Row(Kit.Heading("Level 18"), Kit.Spacer(), Kit.Caption("Next unlock at level 25")),
                Bar(0.7f, "18 / 25"),
                Kit.EvenRow(
                    Card(Tone.Purple, "room_slot").Holding(Kit.Selection()),
                    Card(Tone.Blue, "seat").Holding(Kit.Badge()),
                    Card(Tone.Teal, "room_bar"),
                    Card(Tone.Grey, "lock")
                ),
                Kit.Cell(
                    Kit.Paragraph(
                        "A paragraph breaks its lines at the width of its column, and the frame grows to hold it."
                    )
                ),
                Kit.Row(
                    Kit.Reward("gem", "x500", Tone.Purple),
                    Kit.Reward("cash", "x1,234M"),
                    Kit.Countdown(Kit.Outlined("2h 15m", 36)),
                    Kit.Switch("Switch")
                ),
                Kit.Row(
                    Kit.Button("Back", "Back", Tone.Blue).Wide(280),
                    Kit.PriceButton("Buy", "Upgrade", Kit.Icon("cash"), Kit.Price("8,400")).Grow()
                )
            )
            .Closable();

    private static Node Page()
    {
        // Range(1, 9) yields the numbers 1 to 9. Starting at 1 matters, because Task divides by
        // its number.
        var list = Kit.Scroll(Kit.Column([.. Enumerable.Range(1, 9).Select(Task)]));
        var name = Kit.TextBox("Name", "Type a name");
        // The first tab is tied to the list's node, while the second gets an empty space, since
        // only the first is pictured.
        return Kit.Page(
                Kit.Title("A Long Title That Shrinks"),
                Kit.Tabs(("Missions", list.Node), ("Daily", Kit.Space(0))),
                name,
                list
            )
            .Ribboned(Tone.Purple)
            .Closable();
    }

    private static RectNode Stat(string icon, string caption, string value, string gain) =>
        Kit.Stat(Kit.Icon(icon), Kit.Caption(caption), Kit.Value(value), Kit.Gain(gain));

    private static RectNode Card(Tone tone, string icon) =>
        Kit.Card(tone, Kit.Icon(icon, 150), Kit.Outlined("Classic", 36), Kit.Centered(Kit.Tag(Tone.Gold, "Lv 18")));

    private static RectNode Task(int number)
    {
        var claim = Kit.Button("Claim", "Claim").Sized(220, 108);
        // Only task 1 can be claimed, and it alone gets the gold plate below, so both states stand
        // in one list.
        claim.interactable = number == 1;
        // The bar and its label come from the same number: task 1 is full at 10/10, and task 4
        // stands at 0.25 with 10/40.
        var text = Kit.Column(
            Kit.Heading($"Serve {number * 10} guests", 38).Aligned(Anchor.Left),
            Bar(1f / number, $"10/{number * 10}")
        );
        return Kit.Plate(Kit.Reward("key_rare", "x2", size: 140), text.Spaced(10).Grow(), claim)
            .Backed(number == 1 ? "plate_gold" : "plate");
    }

    /// <summary>
    /// The share fills the bar, with 1 as full, and the text is only drawn over it. Nothing
    /// compares the two, so callers keep them in step.
    /// </summary>
    private static RectNode Bar(float share, string text)
    {
        var fill = Kit.Fill(Tone.Blue);
        fill.FillAmount = share;
        return Kit.Bar(fill, Kit.Outlined(text, 36));
    }
}
