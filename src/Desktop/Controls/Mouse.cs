/*
 * Turns Raylib's mouse state into InputFeed events and applies the game's cursor settings to the
 * window. WindowInput calls ApplyCursor before it polls events and Report after, so a change of
 * lock starts the settling count before the new position is read.
 */
using MouseButton = Raylib_cs.MouseButton;

namespace Emberwatch.Desktop.Controls;

/// <summary>Reports the mouse to the engine, and does with the cursor what the game asks.</summary>
internal sealed class Mouse
{
    public const int ButtonCount = 3;

    /// <summary>Frames of ignored movement after a change of lock, focus or size, which moves the cursor by itself.</summary>
    private const int SettlingFrames = 2;

    private readonly bool[] _held = new bool[ButtonCount];
    private (bool IsLocked, bool IsVisible) _cursor = (false, true);
    private Vector2 _position;
    private Vector2 _pointer;
    private int _unsettledFor = SettlingFrames;

    /// <param name="presses">How often each button went down since the last frame, as far as that is known.</param>
    public void Report(ReadOnlySpan<int> presses)
    {
        var position = Raylib.GetMousePosition();
        if (Raylib.IsWindowResized() || (_cursor.IsLocked && !Raylib.IsWindowFocused())) _unsettledFor = SettlingFrames;
        // With a count of 2, the frame of the change and the next one are ignored, and the third
        // moves again. The position is stored even then, so the jump isn't reported later. Y is
        // flipped because window coordinates run downward.
        if (_unsettledFor > 0) _unsettledFor--;
        else InputFeed.MoveMouse((position - _position) * new Vector2(1, -1));
        _position = position;

        var pointer = _cursor.IsLocked ? Screen.Size / 2 : new Vector2(position.X, Screen.Height - position.Y);
        if (pointer != _pointer) InputFeed.PointAt(_pointer = pointer);
        InputFeed.TurnWheel(Raylib.GetMouseWheelMoveV().Y);
        for (var button = 0; button < ButtonCount; button++) ReportButton(button, presses[button]);
    }

    public void ApplyCursor()
    {
        if (Cursor.LockMode == CursorLockMode.Confined && Raylib.IsWindowFocused() && !Raylib.IsCursorOnScreen())
        {
            var inside = Vector2.Clamp(_position, Vector2.One, Screen.Size - Vector2.One);
            Raylib.SetMousePosition((int)inside.X, (int)inside.Y);
        }

        var wanted = (IsLocked: Cursor.LockMode == CursorLockMode.Locked, IsVisible: Cursor.Visible);
        if (wanted == _cursor) return;
        if (wanted.IsLocked != _cursor.IsLocked)
        {
            if (wanted.IsLocked) Raylib.DisableCursor();
            else Raylib.EnableCursor();
            _unsettledFor = SettlingFrames;
        }

        // Comes after the lock change because EnableCursor also shows the cursor, which may have
        // to stay hidden. A locked cursor needs neither call.
        if (wanted is (false, true)) Raylib.ShowCursor();
        else if (!wanted.IsLocked) Raylib.HideCursor();
        _cursor = wanted;
    }

    private void ReportButton(int button, int presses)
    {
        var key = Key.MouseLeft + button;
        // Releasing first makes each counted press a new one. A click that ended within the frame
        // gives release, press, and then a release below, where the button is found up.
        for (var i = 0; i < presses; i++)
        {
            InputFeed.Release(key);
            InputFeed.Press(key);
            _held[button] = true;
        }

        bool isHeld = Raylib.IsMouseButtonDown((MouseButton)button);
        if (isHeld == _held[button]) return;
        _held[button] = isHeld;
        if (isHeld) InputFeed.Press(key);
        else InputFeed.Release(key);
    }
}
