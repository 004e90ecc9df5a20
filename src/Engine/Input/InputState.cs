namespace Emberwatch.Engine.Input;

/// <summary>Keyboard and mouse as they stand in this frame. The host reports changes through <see cref="InputFeed"/>.</summary>
public static class InputState
{
    /// <summary>What one pixel of mouse movement adds to "Mouse X" or "Mouse Y".</summary>
    public const float AxisPerPixel = 0.1f;

    /// <summary>What one notch of the wheel adds to "Mouse ScrollWheel".</summary>
    public const float AxisPerNotch = 0.1f;

    internal static readonly ButtonState[] Keys = new ButtonState[Enum.GetValues<Key>().Length];

    /// <summary>Pixels from the bottom left of the screen.</summary>
    public static Vector2 MousePosition { get; internal set; }

    /// <summary>Pixels moved in this frame, y up.</summary>
    public static Vector2 MouseDelta { get; internal set; }

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public static float Wheel { get; internal set; }

    public static bool AnyKeyDown => Array.Exists(Keys, static key => key is { WentDown: true, IsClaimed: false });

    public static bool GetKey(Key key) => Keys[(int)key] is { IsHeld: true, IsClaimed: false };

    public static bool GetKeyDown(Key key) => Keys[(int)key] is { WentDown: true, IsClaimed: false };

    public static bool GetKeyUp(Key key) => Keys[(int)key] is { WentUp: true, IsClaimed: false };

    /// <summary>The mouse's axes, or one of the keyboard that a live <see cref="KeyAxes"/> names.</summary>
    public static float GetAxis(string name) => name switch
    {
        "Mouse X" => MouseDelta.X * AxisPerPixel,
        "Mouse Y" => MouseDelta.Y * AxisPerPixel,
        "Mouse ScrollWheel" => Wheel * AxisPerNotch,
        _ => KeyAxes.Find(name)?.Value ?? throw new ArgumentException($"There is no input axis '{name}'.", nameof(name)),
    };
}
