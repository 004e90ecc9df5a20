/*
 * Makes the triangles of all the clouds as plain corner and colour lists, three corners to a
 * triangle. Scatter sets each cloud's direction and size, and Facets yields its flat outline,
 * which is pushed one unit ahead and turned into place. Both draw from one generator with a fixed
 * seed, so the sky is the same each time.
 */
namespace Emberwatch.Desktop.Drawing;

/// <summary>Flat, faceted clouds on the dome of the sky. A corner's red says how much sun it gets.</summary>
internal static class CloudShapes
{
    private const int Count = 17;
    private const int Columns = 8;

    /// <summary>Corners are directions from the eye.</summary>
    public static (Vector3[] Corners, Color32[] Colors) Scatter()
    {
        var random = new Random(12);
        List<(Vector3 At, Color32 Color)> corners = [];
        for (var cloud = 0; cloud < Count; cloud++)
        {
            // Lower clouds are farther off, and so smaller and fainter.
            var height = cloud * 0.38f % 1;
            // Clouds stand about 21 degrees apart, moved on by up to half a step, and 12 to 36
            // degrees up.
            var facing = Rotations.Euler(-float.Lerp(12, 36, height), (cloud + random.NextSingle() / 2) * 360 / Count, 0);
            var size = new Vector2(float.Lerp(0.09f, 0.16f, random.NextSingle()), 0.05f) * (0.8f + height);
            foreach (var (at, sun, cover) in Facets(random))
                corners.Add((facing.Rotate(new Vector3(at * size, 1)), new Color(sun, 0, 0, cover * (0.6f + 0.3f * height))));
        }

        return ([.. corners.Select(corner => corner.At)], [.. corners.Select(corner => corner.Color)]);
    }

    /// <summary>A heaped top over a flat belly, from -1 to 1 across and about 1 high.</summary>
    private static IEnumerable<(Vector2 At, float Sun, float Cover)> Facets(Random random)
    {
        var (top, waist, belly) = (new Vector2[Columns + 1], new Vector2[Columns + 1], new Vector2[Columns + 1]);
        var lean = random.NextSingle() - 0.5f;
        for (var i = 0; i <= Columns; i++)
        {
            var x = 2f * i / Columns - 1;
            // The heap is zero at x = -1 and 1, where the cloud closes to a point. Lean stays
            // within a half, so the heap is never negative and its root below is valid.
            var heap = MathF.Sqrt(1 - x * x) * (1 + lean * x) * float.Lerp(0.5f, 1.1f, random.NextSingle());
            top[i] = new Vector2(x, heap);
            waist[i] = new Vector2(x + heap * (random.NextSingle() - 0.5f) / 4, heap * random.NextSingle() * 0.45f);
            belly[i] = new Vector2(x, -0.22f * MathF.Sqrt(heap));
        }

        for (var i = 0; i < Columns; i++)
        {
            // Each column is four triangles: two for the heap, lit differently to show a facet,
            // and two that fade to the belly, with no sun and 0.4 cover.
            var (bright, dim) = (float.Lerp(0.85f, 1, random.NextSingle()), float.Lerp(0.6f, 0.85f, random.NextSingle()));
            (Vector2, float, float)[] column =
            [
                (top[i], bright, 1), (top[i + 1], bright, 1), (waist[i], bright, 1),
                (top[i + 1], dim, 1), (waist[i + 1], dim, 1), (waist[i], dim, 1),
                (waist[i], 0.45f, 1), (waist[i + 1], 0.45f, 1), (belly[i], 0, 0.4f),
                (waist[i + 1], 0.45f, 1), (belly[i + 1], 0, 0.4f), (belly[i], 0, 0.4f),
            ];
            foreach (var corner in column) yield return corner;
        }
    }
}
