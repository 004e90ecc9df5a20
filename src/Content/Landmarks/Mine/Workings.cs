using System.Runtime.CompilerServices;

namespace Emberwatch.Content.Landmarks.Mine;

/// <summary>
/// The plan of the mine, in the space of its site. An adit leads to a hall, and three ways lead on from there to one lump of
/// ore each: through rubble, up a lift and under a sunken roof.
/// </summary>
public static class Workings
{
    /// <summary>The floor lies this far above the pad, clear of the shadows on the ground.</summary>
    public const float Floor = 0.08f;

    public const float LedgeHeight = 2.4f;

    public static readonly Vector3 Gate = new(0, Floor, 9.2f);
    public static readonly Vector3 GateLever = new(-2.9f, 0, 12);
    public static readonly Vector3 Notice = new(4, 0, 12.8f);
    public static readonly Vector3 Cart = new(0, Floor, 3);
    public static readonly Vector3 PayChest = new(-4.6f, Floor, 4.1f);
    public static readonly Vector3 Rubble = new(-4, Floor, -1.2f);
    public static readonly Vector3 Lift = new(0, Floor, -2);
    public static readonly Vector3 LowGap = new(4.5f, Floor, -1.5f);

    public static readonly Vector3 OreBehindRubble = new(-5, Floor, -7);
    public static readonly Vector3 OreOnLedge = new(0.2f, LedgeHeight, -7.2f);
    public static readonly Vector3 OreBeyondGap = new(4.6f, Floor, -7.4f);

    /// <summary>Where the lanterns hang: in the hall, and at the end of each way.</summary>
    internal static readonly Vector3[] Lanterns =
    [
        new(-2.6f, 3.25f, 2.2f), new(2.6f, 3.25f, 2.2f), new(-1, 3.1f, -0.3f),
        new(-4.4f, 2.8f, -6), new(0.7f, 5.05f, -5.6f), new(4.4f, 2.8f, -6),
    ];

    /// <summary>What has been dug out. Walls stand at half metres, midway between the samples of the rock.</summary>
    internal static readonly Bounds[] Rooms =
    [
        new(new(-1.5f, -3, 4), new(1.5f, 3.4f, 16)),
        new(new(-5.5f, -3, 0.5f), new(5.5f, 3.7f, 5.5f)),
        new(new(-5.5f, -3, -5), new(-2.5f, 3.1f, 2)),
        new(new(-6.5f, -3, -8.5f), new(-2.5f, 3.3f, -3.5f)),
        new(new(-1.5f, -3, -3.5f), new(1.5f, 5.5f, 2)),
        new(new(-1.5f, LedgeHeight - 0.5f, -8.5f), new(1.5f, 5.5f, -2)),
        new(new(3.5f, -3, -5), new(5.5f, 1.6f, 2)),
        new(new(2.5f, -3, -8.5f), new(6.5f, 3.3f, -3.5f)),
    ];

    /// <summary>Metres to the nearest room; negative inside one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static float DistanceToRooms(Vector3 point)
    {
        var nearest = float.MaxValue;
        foreach (var room in Rooms)
        {
            var beyond = Vector3.Max(room.Min - point, point - room.Max);
            nearest = MathF.Min(nearest, MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z)));
        }

        return nearest;
    }
}
