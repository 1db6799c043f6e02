namespace Lunor.Ui;

/// <summary>The fill of a progress bar: a nine-slice that keeps both its end caps however short it is.</summary>
public sealed class SliceHasFillImage : Image
{
    protected override void BuildQuads(List<Quad> quads, float density)
    {
        if (Sprite is not { IsSliced: true })
        {
            base.BuildQuads(quads, density);
            return;
        }

        var share = FillMethod == FillMethod.Horizontal ? new Vector2(FillAmount, 1) : new Vector2(1, FillAmount);
        var filled = new Rect(RectNode.Rect.Min, RectNode.Rect.PointAt(share));
        var scale = FittedBorderScale;

        // Caps that do not fit are cut where they meet, rather than squashed.
        var border = Sprite.Border * scale;
        if (filled.Width < border.Total.X)
            border = border with { Left = filled.Width / 2, Right = filled.Width / 2 };
        if (filled.Height < border.Total.Y)
            border = border with { Top = filled.Height / 2, Bottom = filled.Height / 2 };

        AddSlices(
            quads,
            Sprite.TextureFor(density * scale),
            new SliceGrid(filled, border, border * (1 / scale)),
            filled
        );
    }
}
