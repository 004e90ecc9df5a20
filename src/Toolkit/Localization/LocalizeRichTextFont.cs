/*
 * Sets the text's font when the component is enabled, and again on each language change until it
 * is disabled. The first entry that suits the locale wins, so list order decides between entries
 * that name the same language. When none suits, an error is logged and the text keeps the font it
 * has.
 */
namespace Emberwatch.Toolkit.Localization;

/// <summary>Gives a text the font that suits the current language.</summary>
public sealed class LocalizeRichTextFont : Component
{
    public required UiText text;
    public FontLocalizationPreset? localizationPreset;

    /// <summary>Chooses from <see cref="localizedFontDatas"/> instead of the preset.</summary>
    public bool useCustomSettings;

    public List<LocalizedFontData> localizedFontDatas = [];

    public void SetFontForLocale(LanguageId locale)
    {
        // A missing preset gives null, which ends in the same error as a list without a match.
        var candidates = useCustomSettings ? localizedFontDatas : localizationPreset?.GetLocalizedFonts;
        if (candidates?.FirstOrDefault(candidate => candidate.SuitableForLocale(locale)) is { } suitable)
        {
            ApplyFontData(suitable);
            return;
        }

        Log.Error(
            $"Cant localize font for locale {locale}! There is no suitable font! Add localized font data for this locale!", this);
    }

    public void ApplyFontData(LocalizedFontData localizedFontData)
    {
        text.Font = localizedFontData.GetFontAsset;
        text.FontMaterial = localizedFontData.GetMaterial;
        // Unless the entry asks for a size change, the text keeps its present size range.
        if (!localizedFontData.GetChangeSize) return;
        text.FontSizeMin = localizedFontData.GetSizeRange.X;
        text.FontSizeMax = localizedFontData.GetSizeRange.Y;
    }

    protected override void OnEnable()
    {
        LocalizationManager.OnLanguageChangedToEvent += SetFontForLocale;
        // The event reports only later changes, so the language already in force is applied here.
        SetFontForLocale(LocalizationManager.GetLanguage());
    }

    protected override void OnDisable() => LocalizationManager.OnLanguageChangedToEvent -= SetFontForLocale;
}
