namespace Emberwatch.Services.Ads;

/// <summary>Marks an interactive object as one that will show an ad. It decides only the icon, and asks for nothing.</summary>
public sealed class InteractiveWithAd : Component
{
    public bool willShowAdOnInteraction;
    public bool dontShowIfNoAdsEnabled;

    public bool WillShowAdOnInteraction
    {
        get => willShowAdOnInteraction && !(dontShowIfNoAdsEnabled && NoAdsManager.OptionalAdsAreWaived);
        set => willShowAdOnInteraction = value;
    }
}
