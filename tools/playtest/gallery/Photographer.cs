namespace Lunor.Playtest;

/// <summary>Takes one shot's picture of whatever is running. With no renderer, shots are only staged.</summary>
public sealed class Photographer(FrameRenderer? renderer, string path, (int Width, int Height) size)
{
    public (int Width, int Height) Size => size;

    /// <summary>Gives the running game the picture's size. Call it before staging, so that layouts settle for it.</summary>
    public void Frame() => Viewport.Resize(size.Width, size.Height);

    public void Shoot()
    {
        if (renderer is null)
            return;

        renderer.SavePng(path);
        Console.WriteLine(path);
    }
}
