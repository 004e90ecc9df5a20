using System.Runtime.CompilerServices;
using Emberwatch.Engine.Navigation.Baking;

namespace Emberwatch.Engine.Navigation.Graph;

/// <summary>A point of the mesh, with the polygon that it lies in.</summary>
internal readonly record struct Spot(Polygon Polygon, Vector3 Position)
{
    public Vector2 Flat => new(Position.X, Position.Z);
}

/// <summary>
/// A way out of a polygon, on the map (x, z). For a shared edge, its ends as seen by someone leaving; for a link,
/// <paramref name="Left"/> is the take-off and <paramref name="Right"/> the landing.
/// </summary>
internal readonly record struct Portal(Polygon To, Vector2 Left, Vector2 Right, bool IsLink = false)
{
    /// <summary>Edges end this far short of their corners, so that no path turns exactly on one.</summary>
    public const float Inset = 0.02f;
}

/// <summary>A piece of the mesh: a rectangle of open floors on the map, draped over the ground.</summary>
internal sealed class Polygon(FloorField field, CellRange cells)
{
    public readonly Vector2 Min = field.ToWorld(cells.MinX - 0.5f, cells.MinZ - 0.5f);
    public readonly Vector2 Max = field.ToWorld(cells.MaxX + 0.5f, cells.MaxZ + 0.5f);
    public readonly List<Portal> Portals = [];

    /// <summary>Polygons with a way between them share this number.</summary>
    public int Island;

    /// <summary>The renumbering of the islands that last numbered this one.</summary>
    public int Round;

    /// <summary>
    /// For a polygon made ahead of time, the portals of each side that faces into its own tile, found with it; none for
    /// the sides to be joined once it is put in. A side onto another tile may be given those found ahead for it.
    /// </summary>
    public Portal[]?[]? ReadySides;

    /// <summary>
    /// In its bytes from the lowest, where the portals of each side end in <see cref="Portals"/>: a side has at most one
    /// for each of its cells, so all four fit.
    /// </summary>
    public uint SideEnds;

    /// <summary>Scratch space of the path search.</summary>
    public Visit Visit;

    public CellRange Cells => cells;

    public Vector2 Clamp(Vector2 point, float inset = 0) =>
        Vector2.MinNative(Vector2.MaxNative(point, Min + new Vector2(inset)), Max - new Vector2(inset));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float HeightAt(int x, int z)
    {
        foreach (ref var floor in field.FloorsAt(x, z))
        {
            if (floor.Polygon == this) return floor.Y;
        }

        throw new ArgumentOutOfRangeException(nameof(x), "The cell is not in this polygon.");
    }

    /// <summary>The point at the height of the nearest of this polygon's cells.</summary>
    public Vector3 Lift(Vector2 point)
    {
        var cell = (point - Min) / field.CellSize;
        var x = Math.Clamp(cells.MinX + (int)cell.X, cells.MinX, cells.MaxX);
        var z = Math.Clamp(cells.MinZ + (int)cell.Y, cells.MinZ, cells.MaxZ);
        return new Vector3(point.X, HeightAt(x, z), point.Y);
    }
}
