using System.Runtime.InteropServices;

namespace Thornwhirl.Desktop;

/// <summary>The C library's allocator, through which decoded pictures pass on their way to GL.</summary>
internal static class NativeHeap
{
    private const int M_TRIM_THRESHOLD = -1;
    private const int M_MMAP_THRESHOLD = -3;
    private const int LARGE_BLOCK = 512 << 10;

    // What drawing a frame takes and gives back again. Trimmed away, it has to be faulted in afresh on the next frame.
    private const int KEPT_FREE = 8 << 20;

    /// <summary>
    /// Left to itself, glibc keeps every thread's freed pictures, which comes to over 100 MB. Fixing where large blocks
    /// go also stops it from raising the trimming threshold, so that is set as well.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out _))
            return;
        _ = mallopt(M_MMAP_THRESHOLD, LARGE_BLOCK);
        _ = mallopt(M_TRIM_THRESHOLD, KEPT_FREE);
        PageLoader.returnFreeMemory = ReturnFreePages;
    }

    /// <summary>
    /// Hands back every whole free page of every thread's heap, not only what lies free at the top of the main one, which
    /// is all that the trimming threshold gives back. It takes a millisecond or two, once a scene, on a worker thread, so
    /// that no frame waits for it.
    /// </summary>
    private static void ReturnFreePages() => _ = Task.Run(static () => malloc_trim(0));

    [DllImport("libc.so.6")]
    private static extern int mallopt(int parameter, int value);

    [DllImport("libc.so.6")]
    private static extern int malloc_trim(nuint keptAtTop);
}
