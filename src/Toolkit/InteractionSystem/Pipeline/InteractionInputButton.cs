namespace Emberwatch.Toolkit.InteractionSystem;

/// <summary>An on-screen button for interacting. Showing or hiding it ends a press in progress.</summary>
public sealed class InteractionInputButton : Component, IPointerDownHandler, IPointerUpHandler
{
    public required InteractionInput interactionInput;

    public void OnPointerDown(PointerEvent eventData) => interactionInput.StartInput();

    public void OnPointerUp(PointerEvent eventData) => interactionInput.StopInput();

    protected override void OnEnable() => interactionInput.StopInput();

    protected override void OnDisable() => interactionInput.StopInput();
}
