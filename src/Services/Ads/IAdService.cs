namespace Emberwatch.Services.Ads;

/// <summary>How an ad service is started.</summary>
/// <param name="ManagerIndex">Which of the service's configured manager identifiers to use.</param>
public readonly record struct AdServiceSettings(bool EventsOnMainThread, bool UseConsentFlow, int ManagerIndex);

/// <summary>Whatever shows the ads. A vendor's service would go behind this.</summary>
public interface IAdService
{
    event Action<string>? InterstitialFailedToShow;
    event Action? InterstitialClosed;
    event Action? RewardedCompleted;

    bool IsInterstitialReady { get; }
    bool IsRewardedReady { get; }

    void Initialize(AdServiceSettings settings);

    void ShowInterstitial();

    void ShowRewarded();
}
