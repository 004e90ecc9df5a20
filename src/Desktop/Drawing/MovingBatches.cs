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

    // Looks come and go as things move between lights, so the batches of those unused are kept for others.
    private readonly Stack<Batch> _spare = [];

    public static bool Takes(Mesh mesh, Material material, in Look look) =>
        mesh.Indices.Length <= MostVertices && material.MainTexture is null && look.Pass is Pass.Solid or Pass.Fading;

    public void Add(Mesh mesh, in Matrix4x4 matrix, Material material, in Look look, float distance)
    {
        ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(_batches, (material, look), out _);
        batch ??= _spare.TryPop(out var spare) ? spare : new Batch();
        batch.Parts.Add(new MeshPart(mesh, matrix));
        batch.Distance = batch.Parts.Count == 1 ? distance : MathF.Min(batch.Distance, distance);
    }

    /// <summary>Sends this frame's batches. A batch's buffer is kept until the next frame's.</summary>
    public void Enqueue(DrawQueue queue)
    {
        foreach (var ((material, look), batch) in _batches)
        {
            if (batch.Parts.Count == 0)
            {
                _batches.Remove((material, look));
                _spare.Push(batch);
                continue;
            }

            batch.Buffer.Refill(CollectionsMarshal.AsSpan(batch.Parts));
            queue.Add(new Draw(batch.Buffer, 0, batch.Buffer.Count, material, look), batch.Distance);
            batch.Parts.Clear();
        }
    }

    public void Dispose()
    {
        foreach (var batch in _batches.Values) batch.Buffer.Dispose();
        foreach (var batch in _spare) batch.Buffer.Dispose();
        _batches.Clear();
        _spare.Clear();
    }

    private sealed class Batch
    {
        // Room for a crowd from the start, so that a batch handed to another look seldom has to grow.
        public List<MeshPart> Parts { get; } = new(capacity: 64);
        public VertexBuffer Buffer { get; } = new();
        public float Distance { get; set; }
    }
}
