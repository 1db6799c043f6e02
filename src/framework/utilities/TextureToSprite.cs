namespace KelFramework;

/// <summary>Wraps a whole texture as a sprite of one design unit a pixel.</summary>
public static class TextureToSprite
{
    public static Sprite Convert(Texture texture2D) =>
        new(nameof(Texture), new Vector2(texture2D.Width, texture2D.Height), (_, _) => texture2D);
}
