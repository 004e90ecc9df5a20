using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Emberwatch.Engine.Scenes;

/// <summary>
/// A node of the scene: a transform, components and children. A new object is dormant, so a whole tree can be
/// built and wired in peace; it comes to life through <see cref="Stage.Add"/> or under a parent on the stage.
/// </summary>
public sealed class SceneObject : IDestructible
{
    private readonly List<Component> _components = [];
    private bool _doomed;

    public SceneObject(string name)
    {
        Name = name;
        Id = Stage.NextOrder();
        Transform = new Transform(this);
    }

    internal event Action? LayerChanged;

    public string Name { get; set; }

    /// <summary>Rises with the order of creation.</summary>
    public long Id { get; }

    public Transform Transform { get; }

    /// <summary>0 to 31; decides what collides with it and how far away it is drawn. A new child inherits it.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            LayerChanged?.Invoke();
        }
    }

    /// <summary>The object's own switch, whatever its parents say.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>On the stage, with this object and all its parents switched on.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>True from the request to destroy this object or a parent, before that completes.</summary>
    public bool IsDoomed => _doomed || Transform.Parent is { SceneObject.IsDoomed: true };

    public IReadOnlyList<Component> Components => _components;

    internal bool IsOnStage { get; private set; }
    internal bool IsKept { get; set; }

    public SceneObject Child(string name, Vector3 localPosition = default, Vector3 localEulerAngles = default)
    {
        var child = new SceneObject(name) { Layer = Layer };
        child.Transform.LocalPosition = localPosition;
        child.Transform.LocalEulerAngles = localEulerAngles;
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        _components.Add(component);
        component.SyncWithObject();
        return component;
    }

    public void SetActive(bool active)
    {
        if (active == IsActive || IsDestroyed) return;
        IsActive = active;
        RefreshActivity();
    }

    /// <summary>Removes the object with its components and children at the end of the frame.</summary>
    public void Destroy()
    {
        if (_doomed || IsDestroyed) return;
        _doomed = true;
        Stage.QueueDestruction(this);
    }

    /// <summary>The first component of a class or an interface on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in CollectionsMarshal.AsSpan(_components))
        {
            if (component is T match) return match;
        }

        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Get<T>()) is not null;

    public bool Has<T>() where T : class => Get<T>() is not null;

    /// <summary>Looks on this object, then up its parents.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParent<T>();

    /// <summary>This object and everything under it, inactive ones too, parents first.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        var open = new Stack<SceneObject>([this]);
        while (open.TryPop(out var next))
        {
            yield return next;
            for (var i = next.Transform.Children.Count - 1; i >= 0; i--) open.Push(next.Transform.Children[i].SceneObject);
        }
    }

    public IEnumerable<T> GetAllInTree<T>() => Tree().SelectMany(member => member._components.OfType<T>());

    public override string ToString() => Name;

    /// <summary>Brings the tree in line with its switches: every creation step first, then the enable steps.</summary>
    internal void RefreshActivity()
    {
        var affected = ListPool<Component>.Take();
        var parent = Transform.Parent?.SceneObject;
        Propagate(parent?.IsOnStage ?? Stage.IsRoot(this), parent?.IsActiveInScene ?? true, affected);
        affected.Sort(Scheduler.ByCreation);
        foreach (var component in affected) component.CreateIfDue();
        foreach (var component in affected) component.SyncWithObject();
        ListPool<Component>.Return(affected);
    }

    internal void Remove(Component component)
    {
        component.FinishDestruction();
        _components.Remove(component);
    }

    internal void FinishDestruction()
    {
        if (IsDestroyed) return;
        _doomed = true;
        SetActive(false);
        for (var i = 0; i < _components.Count; i++) _components[i].FinishDestruction();
        while (Transform.Children is [.., var last]) last.SceneObject.FinishDestruction();
        IsDestroyed = true;
        IsOnStage = false;
        _components.Clear();
        Stage.RemoveRoot(this);
        Transform.LeaveParent();
    }

    private void Propagate(bool onStage, bool parentActive, List<Component> affected)
    {
        var active = onStage && parentActive && IsActive;
        if (active == IsActiveInScene && onStage == IsOnStage) return;
        if (active != IsActiveInScene) affected.AddRange(_components);
        IsOnStage = onStage;
        IsActiveInScene = active;
        for (var i = 0; i < Transform.Children.Count; i++) Transform.Children[i].SceneObject.Propagate(onStage, active, affected);
    }
}
