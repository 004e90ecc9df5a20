using System.Collections.Concurrent;

namespace Emberwatch.Desktop.Hosting;

/// <summary>Paints textures and synthesizes sounds on a spare core, so that their first use costs no frame.</summary>
public sealed class ContentWarmup : IDisposable
{
    private readonly ConcurrentQueue<Action> _waiting = [];
    private Task _working = Task.CompletedTask;

    public ContentWarmup() => Deferred.Declared += _waiting.Enqueue;

    /// <summary>To be called between frames, when no static constructor that the work may need is half done.</summary>
    public void StartWaiting()
    {
        if (!_waiting.IsEmpty && _working.IsCompleted) _working = Task.Run(Work);
    }

    public void Dispose() => Deferred.Declared -= _waiting.Enqueue;

    // A failure ends this round only. It is kept with the content, and thrown again where that is used.
    private void Work()
    {
        for (var left = _waiting.Count; left > 0 && _waiting.TryDequeue(out var make); left--) make();
    }
}
