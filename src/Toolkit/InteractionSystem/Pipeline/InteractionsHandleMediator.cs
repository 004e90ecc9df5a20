/*
 * Routes a press to the handler that fits the target's interactionType. The start event picks the
 * target, each Update continues its handler, and the stop event, a lost target or disabling the
 * component ends it. _currentTarget carries the hold between these steps and is null while nothing
 * is handled.
 */
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Toolkit.InteractionSystem;

/// <summary>Starts, continues and stops the handler that suits the target of a press.</summary>
public sealed class InteractionsHandleMediator : Component
{
    public required InteractionInput input;
    public required InteractionPossibilityProvider interactionPossibilityProvider;

    private Interactive? _currentTarget;

    private ItemInstance? HeldItem => interactionPossibilityProvider.GetInteractionItem;

    protected override void OnEnable()
    {
        input.OnInputStartedEvent += StartHandling;
        input.OnInputStoppedEvent += StopHandling;
    }

    protected override void OnDisable()
    {
        input.OnInputStartedEvent -= StartHandling;
        input.OnInputStoppedEvent -= StopHandling;

        // The release would go unheard, and the hold would resume with no button down.
        StopHandling();
    }

    protected override void Update()
    {
        // The presence test comes first, so IsLost never gets null. With no target, StopHandling
        // runs here each frame and reaches no handler.
        if (!_currentTarget.IsPresent() || IsLost(_currentTarget)) StopHandling();
        // Read again from the field, which the line above may just have cleared.
        if (_currentTarget is { } target) HandlerFor(target)?.ContinueHandling(target, HeldItem);
    }

    private static BaseInteractionHandler? HandlerFor(Interactive target) => target.interactionType switch
    {
        InteractionType.SingleClick => SingleClickInteractionHandler.Instance,
        InteractionType.MultipleFastClicks => MultipleClicksInteractionHandler.Instance,
        InteractionType.HoldToInteract => HoldToInteractionHandler.Instance,
        InteractionType.HoldBeforeInteract => HoldBeforeInteractionHandler.Instance,
        _ => throw new ArgumentOutOfRangeException(nameof(target), target.interactionType, "Unknown interaction type."),
    };

    /// <summary>
    /// Looking away ends the hold only for targets that demand constant pointing; others go on
    /// until the release.
    /// </summary>
    private bool IsLost(Interactive target) =>
        target.shouldAlwaysPointedToInteract
        && !(interactionPossibilityProvider.CanInteract(out var pointed) && pointed == target);

    private void StartHandling()
    {
        _currentTarget = interactionPossibilityProvider.CanInteract(out var pointed) ? pointed : null;
        if (_currentTarget is { } target) HandlerFor(target)?.StartHandling(target, HeldItem);
    }

    private void StopHandling()
    {
        var target = _currentTarget;
        // Cleared before the handler is called, so that a release after a lost target finds
        // nothing left to stop.
        _currentTarget = null;
        if (target.IsPresent()) HandlerFor(target)?.StopHandling(target, HeldItem);
    }
}
