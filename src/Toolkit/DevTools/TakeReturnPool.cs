/*
 * Keeps the free copies on a stack, which the base pool loads through OnObjectAddedToPool as it
 * fills; TakeObject pops one and ReturnObject pushes it back, so the copy returned last is lent
 * next.
 */
using System.Diagnostics.CodeAnalysis;

namespace Emberwatch.Toolkit.DevTools;

/// <summary>Lends out its copies; each is to be returned once.</summary>
public abstract class TakeReturnPool<T> : PoolBase<T> where T : class
{
    public bool logNoFreeObjects;

    private readonly Stack<T> _freePoolObjects = [];

    public bool TakeObject([NotNullWhen(true)] out T? takenObject)
    {
        if (_freePoolObjects.TryPop(out takenObject)) return true;
        if (logNoFreeObjects) Log.Warning("No free objects available!", this);
        return false;
    }

    public void ReturnObject(T returnedObject)
    {
        // Objects that are not in this pool's own list are ignored.
        if (PoolObjects.Contains(returnedObject)) _freePoolObjects.Push(returnedObject);
    }

    protected override void OnObjectAddedToPool(T poolObject) => _freePoolObjects.Push(poolObject);
}
