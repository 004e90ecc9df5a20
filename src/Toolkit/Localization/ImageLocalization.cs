namespace Emberwatch.Toolkit.Localization;

/// <summary>The sprite to show in one language.</summary>
public sealed class LanguageSprite
{
    public Sprite? Sprite { get; set; }
    public LanguageId Language { get; set; }
}

/// <summary>Shows the sprite of the current language, or a default one.</summary>
public sealed class ImageLocalization : LocalizedView
{
    public required UiImage image;
    public List<LanguageSprite> languageSprites = [];
    public Sprite? defaultSprite;

    public void UpdateView()
    {
        var language = LocalizationManager.GetLanguage();
        image.Sprite = languageSprites.Find(entry => entry.Language == language)?.Sprite ?? defaultSprite;
    }

    protected override void Refresh() => UpdateView();
}
