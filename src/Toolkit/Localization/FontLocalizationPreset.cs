namespace Emberwatch.Toolkit.Localization;

/// <summary>The font, its material and perhaps its sizes, for some languages.</summary>
public sealed class LocalizedFontData
{
    public LanguageId[] suitableLocales = [];
    public required FontAsset fontAsset;
    public FontMaterial material = FontMaterial.Plain;
    public bool changeSize;

    /// <summary>The smallest and the largest size of the automatic sizing.</summary>
    public Vector2 sizeRange;

    public FontAsset GetFontAsset => fontAsset;
    public FontMaterial GetMaterial => material;
    public bool GetChangeSize => changeSize;
    public Vector2 GetSizeRange => sizeRange;

    public bool SuitableForLocale(LanguageId locale) => Array.IndexOf(suitableLocales, locale) >= 0;
}

/// <summary>A choice of fonts by language that many texts share.</summary>
public sealed class FontLocalizationPreset : DataAsset
{
    public List<LocalizedFontData> localizedFonts = [];

    public IReadOnlyList<LocalizedFontData> GetLocalizedFonts => localizedFonts;
}
