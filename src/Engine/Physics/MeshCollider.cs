using Emberwatch.Engine.Physics.Geometry;

namespace Emberwatch.Engine.Physics;

/// <summary>Triangles that are solid from the front. For scenery: a mesh is never a trigger or the shape of a body.</summary>
public sealed class MeshCollider : Collider
{
    public required Mesh Mesh { get; init; }

    public override Bounds Bounds => Mesh.Bounds.Transformed(Transform.Matrix);

    internal override RoundedBox InWorld() => new(Bounds.Centre, Quaternion.Identity, Bounds.Size / 2, 0);

    // Every creation step of a tree comes before its first enable step, so the triangles are sorted meanwhile.
    protected override void OnCreate() => TriangleTree.Prepare(Mesh);
}
