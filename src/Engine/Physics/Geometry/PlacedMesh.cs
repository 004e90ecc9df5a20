using System.Runtime.InteropServices;

namespace Emberwatch.Engine.Physics.Geometry;

/// <summary>A mesh at a place in the world.</summary>
internal sealed class PlacedMesh(Mesh mesh)
{
    private const float Margin = 1e-3f;
    private static readonly List<int> Corners = [];
    private static readonly List<Triangle> Found = [];

    private readonly TriangleTree _tree = TriangleTree.Of(mesh);
    private Matrix4x4 _toWorld;
    private Matrix4x4 _toLocal;
    private bool _isMirrored;

    public void Place(in Matrix4x4 toWorld)
    {
        _toWorld = toWorld;
        _isMirrored = toWorld.GetDeterminant() < 0;
        if (!Matrix4x4.Invert(toWorld, out _toLocal)) _toLocal = Matrix4x4.Identity;
    }

    /// <summary>The triangles that a box of half size <paramref name="extent"/> may touch. Good until the next call.</summary>
    public ReadOnlySpan<Triangle> Near(Vector3 centre, Vector3 extent, Vector3 travel = default)
    {
        extent += new Vector3(Margin);
        var local = new Bounds(centre - extent, centre + extent).Transformed(_toLocal);
        Corners.Clear();
        Found.Clear();
        _tree.Collect(new Slabs(local.Centre, Vector3.TransformNormal(travel, _toLocal), local.Size / 2), Corners);
        foreach (var corner in Corners)
        {
            var (a, b, c) = (Corner(corner), Corner(corner + 1), Corner(corner + 2));
            var triangle = _isMirrored ? new Triangle(a, c, b) : new Triangle(a, b, c);
            if (triangle.Normal.IsFinite()) Found.Add(triangle);
        }

        return CollectionsMarshal.AsSpan(Found);
    }

    private Vector3 Corner(int index) => Vector3.Transform(mesh.Positions[mesh.Indices[index]], _toWorld);
}
