namespace Emberwatch.Content.Modelling;

/// <summary>Turns outlines in the XY plane into triangles.</summary>
internal static class Outlines
{
    /// <summary>The corners in the order whose front is +Z.</summary>
    public static List<Vector3> FacingForward(ReadOnlySpan<(float X, float Y)> outline)
    {
        var corners = new List<Vector3>(outline.Length);
        foreach (var (x, y) in outline) corners.Add(new Vector3(x, y, 0));
        var area = 0f;
        for (var i = 2; i < corners.Count; i++) area += Turn(corners[0], corners[i - 1], corners[i]);
        if (area < 0) corners.Reverse();
        return corners;
    }

    /// <summary>Clips off one corner after another, each time one that is convex and holds no other corner.</summary>
    public static IEnumerable<(Vector3, Vector3, Vector3)> Triangulate(List<Vector3> outline)
    {
        List<Vector3> left = [.. outline];
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar, -1);
            if (ear < 0) throw new ArgumentException("The outline crosses itself.", nameof(outline));
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (Vector3, Vector3, Vector3) Corner(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = Corner(i);
            return Turn(a, b, c) >= 0 && !left.Exists(p => Turn(a, b, p) > 0 && Turn(b, c, p) > 0 && Turn(c, a, p) >= 0);
        }
    }

    private static float Turn(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
