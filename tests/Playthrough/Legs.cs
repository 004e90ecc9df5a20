using Emberwatch.Content;
using Emberwatch.Content.Survival;
using Emberwatch.Content.Valley.Map;
using static Emberwatch.Tests.Playthrough.Senses;

namespace Emberwatch.Tests.Playthrough;

/// <summary>Walks along navigation paths, and by sight where the mesh has a hole: in the firelight and indoors.</summary>
internal sealed class Legs(Controls controls, Diary diary)
{
    private const float CampEdge = WatchFire.SafeDistance + 1;

    /// <summary>Metres from the fire: outside the seats, inside the rest of the furniture.</summary>
    private const float Hearth = 4.5f;

    private const float GlanceSeconds = 0.4f;
    private const float Patience = 4;

    private static readonly float[] Swerves = [0, 20, 40, 65, 90, 120];
    private static readonly LayerMask Obstacles = LayerMask.Of(Layers.Default, Layers.Barriers, Layers.Guards);

    private readonly NavPath _path = new();
    private readonly RayHit[] _hits = new RayHit[1];
    private float _side = 1;

    /// <summary>Runs a few times a second on the way, and may take its time.</summary>
    public event Action? Glancing;

    /// <summary>False when there is no way, or when <paramref name="turnBack"/> said so.</summary>
    public bool GoTo(Vector3 target, float within, Func<bool>? turnBack = null)
    {
        foreach (var corner in Route(target))
        {
            if (!Walk(corner, 0.7f, () => DistanceTo(target) <= within || turnBack?.Invoke() == true)) break;
        }

        return Walk(target, within, turnBack);
    }

    /// <summary>Straight on, swerving round what is in the way.</summary>
    public bool Walk(Vector3 target, float within, Func<bool>? stop = null)
    {
        var (nearest, idle) = (float.MaxValue, 0f);
        while (DistanceTo(target) > within)
        {
            if (stop?.Invoke() == true) return false;
            var before = Time.Now;
            Glancing?.Invoke();
            if (Time.Now > before || DistanceTo(target) < nearest - 0.3f) (nearest, idle) = (DistanceTo(target), 0);
            if ((idle += GlanceSeconds) > 2 * Patience)
            {
                diary.Count("got stuck");
                diary.Note($"stuck at {Feet:F1} on the way to {target:F1}");
                return false;
            }

            for (var until = Time.Now + GlanceSeconds; Time.Now < until && DistanceTo(target) > within;)
                Stride(target, jump: idle > Patience);
        }

        return true;
    }

    /// <summary>One frame.</summary>
    public void Stride(Vector3 target, bool jump = false)
    {
        var way = ClearWay((target - Feet).OnMap()).AtHeight(-0.2f);
        var isFacing = Controls.AngleTo(way) < (DistanceTo(target) < 2 ? 30 : 50);
        controls.Steer(way, isFacing ? Key.W : Key.None, jump && Time.Frame % 10 == 0 ? Key.Space : Key.None);
    }

    private List<Vector3> Route(Vector3 target)
    {
        if (FromHome < CampEdge && target.OnMap().Length() < CampEdge || DistanceTo(target) < 4) return [];
        var (start, end) = (WayOutOfCamp(Feet, toward: target), WayOutOfCamp(target, toward: Feet));
        NavMesh.FindPath(start[^1], end[^1], _path);
        return [.. start.Skip(1), .. _path.Corners.Skip(1).Select(corner => corner.Position), .. end.Skip(1).SkipLast(1)];
    }

    /// <summary>From the point, through a gap in the camp's furniture, to where the mesh begins.</summary>
    private Vector3[] WayOutOfCamp(Vector3 point, Vector3 toward)
    {
        if (point.OnMap().Length() >= CampEdge) return [point];
        var gap = Enumerable.Range(0, 36).Select(i => Compass.Point(10 * i, 1))
            .Where(way => IsClear(Land.At(way * Hearth), way, CampEdge - Hearth))
            .MinBy(way => Vector2.Distance(point.OnMap(), way * Hearth) + Vector2.Distance(way * CampEdge, toward.OnMap()));
        return [point, Land.At(gap * Hearth), Land.At(gap * CampEdge)];
    }

    private bool IsClear(Vector3 feet, Vector2 way, float distance) => 0 == PhysicsWorld.SphereCast(
        new Ray(feet + Vector3.UnitY * 0.7f, way.AtHeight(0)), 0.36f, _hits, distance, Obstacles, hitTriggers: false);

    /// <summary>Keeps to the side that it last swerved to, or it would dither in front of anything wide.</summary>
    private Vector2 ClearWay(Vector2 offset)
    {
        var lookAhead = Math.Clamp(offset.Length() - 1.2f, 0.2f, 1.6f);
        foreach (var side in (ReadOnlySpan<float>)[_side, -_side])
        {
            foreach (var swerve in Swerves)
            {
                var way = Compass.Point(Compass.Bearing(offset) + side * swerve, 1);
                if (!IsClear(Feet, way, lookAhead)) continue;
                _side = side;
                return way;
            }
        }

        return offset.Normalized();
    }
}
