namespace Emberwatch.Toolkit.InteractionSystem;

/// <summary>An object that says when its colliders go off, which no trigger would otherwise notice.</summary>
public interface ICollidersDisableEvent
{
    event Action? OnCollidersDisableEvent;
    event Action<SceneObject>? OnCollidersDisableObjectEvent;
}
