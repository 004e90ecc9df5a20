/*
 * Start hooks RestartCooldown to the button's onAdShown and puts both lists in their resting
 * state. A completed ad then starts the countdown, which Update runs down before swapping the
 * lists back. Another ad during the cooldown resets the time instead of adding to it: with 30 set
 * and 10 left, it returns to 30, not 40.
 */
using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Services.Ads;

/// <summary>Swaps two lists of objects for a while, in scaled time, after a rewarded-ad button has shown its ad.</summary>
public sealed class CooldownOnRewardedAdShown : Component
{
    public float cooldownTime;
    public required RewardedAdButton rewardedAdButton;
    public List<SceneObject> hideDuringCooldown = [];
    public List<SceneObject> showDuringCooldown = [];

    private bool _cooldownActive;
    private float _cooldownTimeLeft;

    public void RestartCooldown()
    {
        (_cooldownActive, _cooldownTimeLeft) = (true, cooldownTime);
        OnCooldownActiveUpdated();
    }

    public void OnCooldownActiveUpdated()
    {
        hideDuringCooldown.SetActive(!_cooldownActive);
        showDuringCooldown.SetActive(_cooldownActive);
    }

    protected override void Start()
    {
        rewardedAdButton.onAdShown.Add(RestartCooldown);
        OnCooldownActiveUpdated();
    }

    protected override void Update()
    {
        if (!_cooldownActive) return;
        _cooldownTimeLeft -= Time.Delta;
        if (_cooldownTimeLeft > 0) return;
        _cooldownActive = false;
        OnCooldownActiveUpdated();
    }
}
