namespace Emberwatch.Desktop.Drawing;

/// <summary>
/// The unmoving meshes of one area, layer and material, merged into one buffer. Each keeps its own stretch of it,
/// so leaving out a felled tree, or one behind the player, costs no rebuilding.
/// </summary>
internal sealed class StaticBatch(int layer, Material material) : IDisposable
{
    private readonly List<(MeshRenderer Renderer, Bounds Bounds)> _members = [];
    private readonly HashSet<MeshRenderer> _known = [];

    // Most areas are only ever seen from afar, so each level of detail is merged when it is first needed.
    private VertexBuffer? _near;
    private VertexBuffer? _far;
    private Bounds _bounds;
    private bool _hasGrown;

    public void Add(MeshRenderer renderer, Bounds bounds)
    {
        if (!_known.Add(renderer)) return;
        _bounds = _members.Count == 0 ? bounds : _bounds.Union(bounds);
        _members.Add((renderer, bounds));
        _hasGrown = true;
    }

    public void Enqueue(DrawQueue queue, View view)
    {
        var reach = view.Reach(layer, material);
        if (_bounds.DistanceTo(view.Eye) > reach || !view.Sees(_bounds)) return;
        if (_hasGrown) StartOver();

        var (nearStart, farStart) = (0, 0);
        foreach (var (renderer, bounds) in _members)
        {
            var (nearCount, farCount) = (renderer.Mesh.Indices.Length, renderer.FarMesh?.Indices.Length ?? 0);
            var distance = bounds.DistanceTo(view.Eye);
            if (renderer.IsLive && queue.TryLook(bounds, distance, reach, layer, material, out var look))
            {
                var draw = renderer.IsFarAt(distance)
                    ? new Draw(_far ??= Merge(static member => member.FarMesh), farStart, farCount, material, look)
                    : new Draw(_near ??= Merge(static member => member.Mesh), nearStart, nearCount, material, look);
                queue.Add(draw, distance);
            }

            (nearStart, farStart) = (nearStart + nearCount, farStart + farCount);
        }
    }

    public void Dispose()
    {
        _near?.Dispose();
        _far?.Dispose();
        (_near, _far) = (null, null);
    }

    private void StartOver()
    {
        Dispose();
        _known.RemoveWhere(static renderer => renderer.IsDestroyed);
        _members.RemoveAll(static member => member.Renderer.IsDestroyed);
        _hasGrown = false;
    }

    private VertexBuffer Merge(Func<MeshRenderer, Mesh?> detail)
    {
        var parts = System.Buffers.ArrayPool<(Mesh, Matrix4x4)>.Shared.Rent(_members.Count);
        var count = 0;
        foreach (var (renderer, _) in _members)
        {
            if (detail(renderer) is { } mesh) parts[count++] = (mesh, renderer.Transform.Matrix);
        }

        var merged = new VertexBuffer(parts.AsSpan(0, count));
        System.Buffers.ArrayPool<(Mesh, Matrix4x4)>.Shared.Return(parts, clearArray: true);
        return merged;
    }
}
