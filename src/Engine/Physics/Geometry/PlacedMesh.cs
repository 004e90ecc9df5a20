using System.Runtime.InteropServices;

namespace Emberwatch.Engine.Physics.Geometry;

/// <summary>
/// A mesh at a place in the world. The triangles that queries meet are worked out in the world once for each place it is
/// put, and kept in a store that all placed meshes share: one of its own for each mesh would be made at the first touch
/// of every new piece of ground, and hold triangles that no body comes near again.
/// </summary>
internal sealed class PlacedMesh(Mesh mesh)
{
    private const float Margin = 1e-3f;

    /// <summary>Metres by which the box that triangles are kept for reaches past the box asked about.</summary>
    private const float CandidatesReach = 0.25f;

    /// <summary>Metres that a box asked about keeps within the kept box, far more than the rounding of their tests.</summary>
    private const float Rounding = 1e-3f;

    /// <summary>Several times the triangles that a crowd touches in a step; the store takes under a megabyte.</summary>
    private const int KeptBits = 14;

    /// <summary>A triangle's number within its mesh takes the low bits of its key, the placing the rest.</summary>
    private const int TriangleBits = 24;

    private static readonly List<int> Corners = [];
    private static readonly List<Triangle> Found = [];

    // Each slot holds the last triangle that fell into it, under its key; a key of zero is no triangle.
    private static readonly Triangle[] Kept = new Triangle[1 << KeptBits];
    private static readonly ulong[] KeptKeys = new ulong[1 << KeptBits];
    private static ulong _placings;

    private readonly TriangleTree _tree = TriangleTree.Of(mesh);
    private Matrix4x4 _toWorld;
    private Matrix4x4 _toLocal;
    private bool _isMirrored;

    /// <summary>Unique among all placings of all meshes, and never zero.</summary>
    private ulong _placing = ++_placings;

    public void Place(in Matrix4x4 toWorld)
    {
        _placing = ++_placings;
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
        foreach (var corner in CollectionsMarshal.AsSpan(Corners))
        {
            ref readonly var triangle = ref InWorld(corner);
            if (triangle.Normal.IsFinite()) Found.Add(triangle);
        }

        return CollectionsMarshal.AsSpan(Found);
    }

    /// <summary>
    /// As <see cref="Near(Vector3, Vector3, Vector3)"/> for a box that stays where it is, among the triangles that
    /// <paramref name="kept"/> holds from an earlier call, while the box keeps within the box that they were found for.
    /// </summary>
    public ReadOnlySpan<Triangle> Near(Vector3 centre, Vector3 extent, NearTriangles kept)
    {
        extent += new Vector3(Margin);
        var local = new Bounds(centre - extent, centre + extent).Transformed(_toLocal);
        var candidates = kept.Find(_placing, new Bounds(local.Min - new Vector3(Rounding), local.Max + new Vector3(Rounding)));
        if (candidates is null)
        {
            var around = new Bounds(local.Min - new Vector3(CandidatesReach), local.Max + new Vector3(CandidatesReach));
            candidates = kept.Renew(_placing, around);
            _tree.CollectCandidates(new Slabs(around.Centre, Vector3.Zero, around.Size / 2), candidates.Triangles);
        }

        Corners.Clear();
        Found.Clear();
        _tree.Collect(new Slabs(local.Centre, Vector3.TransformNormal(default, _toLocal), local.Size / 2), candidates.Triangles, Corners);
        foreach (var corner in CollectionsMarshal.AsSpan(Corners))
        {
            ref readonly var triangle = ref InWorld(corner);
            if (triangle.Normal.IsFinite()) Found.Add(triangle);
        }

        return CollectionsMarshal.AsSpan(Found);
    }

    private ref readonly Triangle InWorld(int corner)
    {
        var key = _placing << TriangleBits | (uint)(corner / 3);
        var slot = (int)(key * 0x9E3779B97F4A7C15 >> (64 - KeptBits));
        if (KeptKeys[slot] == key) return ref Kept[slot];
        var (a, b, c) = (Corner(corner), Corner(corner + 1), Corner(corner + 2));
        Kept[slot] = _isMirrored ? new Triangle(a, c, b) : new Triangle(a, b, c);
        KeptKeys[slot] = key;
        return ref Kept[slot];
    }

    private Vector3 Corner(int index) => Vector3.Transform(mesh.Positions[mesh.Indices[index]], _toWorld);
}
