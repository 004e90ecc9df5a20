/*
 * Checks how the current language is chosen, stored and announced, and how a key turns into text.
 * The choice lives in the store as an index under "SelectedLanguage", and is settled when the
 * language is first asked for unless SetLanguage came earlier. Tests therefore prepare the
 * culture, store or table before touching the manager.
 */
using System.Globalization;
using Emberwatch.Toolkit.Localization;

namespace Emberwatch.Tests.Toolkit.Localization;

public sealed class LocalizationManagerTests : EngineTest
{
    /// <summary>
    /// The name occurs twice on purpose: only the first entry counts, so the Ukrainian text of the
    /// second must never appear.
    /// </summary>
    private const string Table = """
        {"LocalizationItems": [
          {"Name": "fire", "Texts": {"English": "Fire", "Russian": "Костёр", "Spanish": ""}},
          {"Name": "fire", "Texts": {"English": "A later copy", "Ukrainian": "A later copy"}}
        ]}
        """;

    /// <summary>
    /// The indices are 0 English, 1 Russian, 2 Ukrainian and 3 Spanish. A stored 3 beats the
    /// Russian device, while 4 is out of range and gives way to it.
    /// </summary>
    [Theory]
    [InlineData("uk-UA", null, LanguageId.Ukrainian, 2)]
    [InlineData("es-MX", null, LanguageId.Spanish, 3)]
    [InlineData("de-DE", null, LanguageId.English, 0)]
    [InlineData("hr-HR", null, LanguageId.English, 0)]
    [InlineData("ru-RU", 3, LanguageId.Spanish, 3)]
    [InlineData("ru-RU", 4, LanguageId.Russian, 1)]
    [InlineData("", -1, LanguageId.English, 0)]
    public void The_language_is_the_stored_one_else_the_devices_else_English(
        string device, int? stored, LanguageId language, int index)
    {
        Boot(new HostOptions { Culture = CultureInfo.GetCultureInfo(device) });
        if (stored is { } choice) Store.SetInt("SelectedLanguage", choice);
        // GetLanguage runs first and writes its choice to the store, which the second half then
        // reads.
        Assert.Equal((language, index), (LocalizationManager.GetLanguage(), Store.GetInt("SelectedLanguage")));
    }

    [Fact]
    public void A_change_is_stored_then_announced_and_stands_even_before_the_first_look_up()
    {
        Journal heard = [];
        // A stored Spanish that must not replace the Russian set before any look-up.
        Store.SetInt("SelectedLanguage", 3);
        LocalizationManager.OnLanguageChangedToEvent += language => heard.Add($"{language}");
        LocalizationManager.OnLanguageChangedEvent += () => heard.Add($"stored-{Store.GetInt("SelectedLanguage")}");

        LocalizationManager.SetLanguage(LanguageId.Russian);
        LocalizationManager.SetLanguage(1);
        LocalizationManager.SetLanguage(LanguageId.Romanian);
        LocalizationManager.SetLanguage(4);
        LocalizationManager.SetLanguage(-1);

        // The handler already reads 1, so storing comes before announcing. Setting the same
        // language again is announced again; Romanian, 4 and -1 are ignored without an event.
        heard.Expect("stored-1 Russian stored-1 Russian");
        Assert.Equal(LanguageId.Russian, LocalizationManager.GetLanguage());
    }

    /// <summary>
    /// A known key that lacks the language gives the key back without an error; only an unknown,
    /// non-blank key is an error.
    /// </summary>
    [Theory]
    [InlineData(Table, LanguageId.English, "fire", "Fire", false)]
    [InlineData(Table, LanguageId.Russian, "fire", "Костёр", false)]
    [InlineData(Table, LanguageId.Spanish, "fire", "", false)]
    [InlineData(Table, LanguageId.Ukrainian, "fire", "fire", false)]
    [InlineData(Table, LanguageId.English, "FIRE", "FIRE", true)]
    [InlineData(Table, LanguageId.English, "  ", "  ", false)]
    [InlineData("", LanguageId.English, "fire", "fire", true)]
    [InlineData("{}", LanguageId.English, "fire", "fire", true)]
    public void A_look_up_gives_the_text_or_else_the_key(string table, LanguageId language, string key, string text, bool isError)
    {
        Resources.Add("LocalizationData", table);
        LocalizationManager.SetLanguage(language);
        Assert.Equal(text, LocalizationManager.GetText(key, logErrorIfNotFound: false));
        // The log is compared after both calls, so it also proves that the first one logged
        // nothing.
        Assert.Equal(text, LocalizationManager.GetText(key, logErrorIfNotFound: true));
        Assert.Equal(isError ? [$"Localization Item with name {key} not found!"] : [], LoggedAs(LogLevel.Error));
    }
}
