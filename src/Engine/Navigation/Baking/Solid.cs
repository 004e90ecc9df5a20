using System.Runtime.CompilerServices;
using Emberwatch.Engine.Physics.Geometry;

namespace Emberwatch.Engine.Navigation.Baking;

/// <summary>A convex piece of a collider, frozen in world space.</summary>
internal abstract class Solid(Bounds bounds)
{
    public readonly Bounds Bounds = bounds;

    public static Solid[] Of(Collider collider) => Shape.Of(collider).Solids();

    /// <summary>The point itself when it lies inside.</summary>
    public abstract Vector3 ClosestTo(Vector3 point);
}

/// <summary>A collider as it stands in the world now, whose solids may be made later and on another thread.</summary>
internal readonly record struct Shape(Mesh? Mesh, Matrix4x4 ToWorld, RoundedBox Primitive)
{
    public static Shape Of(Collider collider) => collider is MeshCollider { Mesh: var mesh }
        ? new Shape(mesh, collider.Transform.Matrix, default)
        : new Shape(null, default, collider.InWorld());

    public Solid[] Solids() => Mesh is { } mesh ? Face.Of(mesh.Positions, mesh.Indices, ToWorld) : [new Primitive(Primitive)];
}

/// <summary>A box, a capsule or a sphere.</summary>
internal sealed class Primitive(RoundedBox shape) : Solid(shape.Bounds)
{
    // Corner i lies on the positive side of X, Y and Z for its bits 1, 2 and 4.
    private static readonly Vector3[] Corners =
        [.. Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, i >> 1 & 1, i >> 2) * 2 - Vector3.One)];

    private static readonly int[] Triangles =
        [2, 6, 7, 2, 7, 3, 0, 1, 5, 0, 5, 4, 1, 3, 7, 1, 7, 5, 0, 4, 6, 0, 6, 2, 4, 5, 7, 4, 7, 6, 0, 2, 3, 0, 3, 1];

    /// <summary>None for the round shapes, which nobody walks on.</summary>
    public Face[] Faces() => shape.IsBox
        ? Face.Of(Array.ConvertAll(Corners, corner => shape.ToWorld(corner * shape.Half)), Triangles, Matrix4x4.Identity)
        : [];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override Vector3 ClosestTo(Vector3 point)
    {
        var core = shape.ClosestOnCore(point);
        return core + (point - core).ClampLength(shape.Radius);
    }
}

/// <summary>One triangle.</summary>
internal sealed class Face(Vector3 a, Vector3 b, Vector3 c)
    : Solid(new Bounds(Vector3.MinNative(a, Vector3.MinNative(b, c)), Vector3.MaxNative(a, Vector3.MaxNative(b, c))))
{
    public Vector3 A => a;
    public Vector3 B => b;
    public Vector3 C => c;
    public Vector3 Normal { get; } = Vector3.Cross(b - a, c - a).Normalized();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Face[] Of(Vector3[] positions, int[] indices, Matrix4x4 matrix)
    {
        var faces = new Face[indices.Length / 3];
        for (var i = 0; i < faces.Length; i++) faces[i] = new Face(Corner(3 * i), Corner(3 * i + 1), Corner(3 * i + 2));
        return faces;

        Vector3 Corner(int index) => Vector3.Transform(positions[indices[index]], matrix);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override Vector3 ClosestTo(Vector3 point) => new Triangle(a, b, c).ClosestOnCore(point);
}
