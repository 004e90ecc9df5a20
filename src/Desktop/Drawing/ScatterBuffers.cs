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

    private readonly Dictionary<Scatter, LaidOut> _patches = new(capacity: 128);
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
                if (!_patches.TryGetValue(patch, out var laidOut)) _patches[patch] = laidOut = LayOut(patch);
                var share = float.Lerp(1, FewestShare, Scalars.InverseLerp(FullFrom, reach, distance));
                queue.Add(new Draw(laidOut.Buffer, 0, laidOut.VerticesOf(share), material, look), distance);
            }
        }

        foreach (var (patch, laidOut) in _patches)
        {
            if (patch.Bounds.DistanceTo(view.Eye) > farthest + KeepMargin && _patches.Remove(patch)) laidOut.Buffer.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var laidOut in _patches.Values) laidOut.Buffer.Dispose();
    }

    private LaidOut LayOut(Scatter patch)
    {
        _parts.Clear();
        var ends = new int[patch.Copies.Length + 1];
        for (var i = 0; i < patch.Copies.Length; i++)
        {
            var copy = patch.Copies[i];
            _parts.Add(new MeshPart(copy.Mesh, copy.Pose, copy.Tint));
            ends[i + 1] = ends[i] + copy.Mesh.Indices.Length;
        }

        return new LaidOut(new VertexBuffer(CollectionsMarshal.AsSpan(_parts)), ends);
    }

    /// <param name="Ends">Where each copy's vertices end, after a zero.</param>
    private sealed record LaidOut(VertexBuffer Buffer, int[] Ends)
    {
        public int VerticesOf(float share) => Ends[(int)MathF.Ceiling(share * (Ends.Length - 1))];
    }
}
