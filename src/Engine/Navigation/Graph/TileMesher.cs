using System.Runtime.CompilerServices;
using Emberwatch.Engine.Navigation.Baking;

namespace Emberwatch.Engine.Navigation.Graph;

/// <summary>Covers a tile's open floors with polygons, and finds the edges that they share.</summary>
internal static class TileMesher
{
    private const int Last = Tile.Size - 1;
    private const int Sides = 4;
    private const int AllSides = (1 << Sides) - 1;

    /// <summary>Portals that a polygon's side onto another tile is given room for ahead of time.</summary>
    private const int OutwardRoom = 4;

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
    /// Needs the tiles on all four sides to be covered. Of a tile that was not covered anew, only the sides that face
    /// one that was are joined again: nothing round the others has changed, so their portals are kept. A polygon made
    /// ahead of time brings the portals of its sides that face into its own tile, and a tile made ahead may bring all
    /// of its polygons' portals; any polygon may bring those of a side found ahead.
    /// </summary>
    public static void Join(FloorField field, Tile tile)
    {
        if (tile.IsJoinedAhead)
        {
            tile.IsJoinedAhead = false;
            return;
        }

        var (firstX, firstZ) = (tile.FirstX, tile.FirstZ);
        var isAnew = tile.IsStale;
        var (lowX, highX) = (IsStale(field, tile, -1, 0), IsStale(field, tile, 1, 0));
        var (lowZ, highZ) = (IsStale(field, tile, 0, -1), IsStale(field, tile, 0, 1));
        List<Portal> kept = [];
        foreach (var polygon in tile.Polygons)
        {
            var (minX, minZ, maxX, maxZ) = polygon.Cells;
            var anew = isAnew ? AllSides
                : (highZ && maxZ == firstZ + Last ? 1 : 0) | (highX && maxX == firstX + Last ? 2 : 0)
                | (lowZ && minZ == firstZ ? 4 : 0) | (lowX && minX == firstX ? 8 : 0);
            if (anew == 0) continue;

            kept.Clear();
            if (anew != AllSides) kept.AddRange(polygon.Portals);
            polygon.Portals.Clear();
            var (ready, ends) = (polygon.ReadySides, polygon.SideEnds);
            polygon.ReadySides = null;
            for (var side = 0; side < Sides; side++)
            {
                if ((anew & 1 << side) == 0)
                {
                    var start = side == 0 ? 0 : SideEnd(ends, side - 1);
                    for (var i = start; i < SideEnd(ends, side); i++) polygon.Portals.Add(kept[i]);
                }
                else if (ready?[side] is { } portals) polygon.Portals.AddRange(portals);
                else JoinSide(field, tile, polygon, side);

                polygon.SideEnds = polygon.SideEnds & ~(0xFFu << 8 * side) | (uint)polygon.Portals.Count << 8 * side;
            }
        }
    }

    /// <summary>The number of portals through that side and those before it.</summary>
    private static int SideEnd(uint ends, int side) => (int)(ends >> 8 * side & 0xFF);

    /// <summary>Finds ahead of time the portals of the sides that face into the tile, which may be a copy.</summary>
    public static void JoinWithin(FloorField field, Tile tile)
    {
        foreach (var polygon in tile.Polygons)
        {
            var (ready, room) = (new Portal[]?[Sides], 0);
            for (var side = 0; side < Sides; side++)
            {
                if (!FacesIn(tile, polygon.Cells, side))
                {
                    room += OutwardRoom;
                    continue;
                }

                polygon.Portals.Clear();
                JoinSide(field, tile, polygon, side);
                ready[side] = [.. polygon.Portals];
                room += ready[side]!.Length;
            }

            // Room for all its portals is made now, not in the frame in which it is put in.
            polygon.Portals.Clear();
            polygon.Portals.Capacity = room;
            polygon.ReadySides = ready;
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

    /// <summary>The sides in the order in which their portals are listed: north, east, south, west.</summary>
    private static bool FacesIn(Tile tile, CellRange cells, int side) => side switch
    {
        0 => cells.MaxZ < tile.FirstZ + Last,
        1 => cells.MaxX < tile.FirstX + Last,
        2 => cells.MinZ > tile.FirstZ,
        _ => cells.MinX > tile.FirstX,
    };

    private static void JoinSide(FloorField field, Tile tile, Polygon polygon, int side) =>
        JoinSide(tile, polygon, side, Across(field, tile, side), field, polygon.Portals);

    /// <summary>
    /// Finds ahead of time the portals of a polygon's side onto another tile, as they will be once the copies among
    /// them are put in: the polygon may be a copy's, and so may the tile across that side.
    /// </summary>
    public static void JoinAhead(FloorField field, Tile tile, Polygon polygon, int side, Tile? across, List<Portal> portals) =>
        JoinSide(tile, polygon, side, across, field, portals);

    /// <summary>The field's tile across that side of the tile; none at the edge of the field.</summary>
    public static Tile? Across(FloorField field, Tile tile, int side) => field.TileAt(
        tile.FirstX / Tile.Size + (side == 1 ? 1 : side == 3 ? -1 : 0), tile.FirstZ / Tile.Size + (side == 0 ? 1 : side == 2 ? -1 : 0));

    /// <summary>Whether the polygon has a side onto the tile across that side of its own.</summary>
    public static bool FacesOut(Tile tile, Polygon polygon, int side) => !FacesIn(tile, polygon.Cells, side);

    private static void JoinSide(Tile tile, Polygon polygon, int side, Tile? across, FloorField field, List<Portal> portals)
    {
        var (minX, minZ, maxX, maxZ) = polygon.Cells;
        var walk = new SideWalk(tile, across, field, polygon, portals);
        switch (side)
        {
            case 0: walk.Join(minX, maxZ, 0, 1, maxX - minX + 1); break;
            case 1: walk.Join(maxX, maxZ, 1, 0, maxZ - minZ + 1); break;
            case 2: walk.Join(maxX, minZ, 0, -1, maxX - minX + 1); break;
            default: walk.Join(minX, minZ, -1, 0, maxZ - minZ + 1); break;
        }
    }

    /// <summary>
    /// Goes along a side from left to right, looking out, and makes a portal of each run of one neighbour. Cells of the
    /// polygon's own tile are read from that tile, and those beyond it from the tile across; either may be a copy.
    /// </summary>
    private readonly ref struct SideWalk(Tile tile, Tile? across, FloorField field, Polygon polygon, List<Portal> portals)
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Join(int x, int z, int outX, int outZ, int count)
        {
            var (alongX, alongZ) = (outZ, -outX);
            var inset = new Vector2(alongX, alongZ) * Portal.Inset;
            Polygon? neighbour = null;
            Vector2 left = default;
            for (var i = 0; i <= count; i++, x += alongX, z += alongZ)
            {
                ref var floor = ref i < count
                    ? ref StepOut(tile, across, x + outX, z + outZ, HeightIn(tile, polygon, x, z), field.Climb)
                    : ref Unsafe.NullRef<Floor>();
                var next = Unsafe.IsNullRef(ref floor) ? null : floor.Polygon;
                if (next == neighbour) continue;

                var corner = field.ToWorld(x + (outX - alongX) / 2f, z + (outZ - alongZ) / 2f);
                if (neighbour is not null) portals.Add(new Portal(neighbour, left + inset, corner - inset));
                (neighbour, left) = (next, corner);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ref Floor StepOut(Tile tile, Tile? across, int x, int z, float fromY, float climb)
    {
        if ((uint)(x - tile.FirstX) < Tile.Size && (uint)(z - tile.FirstZ) < Tile.Size) return ref tile.StepOnto(x, z, fromY, climb);
        if (across is null) return ref Unsafe.NullRef<Floor>();
        return ref across.StepOnto(x, z, fromY, climb);
    }

    private static float HeightIn(Tile tile, Polygon polygon, int x, int z)
    {
        foreach (ref var floor in tile.FloorsAt(x, z))
        {
            if (floor.Polygon == polygon) return floor.Y;
        }

        throw new ArgumentOutOfRangeException(nameof(x), "The cell is not in this polygon.");
    }
}
