/*
 * Polls AdsController each frame and shows the panel only while that controller is enabled and its
 * countdown is at or below the threshold.
 */
namespace Emberwatch.Services.Ads;

/// <summary>Counts down the last seconds before an interstitial.</summary>
public sealed class TimeUntilInterstitialPanel : Component
{
    public required SceneObject timePanel;
    public required UiText timeText;
    public float threshhold = 4;

    private int? _shownSeconds;

    protected override void Update()
    {
        // The cast drops the fraction, so 3.9 seconds left reads 3.
        int? seconds = AdsController.Instance is { IsEnabled: true, TimeUntilInterstitial: var left } && left <= threshhold
            ? (int)left
            : null;
        if (seconds is not null && seconds != _shownSeconds) timeText.Text = $"AD in {seconds} sec";
        _shownSeconds = seconds;
        timePanel.SetActive(seconds is not null);
    }
}
