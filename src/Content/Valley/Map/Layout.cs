/*
 * Scatters trees, rocks, trunks and scrub over the valley once, from a fixed seed, into a list
 * that the builders filter by feature. The constructor first marks the ground to be left open in a
 * distance field, then sows one kind after another. What TryPlace accepts marks its own ground, so
 * later things keep clear of it. The draws all come from one random stream, so a change to the
 * order, to a spacing or to the number of draws in one step can move whatever is placed after it.
 */
namespace Emberwatch.Content.Valley.Map;

/// <summary>The kinds of things that stand about the valley by themselves.</summary>
internal enum Feature { Pine, Birch, Snag, Boulder, Outcrop, FallenTrunk, Scrub }

/// <summary>One such thing. <paramref name="Variety"/> is any number, from which its builder picks a shape and a tint.</summary>
internal readonly record struct Placement(Feature Feature, Vector2 Point, float Yaw, float Size, int Variety)
{
    /// <summary>
    /// Variety must not be negative, or the remainder would be a negative index; Add draws it with
    /// Random.Next, which keeps to that. With 10 shapes, 57 picks shape 7. An empty list would
    /// divide by zero.
    /// </summary>
    public T Pick<T>(IReadOnlyList<T> varieties) => varieties[Variety % varieties.Count];

    public SceneObject Under(SceneObject parent) => parent.Child(Feature.ToString(), Land.At(Point), new Vector3(0, Yaw, 0));
}

/// <summary>Where every tree and rock stands. It is the same in every game, and known before anything is built.</summary>
internal sealed class Layout
{
    public static readonly Layout Shared = new();

    private readonly Random _random = new(1848);
    private readonly DistanceField _taken = new();
    private readonly List<Placement> _placements = [];

    private Layout()
    {
        // The bog is left out, so that snags can be sown in it.
        Site[] sites = [.. Places.Levelled, Places.Meadow, Places.Knoll, .. Places.Gullies.Select(gully => gully.Site)];
        foreach (var site in sites) _taken.Mark(site, site.Radius);
        foreach (var (from, to) in Places.Gullies.SelectMany(gully => gully.Leaps)) _taken.Mark(from.OnMap(), to.OnMap(), 1);

        Sow(26, PlaceOutcrop);
        Sow(4.2f, PlaceTree);
        Sow(9, PlaceBoulder);
        Sow(17, PlaceFallenTrunk);
        Sow(3.6f, PlaceScrub);
        foreach (var gully in Places.Gullies) LineWithRocks(gully.Site);
    }

    public IReadOnlyList<Placement> Placements => _placements;

    /// <summary>Metres of open ground round a point, up to 4: off paths, sites, hedges, cliffs, trunks and rocks.</summary>
    public float RoomAt(Vector2 point)
    {
        var fromHome = point.Length();
        var room = MathF.Min(_taken[point], Paths.DistanceTo(point));
        // The 1.8 m is the hedge's half thickness with some to spare: 47 m from the fire, the ring
        // at 45 leaves 0.2 m of room.
        for (var i = 0; i < Places.HedgeRadii.Count; i++)
            room = MathF.Min(room, MathF.Abs(fromHome - Places.HedgeRadii[i]) - 1.8f);
        // The rim is never nearer than 145.5 m, so short of 135 m the cliffs are more than 8 m off
        // and can't lower a room that stops at 4. That saves working out the noise.
        return fromHome < 135 ? room : MathF.Min(room, Places.RimAt(Compass.Bearing(point)) - 2 - fromHome);
    }

    /// <summary>Offers one random point in each square of a grid, which spreads things evenly without rows.</summary>
    private void Sow(float spacing, Action<Vector2> offer)
    {
        const float reach = 150;
        for (var z = -reach; z < reach; z += spacing)
        {
            for (var x = -reach; x < reach; x += spacing)
            {
                // Squares at the far edges can run past the reach, and the corners lie outside the
                // circle; the length test drops such points, but only after both draws are made.
                var point = new Vector2(x + _random.Between(0, spacing), z + _random.Between(0, spacing));
                if (point.Length() < reach) offer(point);
            }
        }
    }

    private void PlaceOutcrop(Vector2 point)
    {
        var size = _random.Between(1.8f, 3.2f);
        // The largest outcrop needs 3.2 + 0.8 = 4 m, which is as much room as RoomAt reports. A
        // larger size or gap could never be placed.
        if (Cover.Bog(point) > 0 || _random.NextSingle() > 0.7f || !TryPlace(Feature.Outcrop, point, size, size, 0.8f)) return;
        for (var i = 0; i < 3; i++)
        {
            var small = _random.Between(0.5f, 1.1f);
            // The distance leaves the boulder 0.1 m more than its radius. With an outcrop of 2 and
            // a boulder of 0.8, the centres are 2.9 m apart, so there is 0.9 m of room where 0.8
            // is needed.
            TryPlace(Feature.Boulder, point + Compass.Point(_random.Between(0, 360), size + small + 0.1f), small, small, 0);
        }
    }

    private void PlaceTree(Vector2 point)
    {
        var isBog = Cover.Bog(point) > 0.5f;
        // Where Cover.Woods gives 0.5, the chance is 0.06 + 0.31 = 0.37.
        if (_random.NextSingle() > (isBog ? 0.2f : 0.06f + 0.62f * Cover.Woods(point))) return;
        var kind = isBog ? Feature.Snag
            : _random.NextSingle() < 0.15f + 0.7f * Cover.Birches(point) ? Feature.Birch : Feature.Pine;
        // A tree asks for 1.9 m of room but marks only 0.5, so trunks stand at least 2.4 m apart
        // while scrub may come closer.
        if (RoomAt(point) > 1.9f) TryPlace(kind, point, _random.Between(0.8f, 1.3f), 0.5f, 0);
    }

    private void PlaceBoulder(Vector2 point)
    {
        var size = _random.Between(0.55f, 1.3f);
        if (_random.NextSingle() < 0.5f && Cover.Bog(point) < 0.5f) TryPlace(Feature.Boulder, point, size, size, 1);
    }

    private void PlaceFallenTrunk(Vector2 point)
    {
        if (Cover.Woods(point) > 0.3f) TryPlace(Feature.FallenTrunk, point, _random.Between(0.85f, 1.15f), 2, 0.3f);
    }

    private void PlaceScrub(Vector2 point)
    {
        var size = _random.Between(0.7f, 1.3f);
        // Bog can push the chance below zero, and then nothing grows. Full heather alone gives
        // 0.88, which full woods cut to 0.26.
        var chance = 0.85f * Cover.Heather(point) + 0.12f * Cover.DryGrass(point) + 0.03f - Cover.Bog(point);
        if (_random.NextSingle() < chance * (1 - 0.7f * Cover.Woods(point)))
            TryPlace(Feature.Scrub, point, size, size * 0.8f, 0.4f);
    }

    /// <summary>Rocks lean on the walls from either side in turn, which leaves a way along the floor.</summary>
    private void LineWithRocks(Site gully)
    {
        // Nine rows, 3 m apart, with a smaller rock at each end. Add is called directly, without
        // the tests for room and slope, because the gullies are already marked as taken.
        for (var i = -4; i <= 4; i++)
        {
            var (side, along, isBig) = (i % 2 == 0 ? 1 : -1, 3f * i + _random.Between(-0.7f, 0.7f), Math.Abs(i) < 4);
            Add(isBig ? Feature.Outcrop : Feature.Boulder, gully.Point(2.6f * side, along), _random.Between(1.1f, 1.5f));
            Add(Feature.Boulder, gully.Point(-2.1f * side, along + 0.8f), _random.Between(0.35f, 0.6f));
        }
    }

    private bool TryPlace(Feature feature, Vector2 point, float size, float radius, float gap)
    {
        // A normal with Y under 0.88 means a slope steeper than about 28 degrees. A refusal marks
        // nothing and draws nothing.
        if (RoomAt(point) < radius + gap || Land.NormalAt(point).Y < 0.88f) return false;
        _taken.Mark(point, radius);
        Add(feature, point, size);
        return true;
    }

    private void Add(Feature feature, Vector2 point, float size) =>
        _placements.Add(new Placement(feature, point, _random.Between(0, 360), size, _random.Next()));
}
