using System.Runtime.InteropServices;

namespace Emberwatch.Engine.Touch;

/// <summary>The on-screen controls as named axes and buttons. A name that no control has reads as idle.</summary>
public static class TouchControls
{
    private static readonly Dictionary<string, ButtonState> Buttons = [];
    private static readonly Dictionary<string, float> Deflections = [];
    private static readonly Dictionary<string, float> Movements = [];

    public static float GetAxis(string name) => Deflections.GetValueOrDefault(name) + Movements.GetValueOrDefault(name);

    public static bool GetButtonDown(string name) => Buttons.GetValueOrDefault(name).WentDown;

    public static bool GetButtonUp(string name) => Buttons.GetValueOrDefault(name).WentUp;

    internal static void Report(string button, bool held) =>
        CollectionsMarshal.GetValueRefOrAddDefault(Buttons, button, out _).Report(held);

    /// <summary>The value stands until the next one.</summary>
    internal static void Deflect(string axis, float value) => Deflections[axis] = value;

    /// <summary>The amount counts for this frame only.</summary>
    internal static void Move(string axis, float amount) => Movements[axis] = Movements.GetValueOrDefault(axis) + amount;

    /// <summary>After the pointer events, so that the game sees a touch in the frame in which it lands.</summary>
    internal static void BeginFrame(bool keepReleases)
    {
        foreach (var name in Buttons.Keys) CollectionsMarshal.GetValueRefOrNullRef(Buttons, name).BeginFrame(keepReleases);
    }

    internal static void ForgetMovement() => Movements.Clear();

    internal static void Reset()
    {
        Buttons.Clear();
        Deflections.Clear();
        Movements.Clear();
    }
}
