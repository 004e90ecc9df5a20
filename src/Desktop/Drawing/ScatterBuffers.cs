using System.Runtime.InteropServices;

namespace Emberwatch.Desktop.Drawing;

/// <summary>
/// The triangles of the scattered patches round the eye: laid out at first sight, freed when left behind. Farther off,
/// fewer of a patch's copies are drawn, and far ground crowds those left into fewer pixels, so that its cover looks
/// the same. The copies lie in no order, so the ones left are still strewn evenly.
/// </summary>
internal sealed class ScatterBuffers : IDisposable
{
    /// <summary>Metres past its reach at which a patch is freed.</summary>
    private const float KeepMargin = 10;

    /// <summary>Metres within which every copy is drawn.</summary>
    private const float FullFrom = 10;

    /// <summary>Share of the copies left at the patch's reach.</summary>
    private const float FewestShare = 0.15f;

    private readonly Dictionary<Scatter, VertexBuffer> _patches = new(capacity: 128);
    private readonly List<MeshPart> _parts = [];

    public void Enqueue(DrawQueue queue, View view)
    {
        var farthest = 0f;
        for (var i = 0; i < ScatterRenderer.Live.Count; i++)
        {
            var renderer = ScatterRenderer.Live[i];
            var (layer, material) = (renderer.SceneObject.Layer, renderer.Material);
            var reach = view.Reach(layer, material);
            farthest = MathF.Max(farthest, reach);
            foreach (var patch in renderer.Patches)
            {
                var distance = patch.Bounds.DistanceTo(view.Eye);
                if (!queue.TryLook(patch.Bounds, distance, reach, layer, material, out var look)) continue;
                if (!_patches.TryGetValue(patch, out var buffer)) _patches[patch] = buffer = LayOut(patch);
                var share = float.Lerp(1, FewestShare, Scalars.InverseLerp(FullFrom, reach, distance));
                queue.Add(new Draw(buffer, 0, VerticesOf(patch, share), material, look), distance);
            }
        }

        foreach (var (patch, buffer) in _patches)
        {
            if (patch.Bounds.DistanceTo(view.Eye) > farthest + KeepMargin && _patches.Remove(patch)) buffer.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var buffer in _patches.Values) buffer.Dispose();
    }

    /// <summary>Of the first copies that make up that share of the patch.</summary>
    private static int VerticesOf(Scatter patch, float share)
    {
        var copies = patch.Copies;
        var count = 0;
        var drawn = (int)MathF.Ceiling(share * copies.Length);
        for (var i = 0; i < drawn; i++) count += copies[i].Mesh.Indices.Length;
        return count;
    }

    private VertexBuffer LayOut(Scatter patch)
    {
        _parts.Clear();
        foreach (var copy in patch.Copies) _parts.Add(new MeshPart(copy.Mesh, copy.Pose, copy.Tint));
        return new VertexBuffer(CollectionsMarshal.AsSpan(_parts));
    }
}
