namespace Lunor.Ui;

public static partial class Kit
{
    /// <summary>A balance that keeps itself up to date, with a plus that leads to the shop if it is <paramref name="sold"/>.</summary>
    public static RectNode Counter(ResourceItemType type, string sprite, float width = 280, bool sold = false)
    {
        var number = Outlined(size: 42);
        var plus = sold ? PlusButton($"goto{type}") : null;
        return Meter(Icon(sprite), number, width, plus)
            .Named($"{type}Counter")
            .With(new ResourceItemNonProgressView(type, number, plus?.Button));
    }

    /// <summary>Has rewards of a kind fly into a counter's icon.</summary>
    public static RectNode Receiving(this RectNode counter, RewardItemType reward) =>
        counter.Shaped(node => node.Find("Icon")!.Add(new RewardPointer(reward, node.Get<ResourceDisplay>())));

    /// <summary>
    /// Small enough for the longest amount that there is, "9,223,372,036,854M", to fit the narrowest meter. Only a
    /// balance far beyond play comes down to it; the usual ones keep their size.
    /// </summary>
    private const float LeastMeterText = 12;

    /// <summary>A dark capsule with an icon over its left end, and perhaps a button on its right.</summary>
    /// <remarks>Its number shrinks to stay inside it, however large it grows.</remarks>
    public static RectNode Meter(Image icon, ShrinkText number, float width, ButtonObject? button = null)
    {
        (number.BestFit, number.MinFontSize) = (true, LeastMeterText);
        var meter = Stack(
                width,
                76,
                Ground("pill").Filling(new Edges(30, 0, 0, 0)),
                number.Filling(new Edges(88, 0, button is null ? 22 : 72, 4))
            )
            .Holding(icon.Named("Icon").Sized(96, 96).Astride(Anchor.Left, 42));
        return button is null ? meter : meter.Holding(button.At(Anchor.Right));
    }

    public static ButtonObject PlusButton(string name) => IconButton(name, "plus", Tone.Green, 72);
}
