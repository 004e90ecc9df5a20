/*
 * Checks the components that put localized text, images and fonts on screen. Each one applies the
 * current language as soon as it is added and again when the language changes, so most tests
 * assert straight after SetLanguage or a click, without stepping a frame. A component on an
 * inactive object catches up when it is activated. The last test compares the shipped texts with
 * the characters the fonts hold.
 */
using Emberwatch.Content;
using Emberwatch.Content.Screens;
using Emberwatch.Toolkit.Localization;

namespace Emberwatch.Tests.Toolkit.Localization;

public sealed class LocalizedViewTests : EngineTest
{
    /// <summary>
    /// Runs before every test, since xUnit creates a new instance for each, and supplies the game's
    /// own texts, such as "Day" with its Spanish "Día".
    /// </summary>
    public LocalizedViewTests() => EmberwatchGame.AddResources();

    /// <summary>
    /// Full upper case wins when both flags are set. A missing key is cased and framed like any
    /// text, and casing skips the prefix: the N is raised, not the bracket.
    /// </summary>
    [Theory]
    [InlineData("Day", true, true, "[DAY]")]
    [InlineData("no such key", false, false, "[no such key]")]
    [InlineData("no such key", false, true, "[No such key]")]
    public void A_text_is_cased_and_framed(string key, bool upper, bool firstUpper, string shown)
    {
        var text = Place(new UiText());
        text.SceneObject.Add(new TextLocalization
        {
            _itemName = key,
            _isUpperCase = upper,
            _isFirstLetterUpperCase = firstUpper,
            _resultPrefix = "[",
            _resultPostfix = "]",
        });
        Assert.Equal(shown, text.Text);
    }

    [Fact]
    public void A_language_button_changes_shown_texts_at_once_and_hidden_ones_when_they_return()
    {
        var canvas = SpawnCanvas(root => root);
        var shown = canvas.Label(new UiRect(), TextStyle.Body, "Day");
        var hidden = canvas.Label(new UiRect(), TextStyle.Body, "Day");
        var (button, mark) = (canvas.BlankButton("Spanish", UiRect.Sized(100, 40)), canvas.Element("Mark"));
        canvas.Add(new LanguageButton { language = LanguageId.Spanish, button = button, indicator = mark });
        // Hidden before the click, so this label misses the change and still reads "Day" until it
        // is activated again.
        hidden.SceneObject.SetActive(false);
        Assert.False(mark.IsActive);

        Click(button);
        Assert.Equal(("Día", "Day", true), (shown.Text, hidden.Text, mark.IsActive));
        hidden.SceneObject.SetActive(true);
        Assert.Equal("Día", hidden.Text);
    }

    [Fact]
    public void An_image_takes_the_first_entry_of_its_language_or_else_the_default()
    {
        // English is listed twice and the first sprite wins. The Russian entry matches but has no
        // sprite, so the default is shown.
        var view = Place(new ImageLocalization
        {
            image = new UiImage(),
            defaultSprite = Glyphs.Home,
            languageSprites =
            [
                new() { Language = LanguageId.English, Sprite = Glyphs.Sun },
                new() { Language = LanguageId.English, Sprite = Glyphs.Moon },
                new() { Language = LanguageId.Russian },
            ],
        });
        Assert.Same(Glyphs.Sun, view.image.Sprite);
        LocalizationManager.SetLanguage(LanguageId.Russian);
        Assert.Same(Glyphs.Home, view.image.Sprite);
    }

    [Fact]
    public void The_font_follows_the_language_and_stays_when_none_suits()
    {
        // The English entry has a size range but does not set changeSize, so the 30 must survive
        // it; the Russian entry sets both limits.
        var text = new UiText { FontSizeMax = 30 };
        Place(new LocalizeRichTextFont
        {
            text = text,
            useCustomSettings = true,
            localizedFontDatas =
            [
                new() { suitableLocales = [LanguageId.English], fontAsset = FontAsset.Regular, sizeRange = new(1, 2) },
                new()
                {
                    suitableLocales = [LanguageId.Russian],
                    fontAsset = FontAsset.Bold,
                    changeSize = true,
                    sizeRange = new(8, 9),
                },
            ],
        });
        Assert.Equal(30, text.FontSizeMax);

        LocalizationManager.SetLanguage(LanguageId.Russian);
        // No entry suits Spanish, so the Russian font and sizes stay and exactly one error is
        // logged.
        LocalizationManager.SetLanguage(LanguageId.Spanish);
        Assert.Equal((FontAsset.Bold, 8f, 9f), (text.Font, text.FontSizeMin, text.FontSizeMax));
        Assert.StartsWith("Cant localize font for locale Spanish!", Assert.Single(LoggedAs(LogLevel.Error)));
    }

    /// <summary>
    /// Everything after the last divider is replaced, so "a: b: old" keeps both colons. A divider
    /// that already ends in a space gets no second one, and without a divider the whole line is
    /// replaced, with the added space in front.
    /// </summary>
    [Theory]
    [InlineData("a: b: old", ":", "a: b: Day")]
    [InlineData("E - old", "- ", "E - Day")]
    [InlineData("old", ":", " Day")]
    public void A_controls_line_is_rewritten_after_its_last_divider(string before, string divider, string after)
    {
        // The old line must be in place before the component is added, because adding it rewrites
        // the text.
        var text = Place(new UiText { Text = before });
        text.SceneObject.Add(new DesktopControlsInfoTextElement { _itemName = "Day", _divider = divider, _addSpace = true });
        Assert.Equal(after, text.Text);
    }

    [Fact]
    public void Both_fonts_have_every_character_of_every_text()
    {
        // Flattens the texts to their distinct characters, leaving out the line break.
        var used = LocalizationManager.LocalizationItems.SelectMany(item => item.Texts.Values).SelectMany(text => text);
        Assert.All(used.Except("\n"), sign => Assert.True(FontAsset.Regular.Has(sign) && FontAsset.Bold.Has(sign)));
        // A character outside the fonts proves that Has can say no; otherwise the check above
        // would pass for any text.
        Assert.False(FontAsset.Regular.Has('火'));
    }
}
