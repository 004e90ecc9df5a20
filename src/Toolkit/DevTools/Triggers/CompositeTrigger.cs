namespace Emberwatch.Toolkit.DevTools.Triggers;

/// <summary>Joins several areas into one, and says when its target enters or leaves the whole.</summary>
public abstract class CompositeTrigger<T> : Component where T : Component
{
    public T? target;
    public List<BaseInAreaContainer<T>> containers = [];
    public bool dontUpdateOnStart;

    /// <summary>Announce the state at the start even when nothing has changed.</summary>
    public bool updateIfStateTheSameAtStart;

    public readonly SceneEvent onEntered = new();
    public readonly SceneEvent onExit = new();

    private bool _isInside;

    public event Action? OnEnteredEvent;
    public event Action? OnExitEvent;

    protected override void OnCreate()
    {
        foreach (var container in containers) container.OnUpdated += () => Evaluate(announceUnchanged: false);
    }

    protected override void Start()
    {
        if (!dontUpdateOnStart) Evaluate(updateIfStateTheSameAtStart);
    }

    protected virtual void OnEntered() { }

    protected virtual void OnExit() { }

    /// <summary>Takes effect with the next change in one of the areas.</summary>
    protected void SetTarget(T? newTarget) => target = newTarget;

    private void Evaluate(bool announceUnchanged)
    {
        var isInside = containers.Exists(container => container.Contains(target));
        if (isInside == _isInside && !announceUnchanged) return;
        _isInside = isInside;
        if (isInside) OnEntered();
        else OnExit();
        (isInside ? OnEnteredEvent : OnExitEvent)?.Invoke();
        (isInside ? onEntered : onExit).Invoke();
    }
}
