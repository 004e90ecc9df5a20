namespace Emberwatch.Desktop.Controls;

/// <summary>Everything the window tells the engine before a frame: its size, the keys and the mouse.</summary>
internal sealed class WindowInput
{
    private readonly Keyboard _keyboard = new();
    private readonly Mouse _mouse = new();
    private readonly X11Clicks _clicks = new();
    private bool _hadFocus;

    public void Poll()
    {
        _mouse.ApplyCursor();
        Span<int> presses = stackalloc int[Mouse.ButtonCount];
        _clicks.Count(presses);
        Raylib.PollInputEvents();

        if (!Raylib.IsWindowMinimized()) Screen.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        _keyboard.Report();
        _mouse.Report(presses);

        bool hasFocus = Raylib.IsWindowFocused();
        if (_hadFocus && !hasFocus) InputFeed.ReleaseAll();
        _hadFocus = hasFocus;
    }
}
