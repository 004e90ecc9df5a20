/*
 * Builds up a value from presses and interacts when it reaches the target's valueRequired.
 * StartHandling adds to the value, while a routine started in OnCreate lowers it each frame and
 * announces the progress. The decline pauses once the interaction has been called, until the next
 * press starts a new count.
 */
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Toolkit.InteractionSystem;

/// <summary>Interacts once enough taps have come fast enough. The first tap on a target only chooses it.</summary>
public sealed class MultipleClicksInteractionHandler : BaseInteractionHandlerWithProgress
{
    private Interactive? _lastInteractionTarget;
    private bool _interactionCalled;
    private float _clicksValue;

    public static MultipleClicksInteractionHandler? Instance { get => field.OrNone(); private set; }

    public override void StartHandling(Interactive interactive, ItemInstance? interactionItem)
    {
        var isNewTarget = interactive != _lastInteractionTarget.OrNone();
        // After a completed series, a press on the same target resets the value and goes on to
        // count as the first tap of the next series. Only a new target costs a tap that adds
        // nothing.
        if (isNewTarget || _interactionCalled) ResetHandleData(interactive);
        if (isNewTarget) return;

        CountClick(interactive.multipleFastClicksSettings);
        // With 2 required, a gain of 1, a decline of 0.5 per second and taps 0.2 seconds apart,
        // the first tap chooses the target, the second gives 1, the third 1.9 and the fourth 2.8,
        // which interacts.
        if (_clicksValue < interactive.multipleFastClicksSettings.valueRequired) return;
        interactive.TryToInteract(new InteractionData(interactionItem));
        _interactionCalled = true;
    }

    public override float GetCurrentProgress() =>
        _lastInteractionTarget.IsPresent()
            ? Share(_clicksValue, _lastInteractionTarget.multipleFastClicksSettings.valueRequired)
            : 0;

    public void ResetHandleData(Interactive? interactive) =>
        (_lastInteractionTarget, _clicksValue, _interactionCalled) = (interactive, 0, false);

    public void CountClick(MultipleFastClicksSettings multipleFastClicksSettings) =>
        _clicksValue += multipleFastClicksSettings.valueGainPerClick;

    protected override void OnCreate()
    {
        Instance = this;
        StartRoutine(IdleValueDeclineRoutine());
        OnProgressUpdated();
    }

    private IEnumerator<Wait> IdleValueDeclineRoutine()
    {
        while (true)
        {
            // Runs for the component's whole life, so it has to skip the frames without a target,
            // without a value or after the interaction.
            if (_clicksValue > 0 && _lastInteractionTarget.IsPresent() && !_interactionCalled)
            {
                _clicksValue -= Time.Delta * _lastInteractionTarget.multipleFastClicksSettings.valueIdleDecreaseSpeed;
                OnProgressUpdated();
            }

            yield return Wait.NextFrame;
        }
    }
}
