using System.Collections.Concurrent;
using Emberwatch.Desktop.Drawing;

namespace Emberwatch.Desktop.Hosting;

/// <summary>Makes deferred content on spare cores, so that its first use costs no frame.</summary>
public sealed class ContentWarmup : IDisposable
{
    /// <summary>About two seconds of play, in which the first frames' own passing work is done.</summary>
    private const int SettlingPictures = 120;

    /// <summary>The threads that step the game and draw it are left a core each.</summary>
    private static readonly ParallelOptions Spare = new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 2) };

    private readonly ConcurrentQueue<Action> _urgent = [];
    private readonly ConcurrentQueue<Action> _waiting = [];
    private Task _working = Task.CompletedTask;
    private bool _hasGivenBack;
    private volatile bool _isStarting;

    public ContentWarmup()
    {
        Deferred.Declared += Enqueue;
        Deferred.Built += StartWaiting;
    }

    /// <summary>
    /// To be called between frames, when no static constructor that the work may need is half done. It is called by
    /// itself as soon as a scene is built, so that the first frame finds most of what it shows already made.
    /// </summary>
    public void StartWaiting()
    {
        var isDue = !(_urgent.IsEmpty && _waiting.IsEmpty) || (IsSettled && !_hasGivenBack);
        if (isDue && _working.IsCompleted) _working = Task.Run(Work);
    }

    /// <summary>
    /// While set, the heap is not squeezed: a squeeze while the valley loads or the first frame is drawn would hold up
    /// the start. The squeeze comes with a later call of <see cref="StartWaiting"/>.
    /// </summary>
    public bool IsStarting
    {
        get => _isStarting;
        set => _isStarting = value;
    }

    /// <summary>Past the start, and past the first seconds of play, whose frames leave passing work of their own.</summary>
    private bool IsSettled => !_isStarting && DesktopHost.PicturesShown >= SettlingPictures;

    /// <summary>
    /// Building the valley leaves the collected heap full of holes, which play never comes back to, and so does the
    /// first frame, which merges the scenery near the player. The heap is squeezed once the valley is built, so that
    /// the first frame's uploads and drawing fill room that the holes held rather than coming on top of them, and again
    /// right after that frame, at a cost of one frame. What the content's making and the first seconds leave is
    /// squeezed out once they are over.
    /// </summary>
    public static void Squeeze() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    public void Dispose()
    {
        Deferred.Declared -= Enqueue;
        Deferred.Built -= StartWaiting;
    }

    private static void MakeNext(ConcurrentQueue<Action> queue)
    {
        if (queue.TryDequeue(out var make)) make();
    }

    private void Enqueue(Action make, bool isUrgent) => (isUrgent ? _urgent : _waiting).Enqueue(make);

    // A failure ends this round only. It is kept with the content, and thrown again where that is used.
    private void Work()
    {
        var (urgent, waiting) = (_urgent.Count, _waiting.Count);
        Parallel.For(0, urgent, Spare, _ => MakeNext(_urgent));
        for (var i = 0; i < waiting; i++) MakeNext(_waiting);
        if (IsSettled && _urgent.IsEmpty && _waiting.IsEmpty) GiveBackMakingMemory();
    }

    /// <summary>
    /// Building the valley and making the content, the sounds above all, leave the collected heap holding tens of
    /// megabytes of garbage, which play makes too little garbage to collect. Once everything is made and the first
    /// seconds are played, it is squeezed, at a cost of one frame, and so is the C library's heap, where the loading and
    /// the first frames' drawing leave holes.
    /// </summary>
    private void GiveBackMakingMemory()
    {
        if (_hasGivenBack) return;
        _hasGivenBack = true;
        Squeeze();
        NativeHeap.GiveBackFreedMemory();
    }
}
