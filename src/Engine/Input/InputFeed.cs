namespace Emberwatch.Engine.Input;

/// <summary>Where a window or a test reports input. The game sees it from the next frame on.</summary>
public static class InputFeed
{
    private static Vector2 _position;
    private static Vector2 _movement;
    private static float _wheel;

    public static void Press(Key key) => InputState.Keys[(int)key].Report(key != Key.None);

    public static void Release(Key key) => InputState.Keys[(int)key].Report(false);

    /// <summary>For a window that loses the focus and so will hear of no release.</summary>
    public static void ReleaseAll()
    {
        foreach (ref var key in InputState.Keys.AsSpan()) key.Report(false);
    }

    /// <summary>Where the cursor is, in pixels from the bottom left.</summary>
    public static void PointAt(Vector2 position) => _position = position;

    /// <summary>How far the mouse moved, in pixels, y up; reported also while the cursor is locked.</summary>
    public static void MoveMouse(Vector2 pixels) => _movement += pixels;

    public static void TurnWheel(float notches) => _wheel += notches;

    internal static void BeginFrame(bool keepReleases)
    {
        foreach (ref var key in InputState.Keys.AsSpan()) key.BeginFrame(keepReleases);
        (InputState.MousePosition, InputState.MouseDelta, InputState.Wheel) = (_position, _movement, _wheel);
        (_movement, _wheel) = (default, 0);
    }

    internal static void Reset()
    {
        Array.Clear(InputState.Keys);
        (_position, _movement, _wheel) = (default, default, 0);
        (Cursor.LockMode, Cursor.Visible) = (CursorLockMode.None, true);
        BeginFrame(keepReleases: false);
    }
}
