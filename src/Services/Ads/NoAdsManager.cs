using Emberwatch.Toolkit.Connectivity;

namespace Emberwatch.Services.Ads;

/// <summary>The ad switch. While it is off, the interstitial countdown stands still.</summary>
public sealed class NoAdsManager : Component
{
    public required AdsController adsController;
    public bool alwaysShowAds;

    public static NoAdsManager? Instance { get => field.OrNone(); private set; }

    /// <summary>Whether a thing that may skip its ad does skip it: only online, and with ads switched off.</summary>
    public static bool OptionalAdsAreWaived => InternetConnectionChecker.IsConnected && !AdsAllowedToShow();

    public static bool IsInitialized() => Instance is not null;

    public static bool AdsAllowedToShow() => Instance?.AdsShouldBeEnabled() ?? false;

    public bool AdsShouldBeEnabled() => alwaysShowAds;

    public void UpdateAdsStatus() => adsController.SetEnabled(AdsShouldBeEnabled(), this);

    public void ToggleAlwaysShowAds()
    {
        alwaysShowAds = !alwaysShowAds;
        UpdateAdsStatus();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable() => UpdateAdsStatus();
}
