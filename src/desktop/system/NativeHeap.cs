using System.Runtime.InteropServices;

namespace DadidiZudu.Desktop;

/// <summary>
/// Pictures are made on many threads and dropped a room at a time. Left to itself, the C library on Linux keeps
/// a heap for each thread and gives none of it back, which adds a hundred megabytes over an evening.
/// </summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1, MapThreshold = -3, MostArenas = -8;

    public static void KeepSmall()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out var address))
            return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(MostArenas, 2);
        setOption(MapThreshold, 128 << 10);
        setOption(TrimThreshold, 1 << 20);
    }
}
