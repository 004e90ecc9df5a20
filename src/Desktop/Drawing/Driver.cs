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

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    private static readonly nint GlFlush = NativeLibrary.GetExport(Library, "glFlush");

    /// <summary>There is no graphics card: the processor does the drawing.</summary>
    public static bool IsSoftware { get; } = SoftwareRenderers.Any(
        new string(((delegate* unmanaged<int, sbyte*>)NativeLibrary.GetExport(Library, "glGetString"))(GlRenderer)).Contains);

    /// <summary>
    /// A software renderer transforms vertices on our thread and fills pixels on the others, but only starts those
    /// when told to. Telling it now and then lets both go on side by side.
    /// </summary>
    public static void StartFilling()
    {
        if (IsSoftware) ((delegate* unmanaged<void>)GlFlush)();
    }

    /// <summary>Draws triangles of the vertex array that is bound, three vertices each.</summary>
    public static void DrawTriangles(int first, int count)
    {
        var most = IsSoftware ? MostTrianglesPerCall * 3 : count;
        for (var done = 0; done < count; done += most) Rlgl.DrawVertexArray(first + done, Math.Min(most, count - done));
    }
}
