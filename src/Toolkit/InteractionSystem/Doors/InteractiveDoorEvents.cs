namespace Emberwatch.Toolkit.InteractionSystem;

/// <summary>Makes wired calls when a door opens and when it shuts.</summary>
public sealed class InteractiveDoorEvents : Component
{
    public required InteractiveDoor door;
    public readonly SceneEvent onSetOpened = new();
    public readonly SceneEvent onSetClosed = new();

    protected override void OnCreate() => door.OnSetOpened += isOpen => (isOpen ? onSetOpened : onSetClosed).Invoke();
}
