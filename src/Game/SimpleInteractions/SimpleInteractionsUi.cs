namespace Emberwatch.Game.SimpleInteractions;

/// <summary>Shows a prompt while a component of one kind is pointed at and a condition holds.</summary>
public class SimpleInteractionsUi<T> : Component where T : class
{
    public required SimpleInteractionsHandler<T> interactionsHandler;
    public required SceneObject interactionUiObject;

    public void UpdateUi()
    {
        var pointedAt = interactionsHandler.GetCurrentInteractionObject.OrNone();
        interactionUiObject.SetActive(pointedAt is not null && ShouldShowInteractionUiWhenPointingAtObject(pointedAt));
        if (pointedAt is null) UpdateUiForObjectNull(pointedAt);
        else UpdateUiForObjectNotNull(pointedAt);
    }

    protected override void Start()
    {
        interactionsHandler.OnCurrentObjectUpdatedEvent += UpdateUi;
        UpdateUi();
    }

    protected virtual bool ShouldShowInteractionUiWhenPointingAtObject(T interactionObject) => true;

    protected virtual void UpdateUiForObjectNull(T? interactionObject) { }

    protected virtual void UpdateUiForObjectNotNull(T interactionObject) { }
}
