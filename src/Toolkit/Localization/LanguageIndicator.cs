namespace Emberwatch.Toolkit.Localization;

/// <summary>Shows an object while its language is the current one.</summary>
public class LanguageIndicator : LocalizedView
{
    public required LanguageId language;
    public required SceneObject indicator;

    public void UpdateIndicator() => indicator.SetActive(LocalizationManager.GetLanguage() == language);

    protected override void Refresh() => UpdateIndicator();
}
