using System.Runtime.InteropServices;

namespace Emberwatch.Desktop.Controls;

/// <summary>
/// Raylib keeps only the last state of a mouse button, and so loses a click that is shorter than a frame, as a tap on
/// a touchpad is. Under X11 the presses can be counted in the window's queue just before Raylib empties it.
/// </summary>
internal sealed unsafe partial class X11Clicks
{
    private const int ButtonPress = 4;
    private const nint PressAndReleaseMask = 1 << 2 | 1 << 3;
    private const int MostEvents = 32;

    private readonly nint _display =
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libGL.so.1", out _) ? glXGetCurrentDisplay() : 0;

    /// <summary>Adds the waiting presses of the left, right and middle button, and leaves them all in the queue.</summary>
    public void Count(Span<int> presses)
    {
        if (_display == 0) return;
        var events = stackalloc XEvent[MostEvents];
        var taken = 0;
        while (taken < MostEvents && XCheckMaskEvent(_display, PressAndReleaseMask, &events[taken]) != 0) taken++;
        while (taken-- > 0)
        {
            XPutBackEvent(_display, &events[taken]);
            var button = events[taken].Button switch { 1 => 0, 3 => 1, 2 => 2, _ => -1 };
            if (events[taken].Type == ButtonPress && button >= 0) presses[button]++;
        }
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial int XCheckMaskEvent(nint display, nint mask, XEvent* found);

    [LibraryImport("libX11.so.6")]
    private static partial int XPutBackEvent(nint display, XEvent* taken);

    /// <summary>The two fields of a button event that matter here, as a 64-bit system lays them out.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct XEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(84)] public int Button;
    }
}
