namespace Emberwatch.Engine.Timing;

/// <summary>What a routine yields: when it wants to go on.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    /// <summary>After the late updates of this frame.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal float Duration { get; private init; }
    internal bool IsEndOfFrame { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    /// <summary>Scaled time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Asks once a frame, beginning with the next.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
