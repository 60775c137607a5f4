using System.Runtime.InteropServices;

namespace Frolicade.Desktop;

/// <summary>How the C library keeps the memory of the native parts: the software GL, Skia's pixels, the sound's buffers.</summary>
static partial class NativeHeap
{
    const int MmapThreshold = -3, LargeBlock = 256 << 10;

    /// <summary>
    /// Has large blocks, such as pixels and the copies of textures, go back to the system as soon as they are freed. Left
    /// to itself the C library raises that bar after the first few are freed, so that later ones stay in its heap, which
    /// then grows by the holes that each scene leaves.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = SetOption(MmapThreshold, LargeBlock);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library without the option keeps its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
