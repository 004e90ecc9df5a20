namespace Emberwatch.Game.SimpleInteractions;

/// <summary>Tracks the component of one kind on the object that the crosshair can reach.</summary>
public class SimpleInteractionsHandler<T> : Component where T : class
{
    public required PlayerCrosshair crosshair;

    public event Action? OnCurrentObjectUpdatedEvent;

    public T? GetCurrentInteractionObject { get; private set; }

    public void SetCurrentInteractionObject(T? newTObject)
    {
        var was = GetCurrentInteractionObject;
        if (Equals(was, newTObject)) return;
        GetCurrentInteractionObject = newTObject;
        OnCurrentInteractionObjectChanged(was, newTObject);
        OnCurrentObjectUpdatedEvent?.Invoke();
    }

    protected override void Update() => SetCurrentInteractionObject(crosshair.GetReachablePointedAtObject.OrNone()?.Get<T>());

    protected virtual void OnCurrentInteractionObjectChanged(T? wasObject, T? becameObject) { }
}
