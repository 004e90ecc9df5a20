using System.Runtime.CompilerServices;

namespace Emberwatch.Engine.Navigation.Baking;

/// <summary>The ground, sampled at the centres of a grid of cells: where one can stand, and what is in the way.</summary>
internal sealed class FloorField
{
    private readonly int _cellsX;
    private readonly int _cellsZ;

    public FloorField(Bounds bounds, float cellSize, NavAgentType agent)
    {
        (Bounds, CellSize, Agent) = (bounds, cellSize, agent);
        (_cellsX, _cellsZ) = ((int)MathF.Ceiling(bounds.Size.X / cellSize), (int)MathF.Ceiling(bounds.Size.Z / cellSize));
        (TilesX, TilesZ) = ((_cellsX + Tile.Size - 1) / Tile.Size, (_cellsZ + Tile.Size - 1) / Tile.Size);
        Tiles = new Tile[TilesX * TilesZ];
        for (var i = 0; i < Tiles.Length; i++) Tiles[i] = new Tile(i % TilesX * Tile.Size, i / TilesX * Tile.Size);
        Climb = MathF.Max(agent.StepHeight, cellSize * MathF.Tan(float.DegreesToRadians(agent.SteepestSlope)));
        LevelNormalY = MathF.Cos(float.DegreesToRadians(agent.SteepestSlope));
        // Room is tested at a cell's centre, but agents walk up to its edges.
        Clearance = agent.Radius + cellSize / 2;
    }

    public Bounds Bounds { get; }
    public float CellSize { get; }
    public NavAgentType Agent { get; }
    public int TilesX { get; }
    public int TilesZ { get; }
    public Tile[] Tiles { get; }

    /// <summary>The greatest difference in height between two floors that join.</summary>
    public float Climb { get; }

    /// <summary>The upward part of the normal of the steepest walkable slope.</summary>
    public float LevelNormalY { get; }

    public float Clearance { get; }

    /// <summary>Set when an obstacle has opened or closed a floor.</summary>
    public bool HasStaleTiles { get; set; } = true;

    /// <summary>In cells, such that whole numbers are the centres.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector2 ToCells(Vector3 point) =>
        new Vector2(point.X - Bounds.Min.X, point.Z - Bounds.Min.Z) / CellSize - new Vector2(0.5f);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector2 ToWorld(float x, float z) => new(Bounds.Min.X + (x + 0.5f) * CellSize, Bounds.Min.Z + (z + 0.5f) * CellSize);

    /// <summary>The cells whose centres lie within the margin of the bounds.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public CellRange CellsUnder(Bounds bounds, float margin)
    {
        var (min, max) = (ToCells(bounds.Min - new Vector3(margin)), ToCells(bounds.Max + new Vector3(margin)));
        return new CellRange(
            Math.Max((int)MathF.Ceiling(min.X), 0), Math.Max((int)MathF.Ceiling(min.Y), 0),
            Math.Min((int)MathF.Floor(max.X), _cellsX - 1), Math.Min((int)MathF.Floor(max.Y), _cellsZ - 1));
    }

    public Tile? TileAt(int tileX, int tileZ) =>
        (uint)tileX < TilesX && (uint)tileZ < TilesZ ? Tiles[tileZ * TilesX + tileX] : null;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Span<Floor> FloorsAt(int x, int z) => TileAt(x >> Tile.Shift, z >> Tile.Shift) is { } tile ? tile.FloorsAt(x, z) : [];

    /// <summary>The floor of a cell that one steps onto from a height; a null reference when there is none.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public ref Floor StepOnto(int x, int z, float fromY)
    {
        if (TileAt(x >> Tile.Shift, z >> Tile.Shift) is { } tile) return ref tile.StepOnto(x, z, fromY, Climb);
        return ref Unsafe.NullRef<Floor>();
    }

    /// <summary>Moves the point up or down onto the nearest floor, blending between the cells round it.</summary>
    public Vector3 OnGround(Vector3 point)
    {
        var at = ToCells(point);
        var level = point.Y;
        var gap = float.MaxValue;
        foreach (ref var floor in FloorsAt((int)MathF.Round(at.X), (int)MathF.Round(at.Y)))
        {
            if (MathF.Abs(floor.Y - point.Y) < gap) (level, gap) = (floor.Y, MathF.Abs(floor.Y - point.Y));
        }

        var (x, z) = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y));
        return point.WithY(float.Lerp(Row(z), Row(z + 1), at.Y - z));

        float Row(int row) => float.Lerp(Height(x, row), Height(x + 1, row), at.X - x);

        float Height(int column, int row)
        {
            ref var floor = ref StepOnto(column, row, level);
            return Unsafe.IsNullRef(ref floor) ? level : floor.Y;
        }
    }

    /// <summary>Counts the solid in as a blocker of the floors that it leaves no room on, and notes each of them.</summary>
    public void Block(Solid solid, List<FloorAt> blocked)
    {
        var tiles = CellsUnder(solid.Bounds, Clearance).Tiles;
        for (var z = tiles.MinZ; z <= tiles.MaxZ; z++)
        {
            for (var x = tiles.MinX; x <= tiles.MaxX; x++)
            {
                if (TileAt(x, z) is not null) Block(solid, 1, z * TilesX + x, blocked);
            }
        }
    }

    /// <summary>Counts the solid in as that many blockers of the floors of one tile that it leaves no room on.</summary>
    public void Block(Solid solid, int count, int tileIndex) => Block(solid, count, tileIndex, null);

    /// <summary>Counts out again what <see cref="Block(Solid, List{FloorAt})"/> counted in, without measuring anew.</summary>
    public void Unblock(List<FloorAt> blocked)
    {
        foreach (var (tileIndex, floorIndex) in blocked)
        {
            var tile = Tiles[tileIndex];
            tile.Floors[floorIndex].Blockers--;
            tile.Changes++;
            tile.IsStale = HasStaleTiles = true;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Block(Solid solid, int count, int tileIndex, List<FloorAt>? blocked)
    {
        var tile = Tiles[tileIndex];
        var cells = CellsUnder(solid.Bounds, Clearance).Within(tile);
        for (var z = cells.MinZ; z <= cells.MaxZ; z++)
        {
            for (var x = cells.MinX; x <= cells.MaxX; x++)
            {
                var cell = Tile.CellIndex(x, z);
                for (var i = tile.FloorStarts[cell]; i < tile.FloorStarts[cell + 1]; i++)
                {
                    ref var floor = ref tile.Floors[i];
                    if (floor.Blockers == Floor.ForGood || !IsInTheWay(solid, ToWorld(x, z), floor.Y)) continue;
                    floor.Blockers += count;
                    blocked?.Add(new FloorAt(tileIndex, i));
                    tile.Changes++;
                    tile.IsStale = HasStaleTiles = true;
                }
            }
        }
    }

    /// <summary>Whether the solid touches a capsule of the agent's size that hovers one step above the floor.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool IsInTheWay(Solid solid, Vector2 place, float floorY)
    {
        if (solid.Bounds.Max.Y <= floorY + Agent.StepHeight || solid.Bounds.Min.Y >= floorY + Agent.Height) return false;

        var low = floorY + Agent.StepHeight + Agent.Radius;
        var high = MathF.Max(floorY + Agent.Height - Agent.Radius, low);
        var core = new Vector3(place.X, Math.Clamp(solid.Bounds.Centre.Y, low, high), place.Y);
        // Both shapes are convex, so going back and forth between them closes in on their nearest points.
        var nearest = solid.ClosestTo(core);
        var level = Math.Clamp(nearest.Y, low, high);
        if (MathF.Abs(level - core.Y) > Agent.StepHeight / 4) nearest = solid.ClosestTo(core.WithY(level));
        core.Y = Math.Clamp(nearest.Y, low, high);
        return ((nearest - core) / new Vector3(Clearance, Agent.Radius, Clearance)).LengthSquared() < 1;
    }
}

/// <summary>A floor, by the index of its tile in the field and its own in the tile.</summary>
internal readonly record struct FloorAt(int Tile, int Floor);
