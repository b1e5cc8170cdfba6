using System.Runtime.InteropServices;

namespace FishHall.Engine.Hosting;

internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int LargeBlock = 1 << 20;

    /// <summary>
    /// Has large blocks given back to the system when they are freed. The C library of Linux would keep them for each thread
    /// that has ever decoded a page, which comes to some 150 MB.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "mallopt", out var export))
        {
            var setOption = (delegate* unmanaged[Cdecl]<int, int, int>)export;
            setOption(MapThreshold, LargeBlock);
            setOption(TrimThreshold, LargeBlock);
        }
    }
}
