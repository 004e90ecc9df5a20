/*
 * Sorts the live mesh renderers into still and moving ones and passes both to the draw queue each
 * frame. The Switched event fills two sets; Enqueue first empties the waiting statics into
 * batches, lets the batches and the scatter queue themselves, then judges the moving renderers one
 * by one. Dispose has to run when a scene ends, because the static event would otherwise keep this
 * object alive and go on filling its sets.
 */
namespace Emberwatch.Desktop.Drawing;

/// <summary>Keeps track of every mesh on the stage: the static ones by area, the others one by one.</summary>
internal sealed class Scenery : IDisposable
{
    private const float AreaSize = 24;

    private readonly Dictionary<(int X, int Z, int Layer, Material Material), StaticBatch> _batches = [];
    private readonly HashSet<MeshRenderer> _moving = [];
    private readonly ScatterBuffers _scatter = new();
    private readonly MovingBatches _movingBatches = new();

    // Sorted in at the next frame, when whoever enabled them has also put them in their place.
    private readonly HashSet<MeshRenderer> _newStatics = [];

    public Scenery()
    {
        MeshRenderer.Switched += OnSwitched;
        // Renderers enabled before this object existed raised their event unheard, so they are
        // caught up on here.
        foreach (var renderer in MeshRenderer.Live) OnSwitched(renderer, true);
    }

    public void Enqueue(DrawQueue queue, View view, GpuAssets assets)
    {
        foreach (var renderer in _newStatics) SortIn(renderer);
        _newStatics.Clear();
        foreach (var batch in _batches.Values) batch.Enqueue(queue, view);
        _scatter.Enqueue(queue, view);

        foreach (var renderer in _moving)
        {
            var (layer, material, bounds) = (renderer.SceneObject.Layer, renderer.Material, renderer.WorldBounds);
            var distance = bounds.DistanceTo(view.Eye);
            if (!queue.TryLook(bounds, distance, view.Reach(layer, material), layer, material, out var look)) continue;
            var mesh = renderer.IsFarAt(distance) ? renderer.FarMesh! : renderer.Mesh;
            // What the shared batches take is only collected here and reaches the queue after the
            // loop; the rest costs a draw call each.
            if (MovingBatches.Takes(mesh, material, look))
            {
                _movingBatches.Add(mesh, renderer.Transform.Matrix, material, look, distance);
                continue;
            }

            var buffer = assets.BufferOf(mesh);
            queue.Add(new Draw(buffer, 0, buffer.Count, material, look, renderer.Transform), distance);
        }

        _movingBatches.Enqueue(queue);
    }

    public void Dispose()
    {
        MeshRenderer.Switched -= OnSwitched;
        foreach (var batch in _batches.Values) batch.Dispose();
        _scatter.Dispose();
        _movingBatches.Dispose();
    }

    private void OnSwitched(MeshRenderer renderer, bool isOn)
    {
        // Switching off a static that is already sorted in removes nothing here: its batch keeps
        // it as a member and skips it while IsLive is false.
        var set = renderer.IsStatic ? _newStatics : _moving;
        if (isOn) set.Add(renderer);
        else set.Remove(renderer);
    }

    private void SortIn(MeshRenderer renderer)
    {
        var bounds = renderer.WorldBounds;
        var area = bounds.Centre / AreaSize;
        // Floor, not a bare cast, which would round towards zero and make the areas either side of
        // it one: X = -5 gives -0.21 and so area -1, X = 30 gives 1.25 and so area 1.
        var key = ((int)MathF.Floor(area.X), (int)MathF.Floor(area.Z), renderer.SceneObject.Layer, renderer.Material);
        if (!_batches.TryGetValue(key, out var batch)) _batches[key] = batch = new StaticBatch(key.Layer, key.Material);
        batch.Add(renderer, bounds);
    }
}
