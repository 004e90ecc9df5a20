using System.Runtime.CompilerServices;
using Emberwatch.Engine.Navigation.Baking;

namespace Emberwatch.Engine.Navigation.Graph;

/// <summary>Covers a tile's open floors with polygons, and finds the edges that they share.</summary>
internal static class TileMesher
{
    /// <summary>Reads and writes the tile alone, which may be a copy of one of the field's.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Cover(FloorField field, Tile tile)
    {
        tile.Polygons.Clear();
        foreach (ref var floor in tile.Floors.AsSpan()) floor.Polygon = null;

        Span<float> heights = stackalloc float[Tile.Size * Tile.Size];
        for (var cell = 0; cell < heights.Length; cell++)
        {
            var (x, z) = (tile.FirstX + cell % Tile.Size, tile.FirstZ + cell / Tile.Size);
            foreach (ref var floor in tile.FloorsAt(x, z))
            {
                if (floor is not { Blockers: 0, Polygon: null }) continue;
                heights[cell] = floor.Y;
                tile.Polygons.Add(Grow(field, tile, x, z, heights));
            }
        }
    }

    /// <summary>
    /// Needs the tiles on all four sides to be covered. Of a tile that was not covered anew, only the polygons along a
    /// side that was are joined again: nothing round the others has changed.
    /// </summary>
    public static void Join(FloorField field, Tile tile)
    {
        const int last = Tile.Size - 1;
        var (firstX, firstZ) = (tile.FirstX, tile.FirstZ);
        var isAnew = tile.IsStale;
        var (lowX, highX) = (IsStale(field, tile, -1, 0), IsStale(field, tile, 1, 0));
        var (lowZ, highZ) = (IsStale(field, tile, 0, -1), IsStale(field, tile, 0, 1));
        foreach (var polygon in tile.Polygons)
        {
            var (minX, minZ, maxX, maxZ) = polygon.Cells;
            var isBeside = lowX && minX == firstX || highX && maxX == firstX + last || lowZ && minZ == firstZ
                || highZ && maxZ == firstZ + last;
            if (!isAnew && !isBeside) continue;

            polygon.Portals.Clear();
            JoinSide(field, polygon, minX, maxZ, 0, 1, maxX - minX + 1);
            JoinSide(field, polygon, maxX, maxZ, 1, 0, maxZ - minZ + 1);
            JoinSide(field, polygon, maxX, minZ, 0, -1, maxX - minX + 1);
            JoinSide(field, polygon, minX, minZ, -1, 0, maxZ - minZ + 1);
        }
    }

    public static bool IsStale(FloorField field, Tile tile, int stepX, int stepZ) =>
        field.TileAt(tile.FirstX / Tile.Size + stepX, tile.FirstZ / Tile.Size + stepZ) is { IsStale: true };

    /// <summary>Grows both ways in turn: plump polygons make for shorter searches than strips do.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Polygon Grow(FloorField field, Tile tile, int minX, int minZ, Span<float> heights)
    {
        var (maxX, maxZ) = (minX, minZ);
        for (bool wider = true, deeper = true; wider || deeper;)
        {
            wider = wider && (maxX + 1) % Tile.Size != 0 && IsFree(field, tile, maxX + 1, minZ, 0, 1, maxZ - minZ + 1, heights);
            if (wider) maxX++;
            deeper = deeper && (maxZ + 1) % Tile.Size != 0 && IsFree(field, tile, minX, maxZ + 1, 1, 0, maxX - minX + 1, heights);
            if (deeper) maxZ++;
        }

        var polygon = new Polygon(field, new CellRange(minX, minZ, maxX, maxZ));
        for (var z = minZ; z <= maxZ; z++)
        {
            for (var x = minX; x <= maxX; x++) tile.StepOnto(x, z, heights[Tile.CellIndex(x, z)], field.Climb).Polygon = polygon;
        }

        return polygon;
    }

    /// <summary>Whether a line of cells is open and joins both itself and the line before it. Notes its heights.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool IsFree(FloorField field, Tile tile, int x, int z, int alongX, int alongZ, int count, Span<float> heights)
    {
        for (var i = 0; i < count; i++, x += alongX, z += alongZ)
        {
            ref var floor = ref tile.StepOnto(x, z, heights[Tile.CellIndex(x - alongZ, z - alongX)], field.Climb);
            if (Unsafe.IsNullRef(ref floor) || floor is not { Blockers: 0, Polygon: null }) return false;
            if (i > 0 && MathF.Abs(floor.Y - heights[Tile.CellIndex(x - alongX, z - alongZ)]) > field.Climb) return false;
            heights[Tile.CellIndex(x, z)] = floor.Y;
        }

        return true;
    }

    /// <summary>Goes along a side from left to right, looking out, and makes a portal of each run of one neighbour.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void JoinSide(FloorField field, Polygon polygon, int x, int z, int outX, int outZ, int count)
    {
        var (alongX, alongZ) = (outZ, -outX);
        var inset = new Vector2(alongX, alongZ) * Portal.Inset;
        Polygon? neighbour = null;
        Vector2 left = default;
        for (var i = 0; i <= count; i++, x += alongX, z += alongZ)
        {
            ref var floor = ref i < count
                ? ref field.StepOnto(x + outX, z + outZ, polygon.HeightAt(x, z))
                : ref Unsafe.NullRef<Floor>();
            var next = Unsafe.IsNullRef(ref floor) ? null : floor.Polygon;
            if (next == neighbour) continue;

            var corner = field.ToWorld(x + (outX - alongX) / 2f, z + (outZ - alongZ) / 2f);
            if (neighbour is not null) polygon.Portals.Add(new Portal(neighbour, left + inset, corner - inset));
            (neighbour, left) = (next, corner);
        }
    }
}
