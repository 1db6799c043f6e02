using System.Runtime.InteropServices;

namespace Lunor.Desktop;

/// <summary>How the system's C allocator, which the graphics driver and the picture libraries share, keeps memory.</summary>
public static partial class NativeHeap
{
    /// <summary>The allocator's setting for the size from which a block gets a mapping of its own.</summary>
    private const int MappedBlockSetting = -3;

    /// <summary>The allocator's setting for how much free memory may lie at the top of its heap before it gives some back.</summary>
    private const int KeptTopSetting = -1;

    /// <summary>The allocator's own starting value for the size of a mapped block.</summary>
    private const int LeastMappedBlock = 128 * 1024;

    /// <summary>
    /// More than the blocks that a software driver takes and frees again in every frame (some 12 MB in a window of
    /// 540 x 1170): what the allocator would keep by itself once it had freed a mapped block of 8 MB.
    /// </summary>
    private const int KeptTop = 16 * 1024 * 1024;

    /// <summary>
    /// A software OpenGL driver takes and frees blocks of a megabyte and more as it loads and draws. Each such block
    /// freed raises the size from which the C allocator maps blocks apart, so that later ones come from its heap, which
    /// keeps the holes they leave for good: a few megabytes of the game's memory. Fixing the size keeps large blocks
    /// in their own mappings, handed back to the system as soon as they are freed.
    /// <para>
    /// Fixing it also fixes the free memory kept at the top of the heap at its small starting value, and the driver's
    /// small blocks of each frame would then be handed back and taken again in every frame: hundreds of system calls
    /// and ten thousand page faults a second, which made each frame a sixth slower. So that is set as well.
    /// </para>
    /// </summary>
    public static void KeepLargeBlocksApart()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(MappedBlockSetting, LeastMappedBlock);
            _ = SetOption(KeptTopSetting, KeptTop);
        }
        catch (Exception fault) when (fault is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library without the settings keeps its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
