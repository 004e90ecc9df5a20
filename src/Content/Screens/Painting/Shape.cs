namespace Emberwatch.Content.Screens.Painting;

/// <summary>
/// A flat figure, y up, as the distance from any point to its edge: negative inside. Figures are joined with
/// <c>|</c>, intersected with <c>&amp;</c> and cut with <c>-</c>. None of these, nor a move or a turn, lets the
/// distance change faster than the point, which the painter relies on to pass over empty space quickly.
/// </summary>
public readonly record struct Shape(Func<Vector2, float> DistanceTo)
{
    public static Shape operator |(Shape a, Shape b) => new(point => MathF.Min(a.DistanceTo(point), b.DistanceTo(point)));

    public static Shape operator &(Shape a, Shape b) => new(point => MathF.Max(a.DistanceTo(point), b.DistanceTo(point)));

    public static Shape operator -(Shape a, Shape b) => new(point => MathF.Max(a.DistanceTo(point), -b.DistanceTo(point)));

    public static Shape Circle(float x, float y, float radius) => new(point => Vector2.Distance(point, new(x, y)) - radius);

    /// <summary>Centred on x and y.</summary>
    public static Shape Box(float x, float y, float width, float height, float cornerRadius = 0) => new(point =>
    {
        var beyond = Vector2.Abs(point - new Vector2(x, y)) - new Vector2(width, height) / 2 + new Vector2(cornerRadius);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - cornerRadius;
    });

    /// <summary>A line with round ends through points given as x, y, x, y and so on.</summary>
    public static Shape Stroke(float width, params float[] coordinates)
    {
        var points = Points(coordinates);
        return new Shape(point => DistanceToPath(points, point) - width / 2);
    }

    /// <summary>The area inside corners given as x, y, x, y and so on.</summary>
    public static Shape Polygon(params float[] coordinates)
    {
        var corners = Points([.. coordinates, coordinates[0], coordinates[1]]);
        return new Shape(point => DistanceToPath(corners, point) * (Encloses(corners, point) ? -1 : 1));
    }

    /// <summary>A polygon with its corners cut into curves. A corner given twice stays sharp.</summary>
    public static Shape Blob(params float[] coordinates)
    {
        var corners = Points(coordinates);
        for (var pass = 0; pass < 2; pass++)
        {
            corners = [.. corners.Zip([.. corners[1..], corners[0]])
                .SelectMany(side => new[] { 0.25f, 0.75f }.Select(t => Vector2.Lerp(side.First, side.Second, t)))];
        }

        return Polygon([.. corners.SelectMany(corner => new[] { corner.X, corner.Y })]);
    }

    /// <summary>Growing rounds the outer corners; a negative distance shrinks.</summary>
    public Shape Grown(float distance)
    {
        var inner = DistanceTo;
        return new Shape(point => inner(point) - distance);
    }

    /// <summary>A band along the inside of the edge.</summary>
    public Shape Rim(float width) => this - Grown(-width);

    public Shape Moved(float x, float y) => Transformed(Matrix3x2.CreateTranslation(x, y));

    /// <summary>Anticlockwise, around the origin.</summary>
    public Shape Turned(float degrees) => Transformed(Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    /// <summary>This figure and its mirror image across the vertical through the origin.</summary>
    public Shape Mirrored() => this | Transformed(Matrix3x2.CreateScale(-1, 1));

    /// <summary>That many copies, evenly spaced around the origin.</summary>
    public Shape Around(int count) =>
        Enumerable.Range(0, count).Select(i => i * 360f / count).Select(Turned).Aggregate((all, next) => all | next);

    private Shape Transformed(Matrix3x2 motion)
    {
        var inner = DistanceTo;
        Matrix3x2.Invert(motion, out var back);
        return new Shape(point => inner(Vector2.Transform(point, back)));
    }

    private static Vector2[] Points(float[] coordinates) => [.. coordinates.Chunk(2).Select(pair => new Vector2(pair))];

    private static float DistanceToPath(Vector2[] path, Vector2 point)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < path.Length; i++)
        {
            var (side, toPoint) = (path[i] - path[i - 1], point - path[i - 1]);
            var along = Scalars.Clamp01(Vector2.Dot(toPoint, side) / MathF.Max(side.LengthSquared(), Vectors.Epsilon));
            nearest = MathF.Min(nearest, (toPoint - side * along).LengthSquared());
        }

        return MathF.Sqrt(nearest);
    }

    private static bool Encloses(Vector2[] loop, Vector2 point)
    {
        var inside = false;
        for (var i = 1; i < loop.Length; i++)
        {
            var (a, b) = (loop[i - 1], loop[i]);
            inside ^= a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y));
        }

        return inside;
    }
}
