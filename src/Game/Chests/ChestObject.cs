/*
 * Leads an interaction through TryOpen either straight to OpenIfPossible or to a rewarded video,
 * whose completion ends in the same method. Open then spawns the loot and tells the listeners. The
 * opened flag is set only for a chest that isn't infinite, and Open itself doesn't check it, so a
 * direct call spawns loot again.
 */
using Emberwatch.Game.Spawners;
using Emberwatch.Services.Ads;
using Emberwatch.Toolkit.Connectivity;

namespace Emberwatch.Game.Chests;

/// <summary>Spawns its loot when it is opened: once or endlessly, freely or for a rewarded ad.</summary>
public sealed class ChestObject : Component, IAdsCompletionManager
{
    public required Interactive interactive;
    public required Spawner lootSpawner;
    public bool isChestInfinite;
    public bool requiresAd;

    /// <summary>Skips the ad while ads are switched off, but only online.</summary>
    public bool dontRequireAdsIfNoAdsActive;

    public readonly SceneEvent onOpenedEvent = new();
    public required InteractiveWithAd adsIndicator;

    private bool _wasOpened;

    public event Action? OnOpenedEvent;

    public Spawner LootSpawner => lootSpawner;

    public bool AdsDisabledByNoAds() => dontRequireAdsIfNoAdsActive && NoAdsManager.OptionalAdsAreWaived;

    public void TryOpen()
    {
        if (requiresAd && !AdsDisabledByNoAds()) AdsManager.Instance?.ShowRewardedVideo(this, OnShowRewardedFailed);
        else OpenIfPossible();
    }

    public void OpenIfPossible()
    {
        // Asked again here because the chest may have been opened between the request for an ad
        // and its completion.
        if (!_wasOpened) Open();
    }

    public void Open()
    {
        if (!isChestInfinite)
        {
            // Set before the loot and the events, so that a listener that calls OpenIfPossible in
            // turn gets no second loot.
            _wasOpened = true;
            interactive.Disable(this);
        }

        lootSpawner.Spawn();
        onOpenedEvent.Invoke();
        OnOpenedEvent?.Invoke();
    }

    public void OnShowRewardedFailed()
    {
        // The chest stays as it was and can be tried again. A failure while online passes without
        // a message.
        if (!InternetConnectionChecker.IsConnected) NoInternetConnectionWarningManager.ShowWarning();
    }

    public void OnAdCompleted() => OpenIfPossible();

    public void OnAdStarted() { }

    protected override void Start()
    {
        adsIndicator.WillShowAdOnInteraction = requiresAd;
        interactive.OnInteraction += OnInteraction;
    }

    private void OnInteraction(InteractionData interaction)
    {
        if (!_wasOpened) TryOpen();
    }
}
