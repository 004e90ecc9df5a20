using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Toolkit.InteractionSystem;

/// <summary>Shows its objects while the crosshair is on one of some interactives, usable or not.</summary>
public sealed class ToggleIfHovered : ToggleIfParameter
{
    public required InteractionPossibilityProvider interactionPossibilityProvider;
    public List<Interactive> interactives = [];

    public override bool ParameterIsTrue() =>
        interactionPossibilityProvider.HoveredInteractive is { } hovered && interactives.Contains(hovered);

    protected override void Update() => UpdateState();
}
