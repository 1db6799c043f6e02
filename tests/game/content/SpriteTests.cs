/*
 * Checks that vector drawings are complete and that each way of painting them gives the same
 * pixels. Drawings are composed by SpriteLibrary, turned into sprites by Sprite.FromSvg and
 * painted as textures at a given density, either in a batch by Texture.PaintSideBySide or when
 * Pixels is read. The comparisons are byte for byte, against a fresh sprite or against the drawing
 * painted straight through SKSvg.
 */
using SkiaSharp;
using Svg.Skia;

namespace Lunor.Game.Tests;

public sealed class SpriteTests
{
    [Fact]
    public void Every_drawing_finds_its_paints_and_parts_knows_its_size_and_leaves_a_mark()
    {
        NonEmpty.All(
            SpriteLibrary.Drawings.Keys,
            name =>
            {
                var svg = SpriteLibrary.Compose(name);
                // The piece before the first reference is skipped; each later piece begins with
                // the id that is referred to. A drawing with url(#a) must therefore also hold
                // id="a".
                foreach (var paint in svg.Split("url(#").Skip(1))
                    Assert.Contains($"id=\"{paint[..paint.IndexOf(')')]}\"", svg);

                // The size is known before the drawing is composed, and must be the one that it is drawn at.
                Assert.Equal(Sprite.FromSvg(name, svg).Size, SpriteAssets.Get(name).Size);

                // A single channel that is not 0 is enough to show that something was painted.
                Assert.Contains(SpriteAssets.Get(name).TextureFor(0.25f).Pixels, channel => channel != 0);
            }
        );
    }

    [Fact]
    public void Drawings_painted_side_by_side_come_out_as_they_do_one_at_a_time()
    {
        var names = SpriteLibrary.Drawings.Keys.Order().ToList();
        // The list is made at once, so that the textures checked, painted and compared are the
        // same objects; a lazy query would build new, unpainted ones each time.
        var together = names.Select(name => Fresh(name).TextureFor(0.5f)).ToList();
        NonEmpty.All(together, texture => Assert.True(texture.WaitsForPainting));

        Texture.PaintSideBySide(together);

        NonEmpty.All(together, texture => Assert.False(texture.WaitsForPainting));
        NonEmpty.All(
            names.Zip(together),
            pair =>
                Assert.True(
                    Fresh(pair.First).TextureFor(0.5f).Pixels.AsSpan().SequenceEqual(pair.Second.Pixels),
                    pair.First
                )
        );

        static Sprite Fresh(string name) =>
            Sprite.FromSvg(name, SpriteLibrary.SizeOf(name), () => SpriteLibrary.Compose(name));
    }

    [Fact]
    public void A_drawing_shown_at_several_sizes_is_read_once_and_paints_each_as_a_fresh_one_does()
    {
        const string name = "heart";
        var reads = 0;
        var sprite = Sprite.FromSvg(
            name,
            SpriteLibrary.SizeOf(name),
            () =>
            {
                // Textures painted side by side may ask for the drawing from several threads, and
                // a plain increment could lose a count.
                Interlocked.Increment(ref reads);
                return SpriteLibrary.Compose(name);
            }
        );
        float[] densities = [0.25f, 1, 2, 0.5f];

        // The first sizes are painted side by side, and so ask for the drawing at once.
        var textures = densities.Select(sprite.TextureFor).ToList();
        // All but the last size are painted as a batch. The last is painted by reading its pixels,
        // so it must reuse the drawing that the batch has read.
        Texture.PaintSideBySide(textures[..^1]);
        _ = textures[^1].Pixels;

        Assert.Equal(1, reads);
        NonEmpty.All(
            densities.Zip(textures),
            pair =>
                Assert.True(
                    Fresh(pair.First).Pixels.AsSpan().SequenceEqual(pair.Second.Pixels),
                    $"density {pair.First}"
                )
        );

        static Texture Fresh(float density) =>
            Sprite.FromSvg(name, SpriteLibrary.SizeOf(name), () => SpriteLibrary.Compose(name)).TextureFor(density);
    }

    // An outline alone, outlines inside an outline, and densities whose scale rounds unevenly.
    [Theory]
    [InlineData("heart", 0.7071f)]
    [InlineData("heart", 1.4142f)]
    [InlineData("reputation_time_heap", 1.4142f)]
    [InlineData("clock", 2)]
    public void An_outlined_drawing_paints_the_pixels_that_its_filters_as_written_paint(string name, float density)
    {
        var svg = SpriteLibrary.Compose(name);
        var painted = Sprite.FromSvg(name, svg).TextureFor(density);

        var size = SpriteLibrary.SizeOf(name);
        var written = Texture.Painted(
            painted.Width,
            painted.Height,
            canvas =>
            {
                // The same two scales as the sprite's, so that nothing but the filters may tell the two apart.
                using var document = new SKSvg();
                var picture = document.FromSvg(svg)!;
                // The scale set last acts on the picture first: it takes the picture's bounds to
                // the sprite's size, and this one takes that size to whole pixels.
                canvas.Scale(painted.Width / size.X, painted.Height / size.Y);
                canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
                canvas.DrawPicture(picture);
            }
        );

        Assert.True(painted.Pixels.AsSpan().SequenceEqual(written.Pixels));
    }
}
