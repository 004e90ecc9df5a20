using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Emberwatch.Engine.Navigation.Graph;

/// <summary>Turns a corridor of portals into the few corners that a walker needs.</summary>
internal sealed class PathStraightener
{
    /// <summary>Someone this near to a corner may be just past it; asking every frame, he would turn back for ever.</summary>
    private const float AtCorner = 3 * Portal.Inset;

    private readonly List<(Polygon Polygon, Vector2 Place)> _corners = new(128);

    public void Run(Spot start, Spot goal, List<Portal> corridor, NavPath path)
    {
        var portals = CollectionsMarshal.AsSpan(corridor);
        var first = 0;
        for (var i = 0; i < portals.Length; i++)
        {
            if (!portals[i].IsLink) continue;
            var bank = i == 0 ? start.Polygon : portals[i - 1].To;
            AddWalk(start, new Spot(bank, bank.Lift(portals[i].Left)), portals[first..i], endsAtLink: true, path);
            (start, first) = (new Spot(portals[i].To, portals[i].To.Lift(portals[i].Right)), i + 1);
        }

        AddWalk(start, goal, portals[first..], endsAtLink: false, path);
    }

    /// <summary>Follows a straight line from polygon to polygon, until it arrives or leaves the mesh.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool CanWalkStraight(Polygon polygon, Vector2 from, Polygon lastPolygon, Vector2 to)
    {
        while (polygon != lastPolygon)
        {
            Polygon? next = null;
            foreach (ref var portal in CollectionsMarshal.AsSpan(polygon.Portals))
            {
                if (portal.IsLink || !LeavesThrough(portal, from, to)) continue;
                next = portal.To;
                break;
            }

            if (next is null) return false;
            polygon = next;
        }

        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool LeavesThrough(in Portal portal, Vector2 from, Vector2 to)
    {
        var (line, along) = (to - from, Vector2.Normalize(portal.Right - portal.Left));
        // The whole edge counts here, or a line would slip out between two neighbours.
        var slack = along * (Portal.Inset + NavGraph.Hair);
        return Vector2.Cross(along, line) > 0 && Vector2.Cross(along, to - portal.Left) > -NavGraph.Hair
            && Vector2.Cross(line, portal.Left - slack - from) >= 0 && Vector2.Cross(line, portal.Right + slack - from) <= 0;
    }

    /// <summary>The corridor is only one of many across open ground, so corners that can be cut are left out.</summary>
    private void AddWalk(Spot start, Spot end, ReadOnlySpan<Portal> portals, bool endsAtLink, NavPath path)
    {
        PullTaut(start, end, portals);
        path.Add(new NavCorner(start.Position));
        var kept = _corners[0];
        for (var i = 1; i < _corners.Count - 1; i++)
        {
            if (CanWalkStraight(kept.Polygon, kept.Place, _corners[i + 1].Polygon, _corners[i + 1].Place)) continue;
            kept = _corners[i];
            if (Vector2.Distance(kept.Place, start.Flat) > AtCorner) path.Add(new NavCorner(kept.Polygon.Lift(kept.Place)));
        }

        path.Add(new NavCorner(end.Position, endsAtLink));
    }

    /// <summary>Narrows a funnel of sight portal by portal; where one side crosses the other, that one is a corner.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void PullTaut(Spot start, Spot end, ReadOnlySpan<Portal> portals)
    {
        // Off the edges, where left and right would be undecided.
        var (apex, goal) = (start.Polygon.Clamp(start.Flat, NavGraph.Hair), end.Polygon.Clamp(end.Flat, NavGraph.Hair));
        _corners.Clear();
        _corners.Add((start.Polygon, apex));
        var (left, right, leftIndex, rightIndex) = (apex, apex, -1, -1);
        for (var i = 0; i <= portals.Length; i++)
        {
            var (newLeft, newRight) = i < portals.Length ? (portals[i].Left, portals[i].Right) : (goal, goal);
            var turnsLeft = Vector2.Cross(left - apex, newRight - apex) > 0 && Vector2.Cross(right - apex, newRight - apex) >= 0;
            var turnsRight = Vector2.Cross(right - apex, newLeft - apex) < 0 && Vector2.Cross(left - apex, newLeft - apex) <= 0;
            if (turnsLeft || turnsRight)
            {
                (apex, i) = turnsLeft ? (left, leftIndex) : (right, rightIndex);
                _corners.Add((portals[i].To, apex));
                (left, right) = (apex, apex);
                continue;
            }

            if (Vector2.Cross(right - apex, newRight - apex) >= 0) (right, rightIndex) = (newRight, i);
            if (Vector2.Cross(left - apex, newLeft - apex) <= 0) (left, leftIndex) = (newLeft, i);
        }

        _corners.Add((end.Polygon, goal));
    }
}
