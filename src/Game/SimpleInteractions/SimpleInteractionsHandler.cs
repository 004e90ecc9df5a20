namespace Emberwatch.Game.SimpleInteractions;

/// <summary>
/// Tracks the component of one kind on the object that the crosshair can reach. Of a kind that no component is, such
/// as a value kind, it finds none and holds the kind's default until it is set.
/// </summary>
public class SimpleInteractionsHandler<T> : Component
{
    public required PlayerCrosshair crosshair;

    public event Action? OnCurrentObjectUpdatedEvent;

    public T? GetCurrentInteractionObject { get; private set; }

    public void SetCurrentInteractionObject(T? newTObject)
    {
        var was = GetCurrentInteractionObject;
        if (EqualityComparer<T?>.Default.Equals(was, newTObject)) return;
        GetCurrentInteractionObject = newTObject;
        OnCurrentInteractionObjectChanged(was, newTObject);
        OnCurrentObjectUpdatedEvent?.Invoke();
    }

    protected override void Update() =>
        SetCurrentInteractionObject(crosshair.GetReachablePointedAtObject is { } pointed ? On(pointed) : default);

    protected virtual void OnCurrentInteractionObjectChanged(T? wasObject, T? becameObject) { }

    // By index, since this runs every frame and an enumerator would be garbage.
    private static T? On(SceneObject pointed)
    {
        var components = pointed.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T match) return match;
        }

        return default;
    }
}
