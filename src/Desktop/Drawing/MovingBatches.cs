namespace Emberwatch.Desktop.Drawing;

/// <summary>
/// Small moving meshes of one look, moved into place on the processor and sent as one draw call in each frame. A
/// software renderer spends more on starting a draw than on the few hundred corners of an item or a creature's limb.
/// </summary>
internal sealed class MovingBatches : IDisposable
{
    /// <summary>Corners of the largest mesh that is cheaper to move here than to draw on its own.</summary>
    private const int MostVertices = 1500;

    private readonly Dictionary<(Material Material, Look Look), Batch> _batches = [];
    private const int MostLooks = 64;

    private readonly List<VertexBuffer> _spare = [];
    private readonly List<(Material, Look)> _unused = [];

    public static bool Takes(Mesh mesh, Material material, in Look look) =>
        mesh.Indices.Length <= MostVertices && material.MainTexture is null && look.Pass is Pass.Solid or Pass.Fading;

    public void Add(Mesh mesh, in Matrix4x4 matrix, Material material, in Look look, float distance)
    {
        if (!_batches.TryGetValue((material, look), out var batch)) _batches[(material, look)] = batch = new Batch();
        batch.Parts.Add(new MeshPart(mesh, matrix));
        batch.Distance = batch.Parts.Count == 1 ? distance : MathF.Min(batch.Distance, distance);
    }

    /// <summary>Sends this frame's batches, and forgets them. A batch's buffer is kept until the next frame's.</summary>
    public void Enqueue(DrawQueue queue)
    {
        foreach (var ((material, look), batch) in _batches)
        {
            if (batch.Parts.Count == 0)
            {
                // A look that went unused in this frame gives its buffer to the next.
                if (batch.Buffer is { } idle) _spare.Add(idle);
                batch.Buffer = null;
                continue;
            }

            batch.Buffer ??= _spare.Count > 0 ? Take(_spare) : new VertexBuffer();
            batch.Buffer.Refill(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(batch.Parts));
            queue.Add(new Draw(batch.Buffer, 0, batch.Buffer.Count, material, look), batch.Distance);
            batch.Parts.Clear();
        }

        // Looks change as the fog does, so those that went unused are forgotten now and then.
        if (_batches.Count <= MostLooks) return;
        foreach (var (key, batch) in _batches)
        {
            if (batch.Buffer is null) _unused.Add(key);
        }

        foreach (var key in _unused) _batches.Remove(key);
        _unused.Clear();
    }

    public void Dispose()
    {
        foreach (var batch in _batches.Values) batch.Buffer?.Dispose();
        foreach (var buffer in _spare) buffer.Dispose();
        _batches.Clear();
        _spare.Clear();
    }

    private static VertexBuffer Take(List<VertexBuffer> buffers)
    {
        var last = buffers[^1];
        buffers.RemoveAt(buffers.Count - 1);
        return last;
    }

    private sealed class Batch
    {
        public List<MeshPart> Parts { get; } = [];
        public VertexBuffer? Buffer { get; set; }
        public float Distance { get; set; }
    }
}
