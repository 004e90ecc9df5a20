/*
 * Keeps one flag for whether a press is running, and raises an event only when it changes. The
 * polled key and the on-screen button both go through StartInput and StopInput, so a second start,
 * or a stop without a press, does nothing.
 */
using Emberwatch.Toolkit.Input;

namespace Emberwatch.Toolkit.InteractionSystem;

/// <summary>Turns the interact key or button into one start edge and one stop edge per press.</summary>
public sealed class InteractionInput : Component
{
    private const string InteractButton = "Interact";

    public Key interactKey;

    private bool _inputActive;

    public event Action? OnInputStartedEvent;
    public event Action? OnInputStoppedEvent;

    public void StartInput()
    {
        if (_inputActive) return;
        // Changed before the event, so a listener may call StopInput from within it.
        _inputActive = true;
        OnInputStartedEvent?.Invoke();
    }

    public void StopInput()
    {
        if (!_inputActive) return;
        _inputActive = false;
        OnInputStoppedEvent?.Invoke();
    }

    protected override void Update()
    {
        if (MobileInputMediator.GetKeyDown(interactKey, InteractButton)) StartInput();
        else if (MobileInputMediator.GetKeyUp(interactKey, InteractButton)) StopInput();
    }
}
