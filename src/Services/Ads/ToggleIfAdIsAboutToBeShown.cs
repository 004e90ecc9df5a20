using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Services.Ads;

/// <summary>Shows its objects while the countdown is near its end, whether or not it is running.</summary>
public sealed class ToggleIfAdIsAboutToBeShown : ToggleIfParameter
{
    public float threshold = 4;

    public override bool ParameterIsTrue() => AdsController.Instance?.TimeUntilInterstitial <= threshold;

    protected override void Update() => UpdateState();
}
