namespace Emberwatch.Toolkit.InteractionSystem;

/// <summary>Something that is open or shut, and changes between the two when it is used.</summary>
public class InteractiveDoor : Component
{
    public Interactive? interactive;
    public bool openOnStart;

    /// <summary>Follows this door, but does not pass the change on, so two doors may name each other.</summary>
    public InteractiveDoor? connectedDoor;

    public event Action<bool>? OnSetOpened;

    public bool IsOpen => isOpen;

    protected bool isOpen { get; private set; }

    public void SetOpen(bool newOpenState) => SetOpen(newOpenState, affectConnectedDoors: true);

    public void SetOpen(bool newOpenState, bool affectConnectedDoors)
    {
        if (!CanChangeState() || newOpenState == isOpen) return;
        isOpen = newOpenState;
        OnStateUpdated(affectConnectedDoors);
    }

    protected sealed override void OnCreate()
    {
        if (interactive is not null) interactive.OnInteractionNoData += () => SetOpen(!isOpen);
        OnAwake();
    }

    protected virtual void OnAwake() { }

    protected override void Start() => SetOpen(openOnStart);

    protected virtual bool CanChangeState() => true;

    protected virtual void OnStateUpdated(bool affectConnectedDoors)
    {
        OnSetOpened?.Invoke(isOpen);
        if (affectConnectedDoors) connectedDoor.OrNone()?.SetOpen(isOpen, affectConnectedDoors: false);
    }
}
