namespace Emberwatch.Engine.Input;

/// <summary>Where a window or a test reports input. The game sees it from the next frame on.</summary>
public static class InputFeed
{
    public const int MostFingers = 10;

    internal static readonly (ButtonState Contact, Vector2 Position)[] Fingers = new (ButtonState, Vector2)[MostFingers];

    private static Vector2 _position;
    private static Vector2 _movement;
    private static float _wheel;

    public static void Press(Key key) => InputState.Keys[(int)key].Report(key != Key.None);

    public static void Release(Key key) => InputState.Keys[(int)key].Report(false);

    /// <summary>For a window that loses the focus and so will hear of no release.</summary>
    public static void ReleaseAll()
    {
        foreach (ref var key in InputState.Keys.AsSpan()) key.Report(false);
        for (var finger = 0; finger < MostFingers; finger++) Lift(finger);
    }

    /// <summary>Where the cursor is, in pixels from the bottom left.</summary>
    public static void PointAt(Vector2 position) => _position = position;

    /// <summary>How far the mouse moved, in pixels, y up; reported also while the cursor is locked.</summary>
    public static void MoveMouse(Vector2 pixels) => _movement += pixels;

    public static void TurnWheel(float notches) => _wheel += notches;

    /// <summary>A finger, counted from 0, lands on the screen or moves across it.</summary>
    public static void Touch(int finger, Vector2 position)
    {
        Fingers[finger].Contact.Report(true);
        Fingers[finger].Position = position;
    }

    public static void Lift(int finger) => Fingers[finger].Contact.Report(false);

    internal static void BeginFrame(bool keepReleases)
    {
        foreach (ref var key in InputState.Keys.AsSpan()) key.BeginFrame(keepReleases);
        foreach (ref var finger in Fingers.AsSpan()) finger.Contact.BeginFrame(keepRelease: false);
        (InputState.MousePosition, InputState.MouseDelta, InputState.Wheel) = (_position, _movement, _wheel);
        (_movement, _wheel) = (default, 0);
    }

    internal static void Reset()
    {
        Array.Clear(InputState.Keys);
        Array.Clear(Fingers);
        KeyAxes.Reset();
        (_position, _movement, _wheel) = (default, default, 0);
        (Cursor.LockMode, Cursor.Visible) = (CursorLockMode.None, true);
        BeginFrame(keepReleases: false);
    }
}
