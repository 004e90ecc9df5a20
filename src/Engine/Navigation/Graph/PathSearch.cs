using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Emberwatch.Engine.Navigation.Graph;

/// <summary>What a search knows of a polygon: the cheapest way into it so far.</summary>
internal struct Visit
{
    public int Search;
    public bool IsClosed;
    public Polygon? From;
    public int PortalIndex;
    public Vector2 Entry;
    public float Cost;
    public float Estimate;
}

/// <summary>A* over the polygons.</summary>
internal sealed class PathSearch
{
    /// <summary>Overrating what is left costs a little in length, and saves most of the search on open ground.</summary>
    private const float Greed = 1.2f;

    private readonly PriorityQueue<Polygon, float> _open = new(1024);
    private int _search;

    /// <summary>The portals to pass, in order, as found by the last run.</summary>
    public List<Portal> Corridor { get; } = new(256);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Run(Spot start, Spot goal)
    {
        _open.Clear();
        start.Polygon.Visit = new Visit { Search = ++_search, Entry = start.Flat };
        _open.Enqueue(start.Polygon, 0);
        while (_open.TryDequeue(out var polygon, out _))
        {
            if (polygon == goal.Polygon)
            {
                Retrace(polygon);
                return true;
            }

            if (!polygon.Visit.IsClosed) Expand(polygon, goal.Flat);
        }

        return false;
    }

    /// <summary>The point of an edge that makes the way from one place to another shortest.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector2 BestCrossing(in Portal portal, Vector2 from, Vector2 to)
    {
        var edge = portal.Right - portal.Left;
        var before = MathF.Abs(Vector2.Cross(edge, from - portal.Left));
        var after = MathF.Abs(Vector2.Cross(edge, to - portal.Left));
        var ideal = Vector2.Lerp(from, to, before / (before + after + 1e-9f));
        // Edges run along an axis, so their box is the edge itself.
        return Vector2.MinNative(
            Vector2.MaxNative(ideal, Vector2.MinNative(portal.Left, portal.Right)), Vector2.MaxNative(portal.Left, portal.Right));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Expand(Polygon polygon, Vector2 goal)
    {
        polygon.Visit.IsClosed = true;
        var (here, costSoFar) = (polygon.Visit.Entry, polygon.Visit.Cost);
        var portals = CollectionsMarshal.AsSpan(polygon.Portals);
        for (var i = 0; i < portals.Length; i++)
        {
            ref var portal = ref portals[i];
            ref var visit = ref portal.To.Visit;
            var isSeen = visit.Search == _search;
            if (isSeen && visit.IsClosed) continue;

            var exit = portal.IsLink ? portal.Left : BestCrossing(portal, here, goal);
            var entry = portal.IsLink ? portal.Right : exit;
            var cost = costSoFar + Vector2.Distance(here, exit) + Vector2.Distance(exit, entry);
            var left = Vector2.Distance(entry, goal);
            if (isSeen && cost + left >= visit.Estimate) continue;

            visit = new Visit { Search = _search, From = polygon, PortalIndex = i, Entry = entry };
            (visit.Cost, visit.Estimate) = (cost, cost + left);
            _open.Enqueue(portal.To, cost + left * Greed);
        }
    }

    private void Retrace(Polygon polygon)
    {
        Corridor.Clear();
        for (; polygon.Visit.From is { } from; polygon = from) Corridor.Add(from.Portals[polygon.Visit.PortalIndex]);
        Corridor.Reverse();
    }
}
