using Silk.NET.OpenGL;

namespace Lunor.Desktop;

/// <summary>A texture on the GPU, kept up with its source's pixels.</summary>
internal sealed class GpuTexture(GL gl, Texture source) : IDisposable
{
    private int _version = source.Version;

    public uint Name { get; } = Upload(gl, source);

    public uint Refresh()
    {
        if (_version != source.Version)
        {
            var (top, bottom) = source.RowsChangedSince(_version);
            _version = source.Version;
            gl.BindTexture(TextureTarget.Texture2D, Name);
            if (top == 0 && bottom == source.Height)
                gl.Upload(source.Width, source.Height, source.Pixels, source.IsMask);
            else if (bottom > top)
                gl.UploadRows(source.Width, top, bottom, source.Pixels, source.IsMask);
        }
        return Name;
    }

    public void Dispose() => gl.DeleteTexture(Name);

    private static uint Upload(GL gl, Texture source)
    {
        var name = gl.NewTexture(
            source.Width,
            source.Height,
            source is ModelPicture ? [] : source.Pixels,
            source.IsMask
        );
        // The GL keeps a copy of its own; the texture's is painted again should this one be let go.
        source.TryLetGoOfPixels();
        return name;
    }
}
