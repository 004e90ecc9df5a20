using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Services.Ads;

/// <summary>While switched on, asks for an interstitial at a fixed interval of real time, also during a pause.</summary>
public sealed class AdsController : AToggleableEnabled
{
    public float timeToAds = 120;
    public bool showAdOnStart;

    private bool _startAdShown;

    public static AdsController? Instance { get => field.OrNone(); private set; }

    public float TimeUntilInterstitial { get; private set; }

    public void ResetTimers() => TimeUntilInterstitial = timeToAds;

    protected override void OnCreate()
    {
        Instance = this;
        ResetTimers();
    }

    protected override void Update()
    {
        // An ad that began earlier in this very frame must keep its requester.
        if (IsDisabled || App.IsSuspended) return;

        if (showAdOnStart && !_startAdShown && NoAdsManager.IsInitialized())
        {
            if (NoAdsManager.AdsAllowedToShow()) AdsManager.Instance?.ShowInterstitial(null);
            _startAdShown = true;
        }

        TimeUntilInterstitial -= Time.UnscaledDelta;
        if (TimeUntilInterstitial > 0) return;
        AdsManager.Instance?.ShowInterstitial(null);
        ResetTimers();
    }
}
