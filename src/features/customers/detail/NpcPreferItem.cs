namespace Lunor.Features;

/// <summary>The icon of a room that a customer likes. A click on it says which room that is.</summary>
public sealed class NpcPreferItem(Button hintBtn, Node hintObj) : Component
{
    public const string LikeButton = "Like";

    public static Image Create(float size, ShrinkText hint)
    {
        var bubble = Kit.Stack(0, 72, hint, Kit.Picture(40, 24, "tooltip_arrow").Astride(Anchor.Bottom, 0, -6))
            .Named("Hint")
            .Backed("tooltip")
            .Astride(Anchor.Top, 0, 54)
            .With(new NpcPreferHintItem(hint.RectNode))
            .Popping()
            .Hidden();
        var icon = Kit.Icon(size).Named(LikeButton).Holding(bubble);
        return icon.With(new NpcPreferItem(icon.Node.Add(new Button()), bubble));
    }

    protected override void OnCreate() => hintBtn.Clicked += () => hintObj.Active = true;
}

/// <summary>A hint that is as wide as its text, and goes at the next press.</summary>
public sealed class NpcPreferHintItem(RectNode textRect) : Component
{
    private const float Margins = 30;

    protected override void OnActivate() => FitText();

    protected override void OnStep()
    {
        FitText();
        if (Input.MousePressed)
            Node.Active = false;
    }

    private void FitText()
    {
        textRect.RebuildLayout();
        this.RectNode.Width = textRect.Width + Margins;
    }
}
