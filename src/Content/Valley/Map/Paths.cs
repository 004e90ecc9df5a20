/*
 * Turns short lists of bends into smooth tracks, and surveys those tracks and the sites' trodden
 * middles into two distance fields. Route rounds each list into closely spaced points, and Survey
 * marks the stretches between them. All of it happens once, when the type is initialised; after
 * that the distance methods only look up a field.
 */
namespace Emberwatch.Content.Valley.Map;

/// <summary>The worn tracks. Whichever one a player finds, it leads home.</summary>
public static class Paths
{
    public const float HalfWidth = 0.95f;

    /// <summary>Each runs outward, from the home camp or a fork to a site, as points a stride or two apart.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<Vector2>> All =
    [
        Route(Places.Tower, (8, 4), (14, 20), (358, 36), (2, 54), (10, 72), (3, 92), (9, 110)),
        Route(Places.Hut, (358, 36), (345, 46)),
        Route(Places.SecondCamp, (10, 72), (26, 73), (43, 76)),
        Route(Places.Mine, (290, 4), (282, 20), (294, 37), (286, 56), (292, 74), (289, 92)),
        Route(Places.Meadow, (80, 4), (76, 13)),
        Route(Places.FirstCamp, (125, 4), (130, 20), (116, 36), (115, 47)),
        Route(Places.EndlessChest, (116, 36), (98, 50), (91, 70), (97, 92), (90, 114)),
        Route(Places.Bog, (185, 4), (190, 20), (176, 38), (171, 56), (163, 73)),
        Route(Places.PlainChest, (190, 20), (218, 24)),
        Route(Places.AdChest, (176, 38), (194, 50), (208, 57)),
        Route(Places.LargestCamp, (194, 50), (196, 70), (208, 88), (219, 104)),
    ];

    /// <summary>
    /// This must stay below All, since static fields are set in the order they are written and
    /// Survey walks through All.
    /// </summary>
    private static readonly DistanceField Field = Survey();
    private static readonly DistanceField Yards = SurveyYards();

    /// <summary>Metres from the edge of the nearest path, up to 4; negative on it.</summary>
    public static float DistanceTo(Vector2 point) => Field[point];

    /// <summary>The same for the trodden ground in the middle of the sites.</summary>
    internal static float DistanceToYard(Vector2 point) => Yards[point];

    /// <summary>
    /// Bends are bearings and distances from home. A branch begins with a bend of the track it
    /// leaves, which is what joins the two.
    /// </summary>
    private static List<Vector2> Route(Site site, params (float Bearing, float Distance)[] bends)
    {
        List<Vector2> knots = [.. bends.Select(bend => Compass.Point(bend.Bearing, bend.Distance))];
        // The track ends short of the centre, on the side one arrives from: 1.35 m ahead at the
        // hut, whose radius is 9, but 7 m ahead at the unlevelled meadow, whose radius is 10.
        knots.Add(site.Point(0, site.Stretch + site.Radius * (Places.Levelled.Contains(site) ? 0.15f : 0.7f)));
        List<Vector2> points = [];
        for (var i = 0; i < knots.Count - 1; i++)
        {
            var (before, from, to) = (knots[Math.Max(i - 1, 0)], knots[i], knots[i + 1]);
            var after = knots[Math.Min(i + 2, knots.Count - 1)];
            // Each control point lies along the line between a knot's two neighbours, so the curve
            // leaves a knot in the direction it arrived and has no kink. At either end the knot
            // stands in for its missing neighbour.
            var (leaving, arriving) = (from + (to - before) / 6, to - (after - from) / 6);
            var steps = MathF.Ceiling(Vector2.Distance(from, to) / 2);
            // The end of a stretch is left out because the next one starts there; the last knot is
            // added after the loop.
            for (var step = 0; step < steps; step++)
            {
                var (t, s) = (step / steps, 1 - step / steps);
                points.Add(from * (s * s * s) + leaving * (3 * s * s * t) + arriving * (3 * s * t * t) + to * (t * t * t));
            }
        }

        points.Add(knots[^1]);
        return points;
    }

    private static DistanceField Survey()
    {
        var field = new DistanceField();
        foreach (var path in All)
        {
            // The last three stretches narrow to full, two thirds and one third of the width, so a
            // track fades out at its site.
            for (var i = 1; i < path.Count; i++)
                field.Mark(path[i - 1], path[i], HalfWidth * MathF.Min(1, (path.Count - i) / 3f));
        }

        return field;
    }

    private static DistanceField SurveyYards()
    {
        var field = new DistanceField();
        foreach (var site in Places.Levelled)
            field.Mark(site, site.Radius * (site == Places.Home ? 0.36f : 0.58f));
        foreach (var site in (Site[])[Places.Shelter, Places.Workbench, Places.Bin]) field.Mark(site, site.Radius);
        foreach (var gully in Places.Gullies) field.Mark(gully.Site.Point(0, -14), gully.Site.Point(0, 14), 2.3f);
        return field;
    }
}
