using System.Diagnostics.CodeAnalysis;

namespace Emberwatch.Engine.Scenes;

/// <summary>A behaviour on a scene object. The engine visits it only in the steps that its class overrides.</summary>
/// <remarks>The native program keeps every kind's methods readable, for <see cref="OverriddenSteps"/> to look at.</remarks>
[DynamicallyAccessedMembers(OverriddenSteps.Read)]
public abstract class Component : IDestructible
{
    private bool _enabled = true;

    public SceneObject SceneObject { get; private set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>The component's own switch. It runs only while its object is active as well.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (SceneObject is not null) SyncWithObject();
        }
    }

    /// <summary>True between the enable step and the disable step.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>True from the request to destroy this component or its object, before that completes.</summary>
    public bool IsDoomed => _doomed || SceneObject.IsDoomed;

    internal long Order { get; private set; }
    internal bool IsCreated { get; private set; }
    internal bool IsStarted { get; private set; }
    internal Steps Overridden { get; private set; }
    internal Steps Listed { get; set; }
    internal List<Routine>? Routines { get; set; }

    private bool _doomed;

    /// <summary>Removes this component, not its object, at the end of the frame.</summary>
    public void Destroy()
    {
        if (_doomed || IsDestroyed) return;
        _doomed = true;
        Stage.QueueDestruction(this);
    }

    public T? Get<T>() where T : class => SceneObject.Get<T>();

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => SceneObject.TryGet(out component);

    public bool Has<T>() where T : class => SceneObject.Has<T>();

    public T? GetInParent<T>() where T : class => SceneObject.GetInParent<T>();

    /// <summary>Runs the routine up to its first wait. On an inactive object it does not run at all.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => RoutineRunner.Start(this, steps);

    public void StopAllRoutines()
    {
        while (Routines is [.., var last]) last.Stop();
    }

    public override string ToString() => $"{SceneObject?.Name} ({GetType().Name})";

    /// <summary>Once, when the object first becomes active, even if this component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update, when everything that appeared with it has been created.</summary>
    protected virtual void Start() { }

    /// <summary>Every <see cref="Time.PhysicsStep"/> seconds of scaled time, before bodies move.</summary>
    protected internal virtual void PhysicsUpdate() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The program is about to end; the store is written afterwards.</summary>
    protected internal virtual void OnQuit() { }

    /// <summary>The place for <see cref="DebugDraw"/> calls. Runs only while debug drawing is on.</summary>
    protected internal virtual void OnDrawDebug() { }

    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    protected internal virtual void OnCollisionEnter(Collider other) { }

    internal virtual void Animate() { }

    /// <summary>True for the kinds of component that the interface's layout reads.</summary>
    internal virtual bool ShapesLayout => false;

    internal void Attach(SceneObject owner)
    {
        if (SceneObject is not null) throw new InvalidOperationException($"{this} is already on an object.");
        SceneObject = owner;
        Order = Stage.NextOrder();
        Overridden = OverriddenSteps.Of(GetType());
    }

    internal void CreateIfDue()
    {
        if (IsCreated || IsDestroyed || !SceneObject.IsActiveInScene) return;
        IsCreated = true;
        Guarded.Call(this, static c => c.OnCreate());
    }

    internal void SyncWithObject()
    {
        if (ShapesLayout) UiTree.NoteChange();
        CreateIfDue();
        SetLive(_enabled && IsCreated && !IsDestroyed && SceneObject.IsActiveInScene);
        if (!SceneObject.IsActiveInScene) StopAllRoutines();
    }

    internal void StartIfDue()
    {
        if (IsStarted || !IsLive || IsDoomed) return;
        IsStarted = true;
        Start();
    }

    internal void FinishDestruction()
    {
        if (IsDestroyed) return;
        if (ShapesLayout) UiTree.NoteChange();
        _enabled = false;
        SetLive(false);
        if (IsCreated) Guarded.Call(this, static c => c.OnDestroy());
        StopAllRoutines();
        IsDestroyed = true;
    }

    private void SetLive(bool live)
    {
        if (live == IsLive) return;
        IsLive = live;
        if (live)
        {
            Scheduler.Enlist(this);
            Guarded.Call(this, static c => c.OnEnable());
        }
        else
        {
            Guarded.Call(this, static c => c.OnDisable());
        }
    }
}
