namespace Emberwatch.Engine.Input;

/// <summary>How the window holds on to the cursor.</summary>
public enum CursorLockMode { None, Locked, Confined }

/// <summary>What the game wants of the mouse cursor; the host carries it out.</summary>
public static class Cursor
{
    public static CursorLockMode LockMode { get; set; }
    public static bool Visible { get; set; } = true;
}
