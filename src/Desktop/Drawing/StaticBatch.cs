namespace Emberwatch.Desktop.Drawing;

/// <summary>
/// The unmoving meshes of one area, layer and material, merged. Each keeps its own stretch of the buffer, so leaving
/// out a felled tree, or one behind the player, costs no rebuilding.
/// </summary>
internal sealed class StaticBatch : IDisposable
{
    /// <summary>Metres past its last use at which a buffer is freed, so that pacing to and fro merges nothing.</summary>
    private const float KeepMargin = 20;

    private readonly List<(MeshRenderer Renderer, Bounds Bounds)> _members = [];
    private readonly HashSet<MeshRenderer> _known = [];
    private readonly int _layer;
    private readonly Material _material;

    // Every member's coarsest mesh, and the fine meshes of those that have two.
    private readonly MergedMeshes _coarse;
    private readonly MergedMeshes _fine;
    private Bounds _bounds;
    private float _fineReach;
    private bool _hasGrown;

    public StaticBatch(int layer, Material material)
    {
        (_layer, _material) = (layer, material);
        _coarse = new MergedMeshes(_members, static member => member.FarMesh ?? member.Mesh);
        _fine = new MergedMeshes(_members, static member => member.FarMesh is null ? null : member.Mesh);
    }

    public void Add(MeshRenderer renderer, Bounds bounds)
    {
        if (!_known.Add(renderer)) return;
        _bounds = _members.Count == 0 ? bounds : _bounds.Union(bounds);
        if (renderer.FarMesh is not null) _fineReach = MathF.Max(_fineReach, renderer.FarDistance);
        _members.Add((renderer, bounds));
        _hasGrown = true;
    }

    public void Enqueue(DrawQueue queue, View view)
    {
        if (_hasGrown) StartOver();
        var (reach, nearest) = (view.Reach(_layer, _material), _bounds.DistanceTo(view.Eye));
        if (nearest > _fineReach + KeepMargin) _fine.Dispose();
        if (nearest > reach + KeepMargin) _coarse.Dispose();
        if (nearest > reach || !view.Sees(_bounds)) return;

        for (var i = 0; i < _members.Count; i++)
        {
            var (renderer, bounds) = _members[i];
            var distance = bounds.DistanceTo(view.Eye);
            if (!renderer.IsLive || !queue.TryLook(bounds, distance, reach, _layer, _material, out var look)) continue;
            var level = renderer.FarMesh is null || renderer.IsFarAt(distance) ? _coarse : _fine;
            queue.Add(level.DrawOf(i, _material, look), distance);
        }
    }

    public void Dispose()
    {
        _coarse.Dispose();
        _fine.Dispose();
    }

    private void StartOver()
    {
        Dispose();
        _known.RemoveWhere(static renderer => renderer.IsDestroyed);
        _members.RemoveAll(static member => member.Renderer.IsDestroyed);
        _hasGrown = false;
    }
}
