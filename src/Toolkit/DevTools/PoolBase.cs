namespace Emberwatch.Toolkit.DevTools;

/// <summary>Makes a set number of copies of a template up front, so that play has none to make.</summary>
public abstract class PoolBase<T> : Component where T : class
{
    public required Template<T> instanceTemplate;
    public required Transform poolParent;
    public bool spawnInLocalPosition;
    public int poolSize;

    /// <summary>Makes one copy per frame instead of all at once.</summary>
    public bool optimizeInitialization;

    public IReadOnlyList<T> GetAllPoolObjects => PoolObjects;
    public Transform GetPoolParent => poolParent;

    protected List<T> PoolObjects { get; } = [];

    protected override void OnCreate()
    {
        OnInitializeCollections();
        StartRoutine(Fill());
    }

    protected virtual void OnInitializeCollections() { }

    protected virtual void OnObjectAddedToPool(T poolObject) { }

    protected T MakeCopy() =>
        instanceTemplate.Spawn(spawnInLocalPosition ? poolParent.Position : Vector3.Zero, Quaternion.Identity, poolParent);

    private IEnumerator<Wait> Fill()
    {
        for (var i = 0; i < poolSize; i++)
        {
            if (optimizeInitialization && i > 0) yield return Wait.NextFrame;
            var copy = MakeCopy();
            PoolObjects.Add(copy);
            OnObjectAddedToPool(copy);
        }
    }
}
