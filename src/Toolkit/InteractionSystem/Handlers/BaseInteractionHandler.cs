/*
 * Gives handlers empty press, hold and release methods, so that each subclass overrides just the
 * phases it acts on.
 */
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Toolkit.InteractionSystem;

/// <summary>A handler that ignores whatever its subclass does not override.</summary>
public abstract class BaseInteractionHandler : Component, IInteractionHandler
{
    public event Action? OnHandlingFinished;

    public virtual void StartHandling(Interactive interactive, ItemInstance? interactionItem) { }

    public virtual void ContinueHandling(Interactive interactive, ItemInstance? interactionItem) { }

    public virtual void StopHandling(Interactive interactive, ItemInstance? interactionItem) { }

    /// <summary>
    /// C# lets only the declaring class raise an event, so subclasses need this method to do it.
    /// </summary>
    protected void RaiseHandlingFinished() => OnHandlingFinished?.Invoke();
}
