namespace Emberwatch.Engine.Maths;

/// <summary>The one seeded source of every random number in play: the same seed and input give the same game.</summary>
public static class Chance
{
    private const int Resolution = 1 << 24;

    /// <summary>Replaced when the loop starts; a test may put in a source with known draws.</summary>
    public static Random Source { get; set; } = new(0);

    /// <summary>0 to 1, both included.</summary>
    public static float Value => (float)Source.Next(Resolution + 1) / Resolution;

    /// <summary>Both ends included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From <paramref name="min"/> up to, but without, <paramref name="max"/>; the former if that is empty.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static Vector2 InUnitDisc()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }
}
