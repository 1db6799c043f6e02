using System.Runtime.InteropServices;

namespace Lunor.Desktop;

/// <summary>How the C library's heap, which the window, the sound and the software GL allocate from, keeps its memory.</summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;

    /// <summary>
    /// Blocks from this size up get pages of their own, which go back to the system as soon as they are freed, and a
    /// free stretch this large at the heap's end goes back too. Left to itself, the heap raises both bounds to the
    /// largest block freed so far (a picture's pixels on their way to the driver, some megabytes), and from then on
    /// keeps such blocks, and as much free space at its end, for good: the driver's many middle-sized blocks of each
    /// frame then land among them and leave holes that are never handed back, some 15 MB once a map has been shown.
    /// </summary>
    private const int OwnPagesFrom = 128 << 10;

    /// <summary>Fixes the two bounds, where the system's C library has them.</summary>
    public static void Settle()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(MmapThreshold, OwnPagesFrom);
            SetOption(TrimThreshold, OwnPagesFrom);
        }
        catch (EntryPointNotFoundException) { }
        catch (DllNotFoundException) { }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
