using System.Runtime.InteropServices;

namespace Emberwatch.Desktop.Drawing;

/// <summary>The C library's heap, which the renderer fills. It may be used from any thread, before a window opens.</summary>
internal static unsafe class NativeHeap
{
    private const int MallocTrimThreshold = -1;
    private const int MallocMmapThreshold = -3;

    /// <summary>
    /// A software renderer takes and frees megabytes in every frame. If the C library hands them back to the system
    /// each time, the page faults can cost three times as much as the drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!TryFind("mallopt", out var export)) return;
        var setOption = (delegate* unmanaged<int, int, int>)export;
        setOption(MallocTrimThreshold, 64 << 20);
        setOption(MallocMmapThreshold, 4 << 20);
    }

    /// <summary>Hands the system every whole page that lies free in the heap, between the blocks in use as well.</summary>
    public static void GiveBackFreedMemory()
    {
        if (TryFind("malloc_trim", out var export)) _ = ((delegate* unmanaged<nuint, int>)export)(0);
    }

    private static bool TryFind(string name, out nint export) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out export);
}
