using System.Runtime.CompilerServices;

namespace Emberwatch.Content.Valley.Map;

/// <summary>The ground, exactly as it is drawn and walked on: square cells, each cut into two flat triangles.</summary>
public static class Land
{
    /// <summary>Side of a cell in metres.</summary>
    internal const float Cell = 2;

    /// <summary>Cells from the fire to each side of the map.</summary>
    internal const int Reach = 80;

    private const int Stride = 2 * Reach + 1;

    private static readonly float[] Heights = Survey();

    public static float HeightAt(float x, float z)
    {
        var (corner, slope) = FacetAt(x, z);
        return corner.Y + slope.X * (x - corner.X) + slope.Y * (z - corner.Z);
    }

    public static Vector3 At(float x, float z) => new(x, HeightAt(x, z), z);

    public static Vector3 At(Vector2 point) => At(point.X, point.Y);

    public static Vector3 NormalAt(float x, float z)
    {
        var slope = FacetAt(x, z).Slope;
        return Vector3.Normalize(new Vector3(-slope.X, 1, -slope.Y));
    }

    public static Vector3 NormalAt(Vector2 point) => NormalAt(point.X, point.Y);

    internal static Vector3 Corner(int column, int row) =>
        new(column * Cell, Heights[(row + Reach) * Stride + column + Reach], row * Cell);

    /// <summary>Whether the cell's diagonal starts at its lowest column and row. The flatter cut keeps ledges straight.</summary>
    internal static bool IsCutForward(int column, int row)
    {
        var at = (row + Reach) * Stride + column + Reach;
        var bias = 0.5f * Noise.Speckle(column, row, 11);
        return MathF.Abs(Heights[at] - Heights[at + Stride + 1]) + bias < MathF.Abs(Heights[at + 1] - Heights[at + Stride]);
    }

    /// <summary>The square corner of the triangle under a point, and the triangle's rise per metre along X and Z.</summary>
    private static (Vector3 Corner, Vector2 Slope) FacetAt(float x, float z)
    {
        var column = Math.Clamp((int)MathF.Floor(x / Cell), -Reach, Reach - 1);
        var row = Math.Clamp((int)MathF.Floor(z / Cell), -Reach, Reach - 1);
        var (u, v) = (x / Cell - column, z / Cell - row);
        var (right, far) = IsCutForward(column, row) ? (u > v ? (1, 0) : (0, 1)) : (u + v > 1 ? (1, 1) : (0, 0));
        var slope = new Vector2(
            Corner(column + 1, row + far).Y - Corner(column, row + far).Y,
            Corner(column + right, row + 1).Y - Corner(column + right, row).Y);
        return (Corner(column + right, row + far), slope / Cell);
    }

    /// <summary>On every core, a row at a time. The shape of the land is made first, here, for the same reason.</summary>
    private static float[] Survey()
    {
        RuntimeHelpers.RunClassConstructor(typeof(Relief).TypeHandle);
        var heights = new float[Stride * Stride];
        Parallel.For(0, Stride, row =>
        {
            for (var column = 0; column < Stride; column++)
                heights[row * Stride + column] = Relief.HeightAt(new Vector2(column - Reach, row - Reach) * Cell);
        });
        return heights;
    }
}
