namespace Emberwatch.Toolkit.InteractionSystem;

/// <summary>Shows the prompt while the player can interact with what the crosshair is on.</summary>
public sealed class InteractionPossibilityVisualizer : Component
{
    public required InteractionPossibilityProvider interactionPossibilityProvider;
    public required SceneObject interactionIndicator;

    protected override void Start() => interactionIndicator.SetActive(false);

    protected override void Update() => interactionIndicator.SetActive(interactionPossibilityProvider.CanInteract(out _));
}
