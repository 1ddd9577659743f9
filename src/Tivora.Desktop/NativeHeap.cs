using System.Runtime.InteropServices;

namespace Tivora.Desktop;

internal static unsafe class NativeHeap
{
    private const int MmapThreshold = -3, LargeBlockBytes = 64 << 10;

    /// <summary>
    /// Left alone, the GNU C library keeps the freed pixels of each decoded atlas for reuse, some 60 MB in all.
    /// Other systems have no such setting and no need of it.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint library)
            && NativeLibrary.TryGetExport(library, "mallopt", out nint mallopt))
            ((delegate* unmanaged<int, int, int>)mallopt)(MmapThreshold, LargeBlockBytes);
    }
}
