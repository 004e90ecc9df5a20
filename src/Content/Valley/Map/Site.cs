namespace Emberwatch.Content.Valley.Map;

/// <summary>A named place, kept clear within its radius. Its own space has +Z toward the way one arrives from.</summary>
public sealed record Site(string Name, Vector2 Centre, float Facing, float Radius)
{
    /// <summary>The site is every point within its radius of a line that runs this far ahead of and behind its centre.</summary>
    public float Stretch { get; init; }

    public Vector3 Position => Land.At(Centre);
    public Quaternion Rotation => Rotations.Yaw(Facing);

    internal Vector2 Ahead { get; } = Compass.Point(Facing, 1);

    /// <summary>The ground so many metres to the site's right and ahead of its centre.</summary>
    public Vector3 At(float right, float ahead) => Land.At(Point(right, ahead));

    public Vector2 Point(float right, float ahead) => Centre + new Vector2(Ahead.Y, -Ahead.X) * right + Ahead * ahead;

    /// <summary>Metres from the site's edge; negative inside.</summary>
    public float DistanceTo(Vector2 point) =>
        Compass.DistanceToSegment(point, Centre - Ahead * Stretch, Centre + Ahead * Stretch) - Radius;

    /// <summary>A new child of an unmoved parent, standing at the site and facing its way.</summary>
    public SceneObject Under(SceneObject parent) => parent.Child(Name, Position, new Vector3(0, Facing, 0));
}
