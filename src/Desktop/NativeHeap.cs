using System.Runtime.InteropServices;

namespace Thornwhirl.Desktop;

/// <summary>The C library's allocator, through which decoded pictures pass on their way to GL.</summary>
internal static class NativeHeap
{
    private const int M_MMAP_THRESHOLD = -3;
    private const int LARGE_BLOCK = 512 << 10;

    /// <summary>Left to itself, glibc keeps every thread's freed pictures, which comes to over 100 MB.</summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _))
            _ = mallopt(M_MMAP_THRESHOLD, LARGE_BLOCK);
    }

    [DllImport("libc.so.6")]
    private static extern int mallopt(int parameter, int value);
}
