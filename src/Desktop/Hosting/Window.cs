using System.Runtime.InteropServices;
using Emberwatch.Desktop.Drawing;
using ConfigFlags = Raylib_cs.ConfigFlags;

namespace Emberwatch.Desktop.Hosting;

/// <summary>Opens the window with the best picture that the machine can afford.</summary>
internal static unsafe class Window
{
    /// <summary>GLFW's codes for a missing interface, version and pixel format.</summary>
    private static readonly string[] NoOpenGlWarnings = ["Error: 65542", "Error: 65543", "Error: 65545"];

    public static void Open(int width, int height)
    {
        Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(width, height, "Emberwatch");

        // Multisampling is chosen before a window opens, but only an open window tells who does the drawing.
        if (Driver.IsSoftware)
        {
            NativeHeap.KeepFreedMemory();
        }
        else
        {
            Raylib.CloseWindow();
            Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint);
            Raylib.InitWindow(width, height, "Emberwatch");
        }

        Raylib.SetExitKey(Raylib_cs.KeyboardKey.Null);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    // Raylib crashes right after it has warned that there is no window, so the warning is the only place to stop.
    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        var warning = Raylib_cs.Logging.GetLogMessage((nint)format, (nint)arguments);
        if (warning.Contains("Failed to initialize GLFW")) GiveUp("There is no display to open a window on.");
        if (NoOpenGlWarnings.Any(warning.Contains)) GiveUp("The display does not offer OpenGL 3.3.");
        if (warning.Contains("SHADER") && warning.Contains("error")) Log.Error(warning);
    }

    private static void GiveUp(string reason) => Environment.Exit(Terminal.Fail(reason));
}
