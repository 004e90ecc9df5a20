/*
 * Converts between ground-plane and space vectors, clears chosen axes, maps flags to numbers and
 * back, converts volume to decibels and back, and clamps, all without shared state.
 */
namespace Emberwatch.Toolkit.DevTools;

public static partial class StaticFunctions
{
    public static Vector3 Vector2ToVector3XZ(this Vector2 vector) => new(vector.X, 0, vector.Y);

    public static Vector3 Vector2ToVector3XZInversed(this Vector2 vector) => new(vector.Y, 0, vector.X);

    public static Vector2 Vector3XZToVector2(this Vector3 vector) => new(vector.X, vector.Z);

    public static Vector3 Vector3ToFlat(this Vector3 vector) => vector.YZero();

    public static Vector3 XZero(this Vector3 vector) => vector with { X = 0 };

    public static Vector3 YZero(this Vector3 vector) => vector with { Y = 0 };

    public static Vector3 ZZero(this Vector3 vector) => vector with { Z = 0 };

    public static Vector3 XZZero(this Vector3 vector) => new(0, vector.Y, 0);

    public static float XZDistance(Vector3 a, Vector3 b) => (a - b).YZero().Length();

    // Each of these names spells its map: T1F_1 takes true to 1 and false to -1.
    public static int T1F_1(this bool value) => value ? 1 : -1;

    /// <summary>
    /// Only 1 reads as true, so 0 and 2 give false just as -1 does.
    /// </summary>
    public static bool T1F_1Reversed(this int value) => value == 1;

    public static int T_1F1(this bool value) => value ? -1 : 1;

    public static bool T_1F1Reversed(this int value) => value == -1;

    public static int T1F0(this bool value) => value ? 1 : 0;

    public static bool T1F0Reversed(this int value) => value == 1;

    public static int T0F1(this bool value) => value ? 0 : 1;

    public static bool T0F1Reversed(this int value) => value == 0;

    /// <summary>
    /// Log10 of 0.1 is -1, so a factor of 20 gives -20; a volume of 0 gives negative infinity with
    /// that factor.
    /// </summary>
    public static float VolumePercentInDecibel(float volume, float multiplyFactor) => MathF.Log10(volume) * multiplyFactor;

    /// <summary>
    /// Undoes the conversion above only with the same factor: -20 with 20 gives 0.1 again.
    /// </summary>
    public static float InverseVolumePercentInDecibel(float decibelsVolume, float multiplyFactor) =>
        MathF.Pow(10, decibelsVolume / multiplyFactor);

    /// <summary>Unlike <see cref="Math.Clamp(int, int, int)"/>, it accepts a minimum above the maximum.</summary>
    public static int Clamp(this int x, int min, int max) => x < min ? min : Math.Min(x, max);

    /// <summary>
    /// The minimum is tested first and wins for low values: with min 10 and max 3, 5 gives 10 but
    /// 12 gives 3.
    /// </summary>
    public static float Clamp(this float x, float min, float max) => x < min ? min : MathF.Min(x, max);

    public static float ClampTo01(this float x) => Scalars.Clamp01(x);
}
