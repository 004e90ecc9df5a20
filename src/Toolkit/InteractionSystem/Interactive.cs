/*
 * Holds the settings that say how a target is used, and carries the interaction out when a handler
 * calls TryToInteract. ExecuteInteraction runs the subclass's behaviour, then the events, then
 * notifies the held item, and last may disable the target. InteractionPossibilityProvider sets the
 * hover state and checks the required item; nothing in this class checks the item again.
 */
using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Toolkit.InteractionSystem;

/// <summary>Something that the player can point at and use.</summary>
public class Interactive : AToggleableEnabled
{
    public readonly SceneEvent onInteraction = new();
    public InteractionType interactionType;
    /// <summary>
    /// Each of the three settings is read only by the handler of its own kind of interaction, so
    /// the other two have no effect on it.
    /// </summary>
    public HoldToInteractSettings holdToInteractSettings;
    public HoldBeforeInteractSettings holdBeforeInteractSettings;
    public MultipleFastClicksSettings multipleFastClicksSettings;

    /// <summary>A running interaction stops as soon as the crosshair leaves.</summary>
    public bool shouldAlwaysPointedToInteract;

    public bool disableAfterInteraction;
    /// <summary>
    /// The provider then wants a held item that has at least one of requiredItemTypes. If that list
    /// is empty, no item fits and the target can't be used.
    /// </summary>
    public bool requiresItemToInteract;
    public List<InteractionItemType> requiredItemTypes = [];

    public event Action<InteractionData>? OnInteraction;
    public event Action<Interactive>? OnInteractionWith;
    public event Action? OnInteractionNoData;
    public event Action? OnIsHoveredUpdatedEvent;

    public bool InteractionsEnabled => IsEnabled;
    public InteractionType GetInteractionType => interactionType;
    public HoldToInteractSettings GetHoldToInteractSettings => holdToInteractSettings;
    public HoldBeforeInteractSettings GetHoldBeforeInteractSettings => holdBeforeInteractSettings;
    public MultipleFastClicksSettings GetMultipleFastClicksSettings => multipleFastClicksSettings;
    public bool GetShouldAlwaysPointedToInteract => shouldAlwaysPointedToInteract;
    public bool GetRequiresItemToInteract => requiresItemToInteract;

    /// <summary>Pointed at, and possible to use.</summary>
    public bool GetIsHoveredOver { get; private set; }

    public void TryToInteract(InteractionData interactionData)
    {
        // Handlers may call this in every frame of a hold, so a target that is disabled midway
        // simply stops reacting.
        if (InteractionsEnabled) ExecuteInteraction(interactionData);
    }

    /// <summary>
    /// Called directly, this skips the enabled check of TryToInteract.
    /// </summary>
    public virtual void ExecuteInteraction(InteractionData interactionData)
    {
        InteractBehaviour(interactionData);
        onInteraction.Invoke();
        OnInteractionNoData?.Invoke();
        OnInteractionWith?.Invoke(this);
        OnInteraction?.Invoke(interactionData);
        // There is no item when the interaction is done with empty hands.
        interactionData.InteractionItemInstance?.OnInteractedWithItem();
        // Comes last, so that the behaviour, the listeners and the item have all had their turn
        // before the target goes off.
        if (disableAfterInteraction) Disable(this);
    }

    public void SetIsHovered(bool value)
    {
        // Stored before the notification, so listeners that read GetIsHoveredOver get the new
        // value. They are also notified when it stays the same, which can happen several times a
        // frame, as the provider sets it on each CanInteract call.
        GetIsHoveredOver = value;
        OnIsHoveredUpdated();
    }

    public virtual void OnIsHoveredUpdated() => OnIsHoveredUpdatedEvent?.Invoke();

    public bool RequiresThisType(InteractionItemType interactionItemType) => requiredItemTypes.Contains(interactionItemType);

    public void SetRequiresItemToInteract(bool requiresItemToInteractValue) =>
        requiresItemToInteract = requiresItemToInteractValue;

    /// <summary>
    /// A null type gives an empty list. Together with a true flag, that makes the target unusable.
    /// </summary>
    public void SetRequiredType(InteractionItemType? requiredItems, bool setRequiresItemToInteract) =>
        SetRequiredTypes(requiredItems is null ? [] : [requiredItems], setRequiresItemToInteract);

    /// <summary>The list is shared, not copied.</summary>
    public void SetRequiredTypes(List<InteractionItemType> requiredItems, bool setRequiresItemToInteract) =>
        (requiredItemTypes, requiresItemToInteract) = (requiredItems, setRequiresItemToInteract);

    public void SetInteractionType(InteractionType value) => interactionType = value;

    /// <summary>A subclass's own share of an interaction; it runs before any event.</summary>
    protected virtual void InteractBehaviour(InteractionData interactionData) { }
}
