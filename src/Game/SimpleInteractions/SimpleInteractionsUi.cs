/*
 * Switches a prompt object whenever the handler reports a new current object, and leaves the
 * condition and any further display to overrides.
 */
namespace Emberwatch.Game.SimpleInteractions;

/// <summary>Shows a prompt while a component of one kind is pointed at and a condition holds. A value is never none.</summary>
public class SimpleInteractionsUi<T> : Component
{
    public required SimpleInteractionsHandler<T> interactionsHandler;
    public required SceneObject interactionUiObject;

    public void UpdateUi()
    {
        var pointedAt = interactionsHandler.GetCurrentInteractionObject;
        // A destroyed component can still be a reference that is not null, so it is tested for
        // separately and treated as nothing pointed at.
        if (pointedAt is null or IDestructible { IsDestroyed: true })
        {
            interactionUiObject.SetActive(false);
            UpdateUiForObjectNull(default);
        }
        else
        {
            interactionUiObject.SetActive(ShouldShowInteractionUiWhenPointingAtObject(pointedAt));
            UpdateUiForObjectNotNull(pointedAt);
        }
    }

    protected override void Start()
    {
        interactionsHandler.OnCurrentObjectUpdatedEvent += UpdateUi;
        UpdateUi();
    }

    /// <summary>
    /// Asked only when UpdateUi runs, so a condition that rests on anything besides the pointed
    /// object needs a trigger of its own, as PlantingInteractionsUi adds for the active volume.
    /// </summary>
    protected virtual bool ShouldShowInteractionUiWhenPointingAtObject(T interactionObject) => true;

    protected virtual void UpdateUiForObjectNull(T? interactionObject) { }

    protected virtual void UpdateUiForObjectNotNull(T interactionObject) { }
}
