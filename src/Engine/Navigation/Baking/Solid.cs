namespace Emberwatch.Engine.Navigation.Baking;

/// <summary>A convex piece of a collider, frozen in world space.</summary>
internal abstract class Solid(Bounds bounds)
{
    public Bounds Bounds => bounds;

    public static IEnumerable<Solid> Of(Collider collider) => collider switch
    {
        BoxCollider box => [new BoxSolid(box)],
        SphereCollider sphere => [RoundSolid.Of(sphere)],
        CapsuleCollider capsule => [RoundSolid.Of(capsule)],
        MeshCollider mesh => Face.Of(mesh.Mesh.Positions, mesh.Mesh.Indices, mesh.Transform.Matrix),
        _ => [],
    };

    /// <summary>The point itself when it lies inside.</summary>
    public abstract Vector3 ClosestTo(Vector3 point);

    protected static Vector3 ClosestOnSegment(Vector3 a, Vector3 b, Vector3 point) =>
        a == b ? a : Vector3.Lerp(a, b, Scalars.Clamp01(Vector3.Dot(point - a, b - a) / (b - a).LengthSquared()));
}

/// <summary>A turned box.</summary>
internal sealed class BoxSolid(BoxCollider box) : Solid(box.Bounds)
{
    // Corner i lies on the positive side of X, Y and Z for its bits 1, 2 and 4.
    private static readonly int[] Triangles =
        [2, 6, 7, 2, 7, 3, 0, 1, 5, 0, 5, 4, 1, 3, 7, 1, 7, 5, 0, 4, 6, 0, 6, 2, 4, 5, 7, 4, 7, 6, 0, 2, 3, 0, 3, 1];

    private static readonly Vector3[] Corners =
        [.. Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, i >> 1 & 1, i >> 2) * 2 - Vector3.One)];

    private readonly Vector3 _centre = box.Transform.ToWorldPoint(box.Center);
    private readonly Quaternion _rotation = box.Transform.Rotation;
    private readonly Vector3 _half = Vector3.Abs(box.Size * box.Transform.Scale) / 2;

    public Face[] Faces() => Face.Of(Corners, Triangles,
        Matrix4x4.CreateScale(_half) * Matrix4x4.CreateFromQuaternion(_rotation) * Matrix4x4.CreateTranslation(_centre));

    public override Vector3 ClosestTo(Vector3 point) =>
        _centre + _rotation.Rotate(Vector3.Clamp(Quaternion.Conjugate(_rotation).Rotate(point - _centre), -_half, _half));
}

/// <summary>Everything within a radius of a segment: a capsule, or a sphere.</summary>
internal sealed class RoundSolid(Vector3 a, Vector3 b, float radius)
    : Solid(new Bounds(Vector3.Min(a, b) - new Vector3(radius), Vector3.Max(a, b) + new Vector3(radius)))
{
    public static RoundSolid Of(SphereCollider sphere)
    {
        var (centre, scale) = (sphere.Transform.ToWorldPoint(sphere.Center), Vector3.Abs(sphere.Transform.Scale));
        return new RoundSolid(centre, centre, sphere.Radius * Largest(scale));
    }

    public static RoundSolid Of(CapsuleCollider capsule)
    {
        var (centre, scale) = (capsule.Transform.ToWorldPoint(capsule.Center), Vector3.Abs(capsule.Transform.Scale));
        var axis = (int)capsule.Axis;
        var radius = capsule.Radius * Largest(scale.WithElement(axis, 0));
        var half = MathF.Max(capsule.Height * scale[axis] / 2 - radius, 0);
        var toTip = capsule.Transform.Rotation.Rotate(Vector3.Zero.WithElement(axis, half));
        return new RoundSolid(centre - toTip, centre + toTip, radius);
    }

    public override Vector3 ClosestTo(Vector3 point)
    {
        var core = ClosestOnSegment(a, b, point);
        return core + (point - core).ClampLength(radius);
    }

    private static float Largest(Vector3 scale) => MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
}

/// <summary>One triangle.</summary>
internal sealed class Face(Vector3 a, Vector3 b, Vector3 c)
    : Solid(new Bounds(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c))))
{
    public Vector3 A => a;
    public Vector3 B => b;
    public Vector3 C => c;
    public Vector3 Normal { get; } = Vector3.Cross(b - a, c - a).Normalized();

    public static Face[] Of(Vector3[] positions, int[] indices, Matrix4x4 matrix)
    {
        var faces = new Face[indices.Length / 3];
        for (var i = 0; i < faces.Length; i++) faces[i] = new Face(Corner(3 * i), Corner(3 * i + 1), Corner(3 * i + 2));
        return faces;

        Vector3 Corner(int index) => Vector3.Transform(positions[indices[index]], matrix);
    }

    public override Vector3 ClosestTo(Vector3 point)
    {
        if (IsWithin(a, b, point) && IsWithin(b, c, point) && IsWithin(c, a, point))
        {
            return point - Normal * Vector3.Dot(point - a, Normal);
        }

        return Nearer(Nearer(ClosestOnSegment(a, b, point), ClosestOnSegment(b, c, point)), ClosestOnSegment(c, a, point));

        Vector3 Nearer(Vector3 p, Vector3 q) => Vector3.DistanceSquared(p, point) <= Vector3.DistanceSquared(q, point) ? p : q;
    }

    private bool IsWithin(Vector3 from, Vector3 to, Vector3 point) => Vector3.Dot(Vector3.Cross(to - from, point - from), Normal) > 0;
}
