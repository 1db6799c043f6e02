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
}
