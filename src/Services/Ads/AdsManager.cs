/*
 * Each show call stores its requester, then either reports that no ad is ready or calls
 * OnAdStarted and hands over to the service. When the service reports a completed rewarded ad,
 * Reward notifies the stored requester and clears it. Start initializes the service and forwards
 * its events.
 */
namespace Emberwatch.Services.Ads;

/// <summary>The game's one gateway to the ad service. It keeps one requester at a time; a new request replaces it.</summary>
public sealed class AdsManager : Component
{
    public required IAdService service;

    /// <summary>No service reports this, so it is never raised and <see cref="IsLoaded"/> stays false.</summary>
    public Action? AdsLoadedEvent;

    /// <summary>
    /// Stays set after an interstitial or an uncompleted rewarded ad, until the next request
    /// overwrites it.
    /// </summary>
    private IAdsCompletionManager? _requester;

    public event Action? InterstitialAdFailedToShow;
    public event Action? InterstitialAdClosed;
    public event Action? InterstitialAdNotReady;
    public event Action? rewardedAdNotReady;

    public static AdsManager? Instance { get => field.OrNone(); private set; }

    public bool IsLoaded => false;

    public void ShowInterstitial(IAdsCompletionManager? requester)
    {
        // Happens before the readiness check and also with null, so even an interstitial that
        // cannot be shown displaces an earlier rewarded requester.
        _requester = requester;
        if (!service.IsInterstitialReady)
        {
            InterstitialAdNotReady?.Invoke();
            return;
        }

        requester?.OnAdStarted();
        service.ShowInterstitial();
    }

    public void ShowRewardedVideo(IAdsCompletionManager requester, Action? notReadyCallback = null)
    {
        _requester = requester;
        if (!service.IsRewardedReady)
        {
            rewardedAdNotReady?.Invoke();
            notReadyCallback?.Invoke();
            return;
        }

        requester.OnAdStarted();
        service.ShowRewarded();
    }

    protected override void OnCreate()
    {
        if (Instance is null) Instance = this;
        else SceneObject.Destroy();
        Stage.Keep(SceneObject);
    }

    protected override void Start()
    {
        service.Initialize(new AdServiceSettings(EventsOnMainThread: true, UseConsentFlow: true, ManagerIndex: 0));
        service.InterstitialFailedToShow += _ => InterstitialAdFailedToShow?.Invoke();
        service.InterstitialClosed += () => InterstitialAdClosed?.Invoke();
        service.RewardedCompleted += Reward;
    }

    private void Reward()
    {
        _requester.OrNone()?.OnAdCompleted();
        // Cleared so that a second completion event without a new request rewards nobody.
        _requester = null;
    }
}
