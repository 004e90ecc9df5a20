using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Emberwatch.Engine.Physics.Geometry;

/// <summary>Nested boxes around a mesh's triangles, in the mesh's own space. Built once for all colliders of that mesh.</summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 4;
    private static readonly ConditionalWeakTable<Mesh, Lazy<TriangleTree>> Built = [];

    private readonly Entry[] _entries;
    private readonly List<Node> _nodes = [];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private TriangleTree(Mesh mesh)
    {
        var (positions, indices) = (mesh.Positions, mesh.Indices);
        _entries = new Entry[mesh.TriangleCount];
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (positions[indices[i]], positions[indices[i + 1]], positions[indices[i + 2]]);
            var box = new Bounds(Vector3.MinNative(a, Vector3.MinNative(b, c)), Vector3.MaxNative(a, Vector3.MaxNative(b, c)));
            _entries[i / 3] = new Entry(box, i);
        }

        if (_entries.Length > 0) Build(0, _entries.Length);
    }

    public static TriangleTree Of(Mesh mesh) =>
        Built.GetValue(mesh, static mesh => new Lazy<TriangleTree>(() => new TriangleTree(mesh))).Value;

    /// <summary>Starts building the tree on another thread, for a collider that is soon switched on.</summary>
    public static void Prepare(Mesh mesh) => ThreadPool.UnsafeQueueUserWorkItem(static mesh => Of(mesh), mesh, preferLocal: false);

    /// <summary>Adds the triangles near the path, each as the place of its first corner in the mesh's indices.</summary>
    public void Collect(in Slabs path, List<int> found)
    {
        for (var i = 0; i < _nodes.Count;)
        {
            var node = _nodes[i];
            var isCrossed = path.Reaches(node.Box);
            i = isCrossed ? i + 1 : node.Next;
            if (!isCrossed || node.Count == 0) continue;
            foreach (ref readonly var entry in _entries.AsSpan(node.First, node.Count))
            {
                if (path.Reaches(entry.Box)) found.Add(entry.Corner);
            }
        }
    }

    /// <summary>
    /// Adds those of <paramref name="candidates"/>, as <see cref="CollectCandidates"/> found them, that are near the
    /// path, as <see cref="Collect(in Slabs, List{int})"/> would, in the same order: it finds the triangles near the
    /// path in the order in which they are stored, and a path within the candidates' path meets none that they miss.
    /// </summary>
    public void Collect(in Slabs path, List<int> candidates, List<int> found)
    {
        foreach (var index in CollectionsMarshal.AsSpan(candidates))
        {
            ref readonly var entry = ref _entries[index];
            if (path.Reaches(entry.Box)) found.Add(entry.Corner);
        }
    }

    /// <summary>Adds the triangles near the path by their place in the tree.</summary>
    public void CollectCandidates(in Slabs path, List<int> found)
    {
        for (var i = 0; i < _nodes.Count;)
        {
            var node = _nodes[i];
            var isCrossed = path.Reaches(node.Box);
            i = isCrossed ? i + 1 : node.Next;
            if (!isCrossed) continue;
            for (var index = node.First; index < node.First + node.Count; index++)
            {
                if (path.Reaches(_entries[index].Box)) found.Add(index);
            }
        }
    }

    // Runs once, at start-up, before the runtime would get round to optimizing it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Build(int first, int count)
    {
        var entries = _entries.AsSpan(first, count);
        var (min, max) = entries[0].Box;
        foreach (var ((low, high), _) in entries) (min, max) = (Vector3.MinNative(min, low), Vector3.MaxNative(max, high));

        var (box, index) = (new Bounds(min, max), _nodes.Count);
        _nodes.Add(default);
        if (count > LeafSize)
        {
            var axis = box.Size.LargestAxis();
            var (middle, below) = (box.Centre[axis], 0);
            foreach (ref var entry in entries)
            {
                if (entry.Box.Centre[axis] >= middle) continue;
                (entry, entries[below]) = (entries[below], entry);
                below++;
            }

            if (below == 0 || below == count) below = count / 2;
            Build(first, below);
            Build(first + below, count - below);
        }

        _nodes[index] = new Node(box, first, count > LeafSize ? 0 : count, _nodes.Count);
    }

    private readonly record struct Entry(Bounds Box, int Corner);

    /// <summary>Stored parents first; <c>Next</c> skips the children. Only a leaf has a count.</summary>
    private readonly record struct Node(Bounds Box, int First, int Count, int Next);
}
