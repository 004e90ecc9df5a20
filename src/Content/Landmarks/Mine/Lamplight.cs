using System.Runtime.CompilerServices;
using Emberwatch.Content.Modelling;

namespace Emberwatch.Content.Landmarks.Mine;

/// <summary>The sun shines through rock, so the gloom underground and the pools of light in it are painted on.</summary>
internal static class Lamplight
{
    private const float Reach = 5.5f;

    private static readonly Vector3 Gloom = new(0.3f, 0.32f, 0.41f);
    private static readonly Vector3 Glow = new(0.5f, 0.42f, 0.3f);

    /// <summary>Shades a model that stands, unturned, at <paramref name="origin"/> in the mine.</summary>
    public static Mesh Underground(this MeshBuilder mesh, Vector3 origin = default) =>
        mesh.Repaint((at, _, color) => Shade(origin + at, color)).Build();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Color Shade(Vector3 point, Color color)
    {
        var nearest = Reach;
        foreach (var lantern in Workings.Lanterns) nearest = MathF.Min(nearest, Vector3.Distance(point, lantern));
        var daylight = Scalars.SmoothStep(6, 10.4f, point.Z);
        var lit = color.Rgb * Vector3.Lerp(Gloom + Glow * Scalars.SmoothStep(Reach, 0.5f, nearest), Vector3.One, daylight);
        return new Color(lit.X, lit.Y, lit.Z);
    }
}
