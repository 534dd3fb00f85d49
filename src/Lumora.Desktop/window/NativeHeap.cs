using System.Runtime.InteropServices;

namespace Lumora.Desktop;

/// <summary>Keeps the process from growing with every change of screen.</summary>
public static class NativeHeap
{
    private const int MmapThresholdOption = -3;
    private const int TrimThresholdOption = -1;
    private const int LargeBlockBytes = 512 * 1024;

    /// <summary>Free memory that a heap may keep, so that a GL driver's buffers are not returned and fetched again every frame.</summary>
    private const int SpareBytes = 8 * 1024 * 1024;

    /// <summary>
    /// Left alone, glibc raises its threshold for large blocks as they are freed, and then keeps the pixels of every
    /// dropped image in one heap for each painting thread. With the threshold pinned they go back to the system.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var libc))
            return;
        if (!NativeLibrary.TryGetExport(libc, "mallopt", out _))
            return;
        _ = mallopt(MmapThresholdOption, LargeBlockBytes);
        _ = mallopt(TrimThresholdOption, SpareBytes);
    }

    [DllImport("libc.so.6")]
    private static extern int mallopt(int option, int value);
}
