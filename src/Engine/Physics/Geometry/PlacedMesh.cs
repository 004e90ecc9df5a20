using System.Runtime.InteropServices;

namespace Emberwatch.Engine.Physics.Geometry;

/// <summary>A mesh at a place in the world. Each triangle is worked out in the world once for each place it is put.</summary>
internal sealed class PlacedMesh(Mesh mesh)
{
    private const float Margin = 1e-3f;
    private static readonly List<int> Corners = [];
    private static readonly List<Triangle> Found = [];

    private readonly TriangleTree _tree = TriangleTree.Of(mesh);
    private Matrix4x4 _toWorld;
    private Matrix4x4 _toLocal;
    private bool _isMirrored;
    private Triangle[] _inWorld = [];

    /// <summary>By triangle, the placing for which it was worked out.</summary>
    private int[] _workedOutFor = [];

    private int _placing = 1;

    public void Place(in Matrix4x4 toWorld)
    {
        _placing++;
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
        if (_inWorld.Length == 0 && Corners.Count > 0) (_inWorld, _workedOutFor) = (new Triangle[mesh.TriangleCount], new int[mesh.TriangleCount]);
        foreach (var corner in Corners)
        {
            ref readonly var triangle = ref InWorld(corner);
            if (triangle.Normal.IsFinite()) Found.Add(triangle);
        }

        return CollectionsMarshal.AsSpan(Found);
    }

    private ref readonly Triangle InWorld(int corner)
    {
        var index = corner / 3;
        if (_workedOutFor[index] == _placing) return ref _inWorld[index];
        var (a, b, c) = (Corner(corner), Corner(corner + 1), Corner(corner + 2));
        _inWorld[index] = _isMirrored ? new Triangle(a, c, b) : new Triangle(a, b, c);
        _workedOutFor[index] = _placing;
        return ref _inWorld[index];
    }

    private Vector3 Corner(int index) => Vector3.Transform(mesh.Positions[mesh.Indices[index]], _toWorld);
}
