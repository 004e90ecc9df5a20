namespace Emberwatch.Toolkit.DevTools;

/// <summary>Hands out its copies in turn, whether or not their last user is done with them.</summary>
public abstract class QueuePool<T> : PoolBase<T> where T : class
{
    private readonly Queue<T> _pool = [];

    /// <summary>None while the pool is empty. A copy that was destroyed with a borrowed parent is replaced.</summary>
    public T? GetNextObject()
    {
        if (!_pool.TryDequeue(out var next)) return null;
        if (!next.IsPresent()) next = PoolObjects[PoolObjects.IndexOf(next)] = MakeCopy();
        _pool.Enqueue(next);
        return next;
    }

    protected override void OnObjectAddedToPool(T poolObject) => _pool.Enqueue(poolObject);
}

/// <summary>Whole objects, handed out in turn.</summary>
public sealed class SceneObjectsQueuePool : QueuePool<SceneObject>;
