using System.Runtime.InteropServices;

namespace Grove.Desktop;

/// <summary>
/// The GNU C library keeps a freed block for reuse once blocks of its size have been freed before, so the pictures
/// that come and go, baked sprites and the rows of a scrolling list, would stay resident long after they are gone.
/// A fixed size above which each block is mapped on its own returns those to the system as soon as they are freed.
/// </summary>
static partial class NativeHeap
{
    const int MmapThreshold = -3;
    const int LargeBlock = 128 << 10;

    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(MmapThreshold, LargeBlock);
        }
        // Another C library has its own ways, and keeps them.
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
