/*
 * Redraws on each change of the fire and on each change of language. The fire reports every frame
 * while it burns, so the bar is set each time but the texts are rebuilt only when something they
 * show has changed.
 */
using Emberwatch.Toolkit.Localization;

namespace Emberwatch.Game.Fire;

/// <summary>Shows the fire's level and how near it is to the next.</summary>
public sealed class FireplaceUi : Component
{
    public required Fireplace fireplace;
    public required UiText levelText;
    public required UiText progressText;
    public required UiImage progressFillImage;

    /// <summary>
    /// What the texts show now; null until the first refresh, which therefore always writes them.
    /// </summary>
    private (int Level, int Percent, LanguageId Language)? _written;

    protected override void OnEnable() => LocalizationManager.OnLanguageChangedEvent += Refresh;

    protected override void OnDisable() => LocalizationManager.OnLanguageChangedEvent -= Refresh;

    protected override void Start()
    {
        fireplace.OnUpdatedEvent += Refresh;
        Refresh();
    }

    private void Refresh()
    {
        progressFillImage.FillAmount = fireplace.NextLevelPercent;
        // The cast cuts off the fraction: 0.375 gives 37, and 100 is not shown before the need is
        // met.
        var percent = (int)(fireplace.NextLevelPercent * 100);
        var shown = (Level: fireplace.FireLevel, Percent: percent, LocalizationManager.GetLanguage());
        if (shown == _written) return;
        _written = shown;
        levelText.Text = $"{"Level".Localized(true)} {shown.Level}";
        progressText.Text = $"{"Progress".Localized(true)} {shown.Percent}/100";
    }
}
