using System.Runtime.InteropServices;

namespace Emberwatch.Desktop.Drawing;

/// <summary>The little that we need of the OpenGL driver and Raylib does not pass on. It takes an open window.</summary>
internal static unsafe class Driver
{
    private const int GlRenderer = 0x1F01;

    /// <summary>
    /// Most triangles in one draw call where the processor draws. A software renderer sends a call with a corner off
    /// the screen or behind the eye through a slower path, whose cost grows with the square of the call's length; a
    /// few more calls of this length cost far less.
    /// </summary>
    private const int MostTrianglesPerCall = 128;

    /// <summary>
    /// Most batches that a software renderer holds sorted into its tiles and not yet filled. Each keeps its sorted
    /// triangles in memory until the raster threads are done with it, and more in waiting than this gains no speed.
    /// </summary>
    private const int MostBatchesWaiting = 3;

    private const int SyncCommandsComplete = 0x9117, SyncFlushCommands = 0x1;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    private static readonly nint GlFlush = NativeLibrary.GetExport(Library, "glFlush");

    // Not every library exports these by name; without them, the batches are not held back.
    private static readonly nint GlFenceSync = Export("glFenceSync");
    private static readonly nint GlClientWaitSync = Export("glClientWaitSync");
    private static readonly nint GlDeleteSync = Export("glDeleteSync");

    /// <summary>A fence after each batch that the raster threads were told to fill, the oldest first.</summary>
    private static readonly Queue<nint> Waiting = new();

    /// <summary>There is no graphics card: the processor does the drawing.</summary>
    public static bool IsSoftware { get; } = SoftwareRenderers.Any(
        new string(((delegate* unmanaged<int, sbyte*>)NativeLibrary.GetExport(Library, "glGetString"))(GlRenderer)).Contains);

    /// <summary>
    /// A software renderer transforms vertices on our thread and fills pixels on the others, but only starts those
    /// when told to. Telling it now and then lets both go on side by side.
    /// </summary>
    public static void StartFilling()
    {
        if (!IsSoftware) return;
        ((delegate* unmanaged<void>)GlFlush)();
        if (GlFenceSync == 0 || GlClientWaitSync == 0 || GlDeleteSync == 0) return;
        Waiting.Enqueue(((delegate* unmanaged<int, int, nint>)GlFenceSync)(SyncCommandsComplete, 0));
        if (Waiting.Count > MostBatchesWaiting) Forget(Waiting.Dequeue(), wait: true);
    }

    /// <summary>Lets go of the fences, which belong to the window's context, before that closes.</summary>
    public static void ForgetBatches()
    {
        while (Waiting.TryDequeue(out var fence)) Forget(fence, wait: false);
    }

    private static nint Export(string name) => NativeLibrary.TryGetExport(Library, name, out var address) ? address : 0;

    private static void Forget(nint fence, bool wait)
    {
        if (wait) ((delegate* unmanaged<nint, int, ulong, int>)GlClientWaitSync)(fence, SyncFlushCommands, ulong.MaxValue);
        ((delegate* unmanaged<nint, void>)GlDeleteSync)(fence);
    }

    /// <summary>Draws triangles of the vertex array that is bound, three vertices each.</summary>
    public static void DrawTriangles(int first, int count)
    {
        var most = IsSoftware ? MostTrianglesPerCall * 3 : count;
        for (var done = 0; done < count; done += most) Rlgl.DrawVertexArray(first + done, Math.Min(most, count - done));
    }
}
