/*
 * Adds up frame time during a hold and interacts once the sum reaches the target's holdTime.
 * StartHandling clears the timer and marks the hold as running, ContinueHandling counts and fires,
 * and StopHandling only drops the mark, so the last progress stays readable until the next start.
 */
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Toolkit.InteractionSystem;

/// <summary>Interacts once per hold, when it has lasted the target's time.</summary>
public sealed class HoldBeforeInteractionHandler : BaseInteractionHandlerWithProgress
{
    private Interactive? _currentInteractive;
    private float _holdingTimePassed;
    private bool _interactionCalled;
    private bool _isHolding;

    public static HoldBeforeInteractionHandler? Instance { get => field.OrNone(); private set; }

    public override void StartHandling(Interactive interactive, ItemInstance? interactionItem)
    {
        ResetHoldingData(interactive);
        SetIsHolding(true);
    }

    public override void ContinueHandling(Interactive interactive, ItemInstance? interactionItem)
    {
        if (!_isHolding || _interactionCalled) return;
        CountHoldingTimer();
        // With a holdTime of 0.5 and frames of 0.2 seconds, the sums are 0.2, 0.4 and 0.6, so the
        // third frame interacts and the progress ends at 1.2.
        if (_holdingTimePassed < interactive.holdBeforeInteractSettings.holdTime) return;
        interactive.TryToInteract(new InteractionData(interactionItem));
        // Set even if the target was disabled and ignored the call, so the hold is spent either
        // way and counting stops until the next StartHandling.
        _interactionCalled = true;
    }

    public override void StopHandling(Interactive interactive, ItemInstance? interactionItem) => SetIsHolding(false);

    public override float GetCurrentProgress() =>
        _currentInteractive.IsPresent() ? Share(_holdingTimePassed, _currentInteractive.holdBeforeInteractSettings.holdTime) : 0;

    public void ResetHoldingData(Interactive? interactive) =>
        (_currentInteractive, _holdingTimePassed, _interactionCalled) = (interactive, 0, false);

    public void CountHoldingTimer()
    {
        _holdingTimePassed += Time.Delta;
        OnProgressUpdated();
    }

    public void SetIsHolding(bool isHoldingState) => _isHolding = isHoldingState;

    protected override void OnCreate()
    {
        Instance = this;
        OnProgressUpdated();
    }
}
