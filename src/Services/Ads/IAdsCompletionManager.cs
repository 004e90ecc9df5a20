namespace Emberwatch.Services.Ads;

/// <summary>A feature that asks for an ad.</summary>
public interface IAdsCompletionManager
{
    /// <summary>The rewarded ad was watched to its end; the reward is due.</summary>
    void OnAdCompleted();

    /// <summary>The ad is about to be shown.</summary>
    void OnAdStarted();
}
