namespace Lunor.Ui;

/// <summary>Keeps a bubble on screen: above its anchor, shifted if need be, or else beside it.</summary>
public sealed class BubbleAdjust(RectNode arrow, RectNode content) : Component
{
    private const float EdgeGap = 5;

    /// <summary>The arrow covers the bubble's outline where they meet.</summary>
    private const float ContentOffset = -6;

    /// <summary>The arrow stays at least this far from the bubble's corner.</summary>
    private const float Threhold = 60;

    /// <summary>From the anchor to the arrow's tip.</summary>
    public float Distance { get; init; } = 60;

    public bool AutoClose { get; init; } = true;

    private float ContentDistance => Distance + arrow.SizeDelta.Y + ContentOffset;

    protected override void OnActivate()
    {
        var canvas = KelFrameworkEntry.UI.CurrentCanvas!;
        var halfWidth = content.Size.X / 2;
        var centre = canvas.ToLocal(Node.Position).X;
        var overlap = MathF.Abs(centre) + halfWidth - canvas.Size.X / 2;
        var inwards = -MathF.Sign(centre);
        var shift = overlap > 0 ? overlap + EdgeGap : 0;
        if (shift > halfWidth - Threhold)
            AnchorBeside(inwards);
        else
            AnchorTop(inwards * shift);
    }

    protected override void OnStep()
    {
        if (AutoClose && Input.MousePressed)
            Node.Active = false;
    }

    private void AnchorTop(float shift)
    {
        Place(0, new Vector2(0.5f, 0));
        arrow.AlignTop(new Vector2(0, Distance), arrow.SizeDelta, adjustPivot: false);
        content.AlignTop(new Vector2(shift, ContentDistance), content.SizeDelta, adjustPivot: false);
    }

    /// <param name="side">1 for the right, -1 for the left.</param>
    private void AnchorBeside(int side)
    {
        Place(-90 * side, new Vector2(side > 0 ? 0 : 1, 0.5f));
        Action<RectNode, Vector2, Vector2, bool> align = side > 0 ? RectExtention.AlignRight : RectExtention.AlignLeft;
        align(arrow, new Vector2(side * Distance, 0), arrow.SizeDelta, false);
        align(content, new Vector2(side * ContentDistance, 0), content.SizeDelta, false);
    }

    private void Place(float arrowAngle, Vector2 contentPivot)
    {
        arrow.LocalEuler = new Vector3(0, 0, arrowAngle);
        arrow.Pivot = new Vector2(0.5f, 0);
        content.Pivot = contentPivot;
    }
}
