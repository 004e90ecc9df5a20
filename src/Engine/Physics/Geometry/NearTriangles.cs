namespace Emberwatch.Engine.Physics.Geometry;

/// <summary>
/// For one shape, the triangles of the last few meshes that it came near, found for a box somewhat larger than its own,
/// so that while it stays within that box a mesh's tree need not be walked again.
/// </summary>
internal sealed class NearTriangles
{
    private const int Kept = 4;
    private static long _uses;

    private readonly Candidates[] _kept = [.. Enumerable.Range(0, Kept).Select(_ => new Candidates())];

    /// <summary>Those found for the mesh in this placing around a box that holds <paramref name="box"/>, if any.</summary>
    public Candidates? Find(ulong placing, in Bounds box)
    {
        foreach (var candidates in _kept)
        {
            if (candidates.Placing != placing || !Vector3.LessThanOrEqualAll(candidates.Around.Min, box.Min)
                || !Vector3.GreaterThanOrEqualAll(candidates.Around.Max, box.Max)) continue;
            candidates.Used = ++_uses;
            return candidates;
        }

        return null;
    }

    /// <summary>The least lately used, emptied for another mesh or box.</summary>
    public Candidates Renew(ulong placing, in Bounds around)
    {
        var oldest = _kept[0];
        for (var i = 1; i < Kept; i++)
        {
            if (_kept[i].Used < oldest.Used) oldest = _kept[i];
        }

        (oldest.Placing, oldest.Around, oldest.Used) = (placing, around, ++_uses);
        oldest.Triangles.Clear();
        return oldest;
    }

    /// <summary>The triangles that a box within <see cref="Around"/> may touch, by their place in the mesh's tree.</summary>
    internal sealed class Candidates
    {
        public List<int> Triangles { get; } = [];

        /// <summary>Of the mesh, in its own space.</summary>
        public Bounds Around { get; set; }

        /// <summary>See <see cref="PlacedMesh"/>; zero is none.</summary>
        public ulong Placing { get; set; }

        public long Used { get; set; }
    }
}
