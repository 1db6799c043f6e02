namespace Lunor.Game.Tests;

public sealed class SpriteTests
{
    [Fact]
    public void Every_drawing_finds_its_paints_and_parts_knows_its_size_and_leaves_a_mark()
    {
        Assert.All(
            SpriteLibrary.Drawings.Keys,
            name =>
            {
                var svg = SpriteLibrary.Compose(name);
                foreach (var paint in svg.Split("url(#").Skip(1))
                    Assert.Contains($"id=\"{paint[..paint.IndexOf(')')]}\"", svg);

                // The size is known before the drawing is composed, and must be the one that it is drawn at.
                Assert.Equal(Sprite.FromSvg(name, svg).Size, SpriteAssets.Get(name).Size);

                Assert.Contains(SpriteAssets.Get(name).TextureFor(0.25f).Pixels, channel => channel != 0);
            }
        );
    }

    [Fact]
    public void Drawings_painted_side_by_side_come_out_as_they_do_one_at_a_time()
    {
        var names = SpriteLibrary.Drawings.Keys.Order().ToList();
        var together = names.Select(name => Fresh(name).TextureFor(0.5f)).ToList();
        Assert.All(together, texture => Assert.True(texture.WaitsForPainting));

        Texture.PaintSideBySide(together);

        Assert.All(together, texture => Assert.False(texture.WaitsForPainting));
        Assert.All(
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
}
