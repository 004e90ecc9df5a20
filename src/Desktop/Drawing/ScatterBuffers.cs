namespace Emberwatch.Desktop.Drawing;

/// <summary>The triangles of the scattered patches round the eye: laid out at first sight, freed when left behind.</summary>
internal sealed class ScatterBuffers : IDisposable
{
    /// <summary>Metres past its reach at which a patch is freed.</summary>
    private const float KeepMargin = 10;

    private readonly Dictionary<Scatter, VertexBuffer> _buffers = new(capacity: 128);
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
                if (!_buffers.TryGetValue(patch, out var buffer)) _buffers[patch] = buffer = LayOut(patch);
                queue.Add(new Draw(buffer, 0, buffer.Count, material, look), distance);
            }
        }

        foreach (var (patch, _) in _buffers)
        {
            if (patch.Bounds.DistanceTo(view.Eye) > farthest + KeepMargin && _buffers.Remove(patch, out var left)) left.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var buffer in _buffers.Values) buffer.Dispose();
    }

    private VertexBuffer LayOut(Scatter patch)
    {
        _parts.Clear();
        foreach (var copy in patch.Copies) _parts.Add(new MeshPart(copy.Mesh, copy.Pose, copy.Tint));
        return new VertexBuffer(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_parts));
    }
}
