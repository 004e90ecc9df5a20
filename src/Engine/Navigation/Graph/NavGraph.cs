using Emberwatch.Engine.Navigation.Baking;

namespace Emberwatch.Engine.Navigation.Graph;

/// <summary>The mesh: the polygons over a field of floors, kept in step with its obstacles and links.</summary>
internal sealed class NavGraph(FloorField floors)
{
    /// <summary>Metres too few to matter, yet well above rounding.</summary>
    public const float Hair = 1e-3f;

    /// <summary>How far beyond the agent's radius, sideways, something may be from the mesh and still count as on it.</summary>
    private const float SideReach = 1.25f;

    /// <summary>The same in any direction: more than a jump.</summary>
    private const float Reach = 3;

    /// <summary>Fewer stale tiles than this are not worth waking other threads for.</summary>
    private const int ManyTiles = 20;

    private readonly Islands _islands = new(floors);
    private readonly PathSearch _search = new();
    private readonly PathStraightener _straightener = new();
    private readonly List<Polygon> _linked = [];
    private LinkEnds[] _links = [];
    private LinkFooting[] _footings = [];

    public FloorField Field => floors;

    public ReadyTiles Ahead { get; } = new(floors);

    /// <summary>Rises with every change of the mesh.</summary>
    public int Version { get; private set; }

    public void Invalidate() => floors.HasStaleTiles = true;

    public void Refresh(IReadOnlyList<NavLink> links)
    {
        if (floors.HasStaleTiles) Refresh(links.Select(LinkEnds.Of));
    }

    /// <summary>With the links' ends where they stood when they were taken.</summary>
    public void Refresh(IEnumerable<LinkEnds> links)
    {
        if (!floors.HasStaleTiles) return;
        floors.HasStaleTiles = false;
        Version++;

        foreach (var polygon in _linked) polygon.Portals.RemoveAll(portal => portal.IsLink);
        _linked.Clear();
        var gained = RebuildStaleTiles();
        LinkEnds[] ends = [.. links];
        var isLinkedAsBefore = ends.AsSpan().SequenceEqual(_links);
        var footings = gained is not null && isLinkedAsBefore ? NumberGained(gained, ends) : null;
        if (footings is null)
        {
            _islands.Renumber();
            footings = FootingsOf(ends);
        }

        (_links, _footings) = (ends, footings);
        foreach (var footing in footings) Attach(footing);
    }

    /// <summary>On any island, unless one is given.</summary>
    public Spot? Nearest(Vector3 origin, float maxDistance, int? island = null) =>
        origin.IsFinite() ? new NearestSearch(floors, origin, maxDistance, island).Run() : null;

    /// <summary>The place on the mesh of something that is on it, beside it or above it.</summary>
    public Spot? Footing(Vector3 position) =>
        Nearest(position, Reach) is { } spot && (spot.Position - position).WithY(0).Length() <= floors.Agent.Radius + SideReach
            ? spot
            : null;

    /// <summary>Fills a cleared path.</summary>
    public void FindPath(Vector3 from, Vector3 to, NavPath path)
    {
        if (Footing(from) is not { } start) return;
        var target = Footing(to);
        var isReachable = target?.Polygon.Island == start.Polygon.Island;
        if ((isReachable ? target : Nearest(to, float.PositiveInfinity, start.Polygon.Island)) is not { } goal) return;
        if (!_search.Run(start, goal)) return;

        _straightener.Run(start, goal, _search.Corridor, path);
        path.Status = isReachable ? NavPathStatus.Complete : NavPathStatus.Partial;
    }

    public void DrawAround(Vector3 centre, float range)
    {
        var (color, flat, lift) = (new Color(0.2f, 0.8f, 1), new Vector2(centre.X, centre.Z), Vector3.UnitY * 0.15f);
        foreach (var polygon in floors.Tiles.SelectMany(tile => tile.Polygons))
        {
            if (polygon.Island == Islands.Scrap || Vector2.Distance(polygon.Clamp(flat), flat) > range) continue;
            var (min, max) = (polygon.Min, polygon.Max);
            ReadOnlySpan<Vector2> ring = [min, new(min.X, max.Y), max, new(max.X, min.Y), min];
            for (var i = 1; i < ring.Length; i++)
            {
                DebugDraw.Line(polygon.Lift(ring[i - 1]) + lift, polygon.Lift(ring[i]) + lift, color);
            }
        }
    }

    /// <summary>The tiles covered anew, if they have all only gained open floor since they were last covered.</summary>
    private Tile[]? RebuildStaleTiles()
    {
        var toJoin = Array.FindAll(floors.Tiles, tile =>
            IsStale(tile, 0, 0) || IsStale(tile, 1, 0) || IsStale(tile, -1, 0) || IsStale(tile, 0, 1) || IsStale(tile, 0, -1));
        var toCover = Array.FindAll(toJoin, tile => tile.IsStale);
        var haveOnlyGained = true;
        var toMake = Array.FindAll(toCover, tile =>
        {
            var isTaken = Ahead.TryTake(tile, out var hasOnlyGained);
            haveOnlyGained &= hasOnlyGained;
            return !isTaken;
        });
        Ahead.JoinTaken();
        Parallel.ForEach(toMake, Options(toMake.Length), tile => TileMesher.Cover(floors, tile));
        Parallel.ForEach(toJoin, Options(toMake.Length), tile => TileMesher.Join(floors, tile));
        foreach (var tile in toCover) (tile.IsStale, tile.MeshedChanges) = (false, tile.Changes);
        return haveOnlyGained && toMake.Length == 0 ? toCover : null;
    }

    /// <summary>
    /// Numbers only what the tiles covered anew have gained, if the links still end where they ended before, and on the
    /// same polygons unless those were covered anew: they join the same islands then as they would now.
    /// </summary>
    private LinkFooting[]? NumberGained(Tile[] gained, LinkEnds[] links)
    {
        _islands.NumberGained(gained);
        var footings = FootingsOf(links);
        for (var i = 0; i < footings.Length; i++)
        {
            if (!IsSameEnd(footings[i].From, _footings[i].From) || !IsSameEnd(footings[i].To, _footings[i].To)) return null;
        }

        return footings;
    }

    private bool IsSameEnd(Spot? now, Spot? before) => (now, before) switch
    {
        (null, null) => true,
        ({ } spot, { } was) => spot.Position == was.Position && (spot.Polygon == was.Polygon || !IsInMesh(was.Polygon)),
        _ => false,
    };

    private bool IsInMesh(Polygon polygon) =>
        floors.TileAt(polygon.Cells.MinX >> Tile.Shift, polygon.Cells.MinZ >> Tile.Shift)!.Polygons.Contains(polygon);

    private LinkFooting[] FootingsOf(LinkEnds[] links) =>
        Array.ConvertAll(links, link => new LinkFooting(Footing(link.From), Footing(link.To)));

    private static ParallelOptions Options(int tiles) => new() { MaxDegreeOfParallelism = tiles < ManyTiles ? 1 : -1 };

    private bool IsStale(Tile tile, int stepX, int stepZ) => TileMesher.IsStale(floors, tile, stepX, stepZ);

    private void Attach(LinkFooting footing)
    {
        if (footing is not ({ } from, { } to)) return;

        from.Polygon.Portals.Add(new Portal(to.Polygon, from.Flat, to.Flat, IsLink: true));
        to.Polygon.Portals.Add(new Portal(from.Polygon, to.Flat, from.Flat, IsLink: true));
        _linked.AddRange(from.Polygon, to.Polygon);
        _islands.Merge(from.Polygon.Island, to.Polygon.Island);
    }
}

/// <summary>Where a link's two ends stand in the world.</summary>
internal readonly record struct LinkEnds(Vector3 From, Vector3 To)
{
    public static LinkEnds Of(NavLink link) => new(link.Transform.ToWorldPoint(link.From), link.Transform.ToWorldPoint(link.To));
}

/// <summary>Where on the mesh a link's two ends stand, if both do.</summary>
internal readonly record struct LinkFooting(Spot? From, Spot? To);
