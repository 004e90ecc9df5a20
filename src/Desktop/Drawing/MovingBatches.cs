using System.Runtime.InteropServices;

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

    // Every batch's vertices, so that the room kept for a crowd is not kept again for each look that it shares itself
    // out among.
    private readonly VertexBuffer _buffer = new();

    // Looks come and go as things move between lights, so the batches of those unused are kept for others.
    private readonly Stack<Batch> _spare = [];

    // The frame's parts of every batch, as they come and then batch by batch. These soon have room for the whole crowd,
    // where a list for each batch would grow again whenever the crowd shared itself out among the looks anew.
    private readonly List<(Batch Batch, MeshPart Part)> _added = [];
    private MeshPart[] _byBatch = [];

    public static bool Takes(Mesh mesh, Material material, in Look look) =>
        mesh.Indices.Length <= MostVertices && material.MainTexture is null && look.Pass is Pass.Solid or Pass.Fading;

    public void Add(Mesh mesh, in Matrix4x4 matrix, Material material, in Look look, float distance)
    {
        ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(_batches, (material, look), out _);
        batch ??= _spare.TryPop(out var spare) ? spare : new Batch();
        batch.Distance = batch.Count == 0 ? distance : MathF.Min(batch.Distance, distance);
        batch.Count++;
        _added.Add((batch, new MeshPart(mesh, matrix)));
    }

    /// <summary>Sends this frame's batches, end to end in one buffer, which is kept until the next frame's.</summary>
    public void Enqueue(DrawQueue queue)
    {
        var start = 0;
        foreach (var (key, batch) in _batches)
        {
            if (batch.Count == 0)
            {
                _batches.Remove(key);
                _spare.Push(batch);
                continue;
            }

            (batch.Start, batch.Filled) = (start, start);
            start += batch.Count;
        }

        if (_byBatch.Length < _added.Count) _byBatch = new MeshPart[_added.Capacity];
        foreach (var (batch, part) in _added) _byBatch[batch.Filled++] = part;
        _added.Clear();
        if (start == 0) return;

        _buffer.Refill(_byBatch.AsSpan(0, start));
        var first = 0;
        foreach (var ((material, look), batch) in _batches)
        {
            var count = 0;
            foreach (var part in _byBatch.AsSpan(batch.Start, batch.Count)) count += part.Mesh.Indices.Length;
            queue.Add(new Draw(_buffer, first, count, material, look), batch.Distance);
            first += count;
            batch.Count = 0;
        }
    }

    public void Dispose()
    {
        _buffer.Dispose();
        _batches.Clear();
        _spare.Clear();
    }

    private sealed class Batch
    {
        public float Distance { get; set; }

        /// <summary>This frame's parts, and where they begin among all batches' and where the next goes.</summary>
        public int Count { get; set; }

        public int Start { get; set; }
        public int Filled { get; set; }
    }
}
