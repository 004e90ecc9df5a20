using Emberwatch.Toolkit.InteractionSystem;

namespace Emberwatch.Services.Ads;

/// <summary>Lights an icon while the crosshair is on something that will show an ad.</summary>
public sealed class AdOnInteractionIndicator : Component
{
    public required InteractionPossibilityProvider interactionPossibility;
    public required SceneObject indicator;

    protected override void Update()
    {
        var mark = interactionPossibility.HoveredInteractive.OrNone()?.Get<InteractiveWithAd>();
        indicator.SetActive(mark is { WillShowAdOnInteraction: true });
    }
}
