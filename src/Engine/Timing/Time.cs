namespace Emberwatch.Engine.Timing;

/// <summary>The game's clock, in seconds. It moves only when the host steps the loop.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    /// <summary>Scaled time of this frame; during a physics step, <see cref="PhysicsStep"/>.</summary>
    public static float Delta { get; internal set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>Scaled time since the program began.</summary>
    public static double Now { get; private set; }

    public static long Frame { get; private set; }

    /// <summary>0 pauses, 1 is real time. A change takes effect in the next frame.</summary>
    public static float Scale { get; set => field = Math.Max(0, value); } = 1;

    internal static void Advance(float realSeconds)
    {
        UnscaledDelta = realSeconds;
        Delta = realSeconds * Scale;
        Now += Delta;
        Frame++;
    }

    internal static void Reset() => (Delta, UnscaledDelta, Now, Frame, Scale) = (0, 0, 0, 0, 1);
}
