namespace Lunor.Ui;

public static partial class Kit
{
    /// <summary>A window's title, on its ribbon.</summary>
    public static ShrinkText Title(Phrase text = default) => Outlined(text, 68).Named("Title");

    /// <summary>White in ink, for anything on colour or over the world.</summary>
    public static ShrinkText Outlined(Phrase text = default, float size = 40)
    {
        var label = Lettering(text, size, Color.White);
        label.Outline = Theme.Ink;
        return label;
    }

    /// <summary>An amount on a button or a dark ground.</summary>
    public static ShrinkText Price(Phrase text = default, float size = 48) => Outlined(text, size).Tinted(Theme.Price);

    /// <summary>The name of a section or a thing, on paper.</summary>
    public static ShrinkText Heading(Phrase text = default, float size = 44) => Lettering(text, size, Theme.Value);

    /// <summary>A number on paper.</summary>
    public static ShrinkText Value(Phrase text = default, float size = 52) => Lettering(text, size, Theme.Value);

    /// <summary>Says what a number is, on paper.</summary>
    public static ShrinkText Caption(Phrase text = default, float size = 32) => Lettering(text, size, Theme.Caption);

    /// <summary>What an upgrade adds, on paper.</summary>
    public static ShrinkText Gain(Phrase text = default, float size = 34) => Lettering(text, size, Theme.Gain);

    /// <summary>Running text on paper.</summary>
    public static ShrinkText Paragraph(Phrase text = default, float size = 38)
    {
        var label = Lettering(text, size, Theme.Value).Wrapping();
        label.Font = Font.Bold;
        return label;
    }

    /// <summary>Lets a label break its lines.</summary>
    public static ShrinkText Wrapping(this ShrinkText label)
    {
        label.Wrap = true;
        return label;
    }

    /// <summary>For what the player typed: tags in it are shown, not obeyed.</summary>
    public static ShrinkText Verbatim(this ShrinkText label)
    {
        label.RichText = false;
        return label;
    }

    /// <summary>A time left, beside a clock.</summary>
    public static RectNode Countdown(ShrinkText time) => Pill(Icon("clock", 56), time);

    /// <summary>One line to type into. With a limit, a count at its end shows how much of it is used.</summary>
    public static TextField TextBox(string name, Phrase placeholder = default, int limit = 0)
    {
        var inset = new Edges(28, 0, limit > 0 ? CounterWidth + 28 : 28, 0);
        var (label, hint) = (Value().Verbatim().Filling(inset), Caption(placeholder, 44).Filling(inset));
        var box = new RectNode(name).Tall(116).Backed("plate").Holding(hint, label);
        var field = box.Add(
            new TextField
            {
                Label = label,
                Placeholder = hint.Node,
                FullColor = Theme.Warning,
            }
        );
        if (limit <= 0)
            return field;
        var counter = Caption(size: 30).Named("Count").Aligned(Anchor.Right).Wide(CounterWidth);
        box.Holding(counter.At(Anchor.Right, -24, 0));
        (field.MaxLength, field.Counter) = (limit, counter);
        return field;
    }

    private const float CounterWidth = 80;

    private static ShrinkText Lettering(Phrase text, float size, Color color) =>
        Fitted("Text")
            .Add(
                new ShrinkText
                {
                    Text = text.Text ?? "",
                    FontSize = size,
                    MinFontSize = Theme.SmallestText,
                    Color = color,
                }
            );
}
