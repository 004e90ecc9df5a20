/*
 * Shows or hides the death screen from PlayerHealth's state at each change event, and answers a
 * completed rewarded ad with Revive, whose own event then hides the screen.
 */
using Emberwatch.Services.Ads;

namespace Emberwatch.Game.Player;

/// <summary>The death screen: the reason, and a revival for a rewarded ad. Its own object must stay active.</summary>
public sealed class DeathUi : Component, IAdsCompletionManager
{
    public required SceneObject deathScreen;
    public required UiButton reviveButton;
    public required UiText deathReasonText;

    public void OnAdCompleted() => PlayerHealth.Instance?.Revive();

    public void OnAdStarted() { }

    public void UpdateUi()
    {
        deathScreen.SetActive(PlayerHealth.Instance is { IsDead: true });
        deathReasonText.Text = PlayerHealth.Instance?.DeathInfo?.ReasonText.Localized(true) ?? "";
    }

    protected override void Start() => reviveButton.OnClick.Add(() => AdsManager.Instance?.ShowRewardedVideo(this));

    protected override void OnEnable()
    {
        PlayerHealth.OnDeadStateUpdatedEvent += UpdateUi;
        // Catches up with a death or revival that came while this component was disabled, and so
        // not subscribed.
        UpdateUi();
    }

    protected override void OnDisable() => PlayerHealth.OnDeadStateUpdatedEvent -= UpdateUi;
}
