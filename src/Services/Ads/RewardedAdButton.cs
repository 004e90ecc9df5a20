namespace Emberwatch.Services.Ads;

/// <summary>A button that shows a rewarded ad, and runs its wired calls once the ad has been shown to its end.</summary>
public sealed class RewardedAdButton : Component, IAdsCompletionManager
{
    public required UiButton button;
    public readonly SceneEvent onAdShown = new();

    public void OnAdCompleted() => onAdShown.Invoke();

    public void OnAdStarted() { }

    // Through the manager, or the completion would also reward whoever last asked it for an ad and closed that early.
    protected override void Start() => button.OnClick.Add(() => AdsManager.Instance?.ShowRewardedVideo(this));
}
