namespace Emberwatch.Toolkit.InteractionSystem;

/// <summary>Shows the prompt while the player can interact with what the crosshair is on.</summary>
public sealed class InteractionPossibilityVisualizer : Component
{
    public required InteractionPossibilityProvider interactionPossibilityProvider;
    public required SceneObject interactionIndicator;

    private bool _indicatorIsActive;

    protected override void Start() => interactionIndicator.SetActive(_indicatorIsActive);

    // Only a change of the answer touches the indicator, so that whatever else shows or hides it keeps its say.
    protected override void Update()
    {
        var canInteract = interactionPossibilityProvider.CanInteract(out _);
        if (canInteract == _indicatorIsActive) return;
        _indicatorIsActive = canInteract;
        interactionIndicator.SetActive(canInteract);
    }
}
