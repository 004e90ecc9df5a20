namespace Emberwatch.Desktop.Drawing;

/// <summary>
/// The unmoving meshes of one area, layer and material, merged. Each keeps its own stretch of the buffer, so leaving
/// out a felled tree, or one behind the player, costs no rebuilding.
/// </summary>
internal sealed class StaticBatch : IDisposable
{
    /// <summary>Metres past its last use at which a buffer is freed, so that pacing to and fro merges nothing.</summary>
    private const float KeepMargin = 20;

    /// <summary>Vertices of unseen members that a draw may take in to join its neighbours.</summary>
    private const int MostBridged = 600;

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

        // Vertices left out since the last draw at each level, which a draw may take in; -1 where it may not.
        var (coarseGap, fineGap) = (0, 0);
        for (var i = 0; i < _members.Count; i++)
        {
            var (renderer, bounds) = _members[i];
            var distance = bounds.DistanceTo(view.Eye);
            var (coarseLength, fineLength) = LengthsOf(renderer);
            if (!renderer.IsLive || distance > reach)
            {
                (coarseGap, fineGap) = (-1, -1);
                continue;
            }

            // Off to the side it is clipped before it costs much, so drawing it is cheaper than another draw call.
            if (!queue.TryLook(bounds, distance, reach, _layer, _material, out var look))
            {
                (coarseGap, fineGap) = (Widen(coarseGap, coarseLength), Widen(fineGap, fineLength));
                continue;
            }

            if (renderer.FarMesh is null || renderer.IsFarAt(distance))
            {
                queue.Add(_coarse.DrawOf(i, _material, look), distance, coarseGap);
                (coarseGap, fineGap) = (0, fineLength == 0 ? fineGap : -1);
            }
            else
            {
                queue.Add(_fine.DrawOf(i, _material, look), distance, fineGap);
                (coarseGap, fineGap) = (-1, 0);
            }
        }
    }

    public void Dispose()
    {
        _coarse.Dispose();
        _fine.Dispose();
    }

    /// <summary>Of the member's stretches of the coarse and the fine buffer.</summary>
    private static (int Coarse, int Fine) LengthsOf(MeshRenderer renderer) =>
        renderer.FarMesh is { } far ? (far.Indices.Length, renderer.Mesh.Indices.Length) : (renderer.Mesh.Indices.Length, 0);

    private static int Widen(int gap, int length) => gap < 0 || gap + length > MostBridged ? -1 : gap + length;

    private void StartOver()
    {
        Dispose();
        _known.RemoveWhere(static renderer => renderer.IsDestroyed);
        _members.RemoveAll(static member => member.Renderer.IsDestroyed);
        _hasGrown = false;
    }
}
