using System.Runtime.InteropServices;

namespace Lunor.Desktop;

/// <summary>How the system's C allocator, which the graphics driver and the picture libraries share, keeps memory.</summary>
internal static partial class NativeHeap
{
    /// <summary>The allocator's setting for the size from which a block gets a mapping of its own.</summary>
    private const int MappedBlockSetting = -3;

    /// <summary>The allocator's own starting value for that size.</summary>
    private const int LeastMappedBlock = 128 * 1024;

    /// <summary>
    /// A software OpenGL driver takes and frees blocks of a megabyte and more as it loads and draws. Each such block
    /// freed raises the size from which the C allocator maps blocks apart, so that later ones come from its heap, which
    /// keeps the holes they leave for good: a few megabytes of the game's memory. Fixing the size keeps large blocks
    /// in their own mappings, handed back to the system as soon as they are freed.
    /// </summary>
    public static void KeepLargeBlocksApart()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(MappedBlockSetting, LeastMappedBlock);
        }
        catch (Exception fault) when (fault is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library without the setting keeps its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
