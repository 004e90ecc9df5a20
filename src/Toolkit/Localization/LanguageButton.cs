namespace Emberwatch.Toolkit.Localization;

/// <summary>A button that chooses a language, and is marked while that is the current one.</summary>
public sealed class LanguageButton : LanguageIndicator
{
    public required UiButton button;

    public void OnButtonClick() => LocalizationManager.SetLanguage(language);

    protected override void Start() => button.OnClick.Add(OnButtonClick);
}
