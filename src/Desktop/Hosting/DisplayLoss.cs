using System.Runtime.InteropServices;

namespace Emberwatch.Desktop.Hosting;

/// <summary>When the X server goes, as at a logout, its library ends the process at once. This gets a word in first.</summary>
internal static unsafe partial class DisplayLoss
{
    private const string X11 = "libX11.so.6";

    private static Func<int>? _end;

    /// <param name="end">Runs inside a call to the window, so never during a step of the game. Returns the exit code.</param>
    public static void EndWith(Func<int> end)
    {
        _end = end;
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad(X11, out _)) XSetIOErrorHandler(&OnLost);
    }

    [UnmanagedCallersOnly]
    private static void OnLost(nint display) => Environment.Exit(_end!());

    [LibraryImport(X11)]
    private static partial nint XSetIOErrorHandler(delegate* unmanaged<nint, void> handler);
}
