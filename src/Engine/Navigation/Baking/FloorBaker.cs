/*
 * Turns shapes into the floors of a field, in steps that must keep their order. Solids are first
 * binned by the tiles they may touch. Each tile then samples its faces into crossings, chained per
 * cell, keeps those that are level and have headroom as floors, and has its walls block them.
 * Brinks come last, since they are found by looking at neighbouring cells, which may lie in
 * another tile. The buffers belong to one baker and are refilled for each tile, so two threads
 * must not share one.
 */
using System.Runtime.CompilerServices;

namespace Emberwatch.Engine.Navigation.Baking;

/// <summary>Fills a field from colliders. Tiles are baked side by side, and none depends on the order.</summary>
internal sealed class FloorBaker(FloorField field)
{
    /// <summary>A sample this near to a triangle's edge belongs to it, so that none falls between two.</summary>
    private const float EdgeSlack = 1e-3f;

    /// <summary>
    /// The index of each cell's newest crossing, or -1 for none; the chain runs from there to the
    /// oldest.
    /// </summary>
    private readonly int[] _lastCrossing = new int[Tile.Size * Tile.Size];
    private readonly List<Crossing> _crossings = [];
    private readonly List<Floor> _floors = [];

    private enum Facing { Down, Steep, Level }

    /// <summary>The solids are made on every core, and binned in the order of the shapes.</summary>
    public static void Bake(FloorField field, Shape[] shapes)
    {
        var solids = new Solid[shapes.Length][];
        Parallel.For(0, shapes.Length, i => solids[i] = shapes[i].Solids());
        var (faces, walls) = (NewBins<Face>(field), NewBins<Solid>(field));
        // Binning on one thread needs no locks and gives each tile its faces in a fixed order, by
        // which IsFloor settles ties.
        foreach (var shape in solids)
        {
            foreach (var solid in shape)
            {
                if (solid is Face face) Bin(field, faces, face, 0);
                // A level face is ground only; any other solid is also a wall, binned wider by the
                // clearance so that tiles just beside it get it too.
                if (solid is not Face ground || !IsLevel(ground, field)) Bin(field, walls, solid, field.Clearance);
                if (solid is not Primitive primitive) continue;
                foreach (var side in primitive.Faces()) Bin(field, faces, side, 0);
            }
        }

        // Each worker has its own baker, and each turn fills only its own tile.
        Parallel.For(0, field.Tiles.Length, () => new FloorBaker(field), (i, _, baker) =>
        {
            baker.LayFloors(field.Tiles[i], faces[i]);
            foreach (var wall in walls[i]) field.Block(wall, Floor.ForGood, i);
            return baker;
        }, _ => { });
        Parallel.ForEach(field.Tiles, tile => BlockBrinks(field, tile));
    }

    private static bool IsLevel(Face face, FloorField field) => face.Normal.Y >= field.LevelNormalY;

    private static List<T>[] NewBins<T>(FloorField field) => Array.ConvertAll(field.Tiles, _ => new List<T>());

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Bin<T>(FloorField field, List<T>[] bins, T solid, float margin) where T : Solid
    {
        // A solid across a tile border goes into several bins; Sample later cuts it to the tile.
        var tiles = field.CellsUnder(solid.Bounds, margin + EdgeSlack).Tiles;
        for (var z = tiles.MinZ; z <= tiles.MaxZ; z++)
        {
            for (var x = tiles.MinX; x <= tiles.MaxX; x++) bins[z * field.TilesX + x].Add(solid);
        }
    }

    /// <summary>Keeps agents a cell away from drops and from slopes that are too steep.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void BlockBrinks(FloorField field, Tile tile)
    {
        for (var cell = 0; cell < Tile.Size * Tile.Size; cell++)
        {
            var (x, z) = (tile.FirstX + cell % Tile.Size, tile.FirstZ + cell / Tile.Size);
            foreach (ref var floor in tile.FloorsAt(x, z))
            {
                var y = floor.Y;
                if (IsDrop(x - 1, z, y) || IsDrop(x + 1, z, y) || IsDrop(x, z - 1, y) || IsDrop(x, z + 1, y))
                {
                    floor.Blockers = Floor.ForGood;
                }
            }
        }

        // A null reference means that there is no floor to step onto, so it is tested but not
        // read.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        bool IsDrop(int x, int z, float fromY) => Unsafe.IsNullRef(ref field.StepOnto(x, z, fromY));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void LayFloors(Tile tile, List<Face> faces)
    {
        Array.Fill(_lastCrossing, -1);
        _crossings.Clear();
        _floors.Clear();
        foreach (var face in faces) Sample(face, tile);

        for (var cell = 0; cell < _lastCrossing.Length; cell++)
        {
            for (var i = _lastCrossing[cell]; i >= 0; i = _crossings[i].Previous)
            {
                if (IsFloor(cell, i)) _floors.Add(new Floor { Y = _crossings[i].Y });
            }

            // A cell's floors run from its own entry up to the next: counts of 2, 0 and 1 write 2,
            // 2 and 3. Too many for a ushort throws instead of wrapping.
            tile.FloorStarts[cell + 1] = checked((ushort)_floors.Count);
        }

        tile.Floors = [.. _floors];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Sample(Face face, Tile tile)
    {
        // Seen from above, a nearly upright face has next to no area, and the divisions below
        // would blow up.
        if (MathF.Abs(face.Normal.Y) < 0.01f) return;
        var facing = face.Normal.Y < 0 ? Facing.Down : IsLevel(face, field) ? Facing.Level : Facing.Steep;
        var a = field.ToCells(face.A);
        var (ab, ac) = (field.ToCells(face.B) - a, field.ToCells(face.C) - a);
        // Twice the signed area. Its sign cancels out in u and v, so either winding works.
        var area = Vector2.Cross(ab, ac);
        var cells = field.CellsUnder(face.Bounds, EdgeSlack).Within(tile);
        for (var z = cells.MinZ; z <= cells.MaxZ; z++)
        {
            for (var x = cells.MinX; x <= cells.MaxX; x++)
            {
                var offset = new Vector2(x, z) - a;
                // The shares of the way towards B and C. With ab (4, 0) and ac (0, 4), the offset
                // (1, 2) gives 4/16 and 8/16; their sum of 0.75 lies inside.
                var (u, v) = (Vector2.Cross(offset, ac) / area, Vector2.Cross(ab, offset) / area);
                if (u < -EdgeSlack || v < -EdgeSlack || u + v > 1 + EdgeSlack) continue;

                ref var last = ref _lastCrossing[Tile.CellIndex(x, z)];
                // The old head becomes Previous and the new crossing the head.
                _crossings.Add(new Crossing(face.A.Y + u * (face.B.Y - face.A.Y) + v * (face.C.Y - face.A.Y), facing, last));
                last = _crossings.Count - 1;
            }
        }
    }

    /// <summary>Level, under sky or a high enough ceiling. Under a face that looks up, it is inside something.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool IsFloor(int cell, int index)
    {
        var (y, facing, _) = _crossings[index];
        if (facing != Facing.Level || y < field.Bounds.Min.Y || y > field.Bounds.Max.Y) return false;

        // Open sky counts as a ceiling at the greatest height.
        var above = new Crossing(float.MaxValue, Facing.Down, -1);
        for (var i = _lastCrossing[cell]; i >= 0; i = _crossings[i].Previous)
        {
            var other = _crossings[i];
            // Of level faces at the same height only the last sampled stays a floor: with indices
            // 3 and 7, 7 lies above 3 but not the reverse. A face looking down at that height is
            // passed over, so the next one above it decides.
            var isHigher = other.Y > y || (other.Y == y && other.Facing == Facing.Level && i > index);
            if (isHigher && other.Y < above.Y) above = other;
        }

        return above.Facing == Facing.Down && above.Y - y >= field.Agent.Height;
    }

    /// <summary>Where the upright line through a cell's centre meets a face. Those of one cell form a chain.</summary>
    private readonly record struct Crossing(float Y, Facing Facing, int Previous);
}
