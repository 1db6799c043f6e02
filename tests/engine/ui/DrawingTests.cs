/*
 * Checks how an image is cut into quads, how a sprite becomes a texture, and how a texture keeps
 * its pixels, drops them and paints them again. The sprite tests share one picture whose red upper
 * half and clear lower half tell the rows apart. Texture tests read the raw bytes row by row, four
 * to a pixel or one for a mask, and copy them before each step that may change them. The last test
 * goes the whole way from nodes through the draw list to the pointer, because drawing and hitting
 * must agree on order and clip.
 */
namespace Lunor.Engine.Tests;

public sealed class DrawingTests : CanvasBench
{
    /// <summary>
    /// Only the upper 30 of 60 rows are painted, so a texture that came out upside down would start
    /// clear and end red. Row 59 is clear too, which lets a blue point painted there stand out.
    /// </summary>
    private const string RedSquare = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 60 60"><rect width="60" height="30" fill="#F00"/></svg>
        """;

    /// <summary>
    /// Amounts outside 0 to 1 are held to that range: 7 fills everything, -1 nothing, and NaN
    /// counts as nothing.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0.25f, 0.25f)]
    [InlineData(FillMethod.Vertical, 7, 1)]
    [InlineData(FillMethod.Horizontal, float.NaN, 0)]
    [InlineData(FillMethod.Radial, 0.375f, 0.375f)]
    [InlineData(FillMethod.Radial, -1, 0)]
    public void A_filled_image_covers_its_share_of_the_rectangle(FillMethod method, float amount, float share)
    {
        var sprite = Sprite.FromSvg("square", RedSquare, border: 20);
        var image = Box(Root, 200, 100)
            .Add(
                new Image
                {
                    Sprite = sprite,
                    FillMethod = method,
                    FillAmount = amount,
                }
            );

        // Half the cross product of a quad's two diagonals is its area, whatever its slant. Abs
        // drops the sign that the winding gives. One quad over the whole box has diagonals (200,
        // 100) and (200, -100), so 40000 / 2 = 20000. Summing makes the result independent of how
        // many quads the fill and the border need.
        var area = image
            .QuadsFor(1)
            .Sum(quad => Math.Abs(Cross(quad.C.Position - quad.A.Position, quad.D.Position - quad.B.Position)) / 2);

        Assert.Equal(share * 200 * 100, area, 0.1f);

        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }

    [Fact]
    public void A_sprite_is_rasterised_upright_as_finely_as_it_is_shown_and_only_once()
    {
        var sprite = Sprite.FromSvg("square", RedSquare);

        // At 3.5 pixels to a unit the 60 units come out 240 wide, so the scale was raised to 4. A
        // request for 3.9 lands on the same step and must return the same texture object.
        var texture = sprite.TextureFor(3.5f);

        Assert.Equal(240, texture.Width);
        // The first four bytes are the top left pixel in red, green, blue, alpha order, and the
        // last four the bottom right one.
        Assert.Equal([255, 0, 0, 255], texture.Pixels[..4]);
        Assert.Equal([0, 0, 0, 0], texture.Pixels[^4..]);
        Assert.Same(texture, sprite.TextureFor(3.9f));
    }

    [Fact]
    public void Pixels_that_one_painting_made_are_let_go_and_painted_again_and_others_are_kept()
    {
        var texture = Sprite.FromSvg("square", RedSquare).TextureFor(1);
        // A copy is needed, since the texture's own pixels are about to be dropped.
        var painted = texture.Pixels.ToArray();

        Assert.True(texture.TryLetGoOfPixels());
        // Reading Pixels after they were let go brings them back by repeating the painting.
        Assert.Equal(painted, texture.Pixels);

        // This second painting lies over the first, so the sprite's painting alone could no longer
        // restore the result, and letting go must be refused.
        texture.Paint(canvas => canvas.DrawPoint(0, 59, SkiaSharp.SKColors.Blue));
        var twice = texture.Pixels.ToArray();
        Assert.False(texture.TryLetGoOfPixels());
        Assert.Equal(twice, texture.Pixels);
        Assert.NotEqual(painted, twice);
    }

    /// <summary>
    /// The painted rows are the whole height or only the last ten. Row 59 lies in both, so the
    /// point is drawn either way.
    /// </summary>
    [Theory]
    [InlineData(0, 60)]
    [InlineData(50, 60)]
    public void A_painting_over_pixels_that_were_let_go_keeps_what_the_first_painting_made(int top, int bottom)
    {
        var texture = Sprite.FromSvg("square", RedSquare).TextureFor(1);
        var painted = texture.Pixels.ToArray();
        Assert.True(texture.TryLetGoOfPixels());

        texture.Paint(canvas => canvas.DrawPoint(0, 59, SkiaSharp.SKColors.Blue), top, bottom);

        var pixels = texture.Pixels;
        // Rows 0 to 58 take 59 * 60 * 4 = 14160 bytes and must be as first painted, even where the
        // second painting covered only rows 50 to 59. The next four bytes are the blue point.
        Assert.Equal(painted[..(59 * 60 * 4)], pixels[..(59 * 60 * 4)]);
        Assert.Equal([0, 0, 255, 255], pixels[(59 * 60 * 4)..(59 * 60 * 4 + 4)]);
        Assert.False(texture.TryLetGoOfPixels());
    }

    [Fact]
    public void A_mask_holds_in_one_byte_what_a_full_picture_of_white_holds_in_each_of_four()
    {
        var (full, mask) = (new Texture(30, 20), Texture.Mask(30, 20));
        using var white = new SkiaSharp.SKPaint { Color = SkiaSharp.SKColors.White, IsAntialias = true };
        using var faint = new SkiaSharp.SKPaint { Color = SkiaSharp.SKColors.White.WithAlpha(90), IsAntialias = true };
        foreach (var texture in new[] { full, mask })
        {
            // The two bands overlap in rows 5 to 13 and each cuts its circle, so blending and row
            // limits are compared as well as plain coverage.
            texture.Paint(canvas => canvas.DrawCircle(9.3f, 10, 7.6f, white), top: 0, bottom: 14);
            // Over the first, as a glyph's drop is painted over the glyph.
            texture.Paint(canvas => canvas.DrawCircle(15.7f, 11, 8.2f, faint), top: 5, bottom: 20);
        }

        Assert.Equal(30 * 20, mask.Pixels.Length);
        // Without partly covered pixels the comparison below would only tell full from empty.
        Assert.Contains(mask.Pixels, cover => cover is > 0 and < 255);
        // White at any strength has equal premultiplied channels, so every fourth byte of the full
        // picture, from each start, must repeat the mask.
        for (var channel = 0; channel < 4; channel++)
            Assert.Equal(mask.Pixels, full.Pixels.Where((_, i) => i % 4 == channel));
    }

    [Fact]
    public void A_painting_of_some_rows_changes_no_other_row_and_tells_a_copy_which_rows_to_bring_up_to_date()
    {
        var texture = new Texture(8, 100);
        var start = texture.Version;
        // Each painting reaches over the whole texture: only the rows it was given may take it.
        using var white = new SkiaSharp.SKPaint { Color = SkiaSharp.SKColors.White };
        var fill = (SkiaSharp.SKCanvas canvas) => canvas.DrawRect(0, 0, 8, 100, white);

        texture.Paint(fill, top: 10, bottom: 20);
        var afterFirst = texture.Version;
        texture.Paint(fill, top: 50, bottom: 60);

        // Offset 3 within a row's first pixel is its alpha; row 10 is read at 10 * 32 + 3 = 323.
        var rows = Enumerable.Range(0, 100).Where(row => texture.Pixels[row * 8 * 4 + 3] != 0);
        Assert.Equal([.. Enumerable.Range(10, 10), .. Enumerable.Range(50, 10)], rows);
        // The answer is one span from the first changed row to past the last, so 10 to 20 and 50
        // to 60 give (10, 60), untouched rows between included.
        Assert.Equal((10, 60), texture.RowsChangedSince(start));
        Assert.Equal((50, 60), texture.RowsChangedSince(afterFirst));
        Assert.Equal((0, 0), texture.RowsChangedSince(texture.Version));

        // A copy that fell too far behind, or rows that no one told of, are brought up to date whole.
        for (var painting = 0; painting < 40; painting++)
            texture.Paint(fill, top: 0, bottom: 1);
        // With every painting remembered this would be (0, 60). The whole height shows that the
        // record of changes reaches back only so far.
        Assert.Equal((0, 100), texture.RowsChangedSince(afterFirst));
        var beforeWhole = texture.Version;
        texture.Paint(fill);
        Assert.Equal((0, 100), texture.RowsChangedSince(beforeWhole));
    }

    [Fact]
    public void A_nested_canvas_is_drawn_and_hit_by_its_order_and_keeps_its_fade_and_clip()
    {
        var window = Box(Root, 200, 200);
        window.Add(new GroupAlpha { Alpha = 0.5f });
        window.Add<ClipMask>();
        var lifted = Box(window, 900, 900, "Lifted");
        lifted.Add(new Canvas { SortingOrder = 1 });
        lifted.Add(new Image { HitTarget = true });
        // This comes after the window among its siblings, so only the nested canvas's sorting
        // order can put Lifted above it.
        Box(Root, 900, 900, "Later").Add(new Image { Color = Color.Black, HitTarget = true });
        var drawList = new CanvasDrawList();

        drawList.Collect(Camera);

        // Each image gives four vertices here: 0 to 3 belong to Later, drawn first, and 4 onwards
        // to Lifted, whose white is halved in all four channels by the window's fade.
        Assert.Equal(Color.Black.Packed, drawList.Vertices[0].Color);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.5f).Packed, drawList.Vertices[4].Color);
        // The window's 200 units are 100 pixels, so its clip ends 50 pixels from the middle. A
        // point 60 pixels aside still lies within Lifted's box but outside that clip, and falls to
        // Later.
        Assert.Equal(100, drawList.Batches[1].Clip.Width, 0.01f);
        Assert.Equal("Lifted", Pointer.Top(Middle)?.Node.Name);
        Assert.Equal("Later", Pointer.Top(Middle + new Vector2(60, 0))?.Node.Name);
    }
}
