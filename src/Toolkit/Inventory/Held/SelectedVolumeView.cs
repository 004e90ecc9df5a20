/*
 * Restarts the name's fade at each update of the held stack, including a change inside it, and
 * hides the panel while the hand is empty.
 */
using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Toolkit.Inventory;

/// <summary>The held item's name, which fades in at every change and out again after a while.</summary>
public sealed class SelectedVolumeView : HeldItemDisplay
{
    private const float FadeInTime = 0.1f;

    public required UiText objectNameText;
    public required SceneObject objectNamePanel;
    public float objectNameOnScreenTime;
    public float nameTextFadeOutTime;

    public void UpdateObjectNameText()
    {
        objectNamePanel.SetActive(HeldConfig is not null);
        objectNameText.Text = HeldConfig is { } config ? StaticFunctions.Localized(config.PublicName, true) : "";
        // A fade-out left from the previous change would otherwise hide the new name too early.
        Tweens.Kill(objectNameText);
        Fade(1, FadeInTime, delay: 0);
        // Set up together with the fade-in, so only the delay keeps them apart; an
        // objectNameOnScreenTime under FadeInTime would make them overlap.
        Fade(0, nameTextFadeOutTime, objectNameOnScreenTime);
    }

    protected override void Redraw() => UpdateObjectNameText();

    private void Fade(float to, float seconds, float delay)
    {
        var label = objectNameText;
        Tweens.To(label, () => label.Color.A, alpha => label.Color = label.Color.WithAlpha(alpha), to, seconds, delay);
    }
}
