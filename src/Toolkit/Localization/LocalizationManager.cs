using System.Diagnostics.CodeAnalysis;

namespace Emberwatch.Toolkit.Localization;

/// <summary>Looks texts up in the current language: the stored choice, else the device's, else English.</summary>
public static class LocalizationManager
{
    public const string ResourceName = "LocalizationData";

    /// <summary>The stored choice is an index into this list, so its order is fixed.</summary>
    public static readonly LanguageId[] LanguageList =
        [LanguageId.English, LanguageId.Russian, LanguageId.Ukrainian, LanguageId.Spanish];

    private const string SaveKey = "SelectedLanguage";

    private static LocalizationData? _data;
    private static Task<LocalizationData>? _reading;
    private static LanguageId? _selectedLanguage;

    public static event Action? OnLanguageChangedEvent;
    public static event Action<LanguageId>? OnLanguageChangedToEvent;

    public static IReadOnlyList<TextItem> LocalizationItems => Data.LocalizationItems;

    private static LocalizationData Data =>
        _data ??= _reading?.GetAwaiter().GetResult() ?? LocalizationData.FromJson(Resources.Load<string>(ResourceName));

    /// <summary>
    /// Reads the table, as it stands among the resources now, on another thread, so that the first text looked up
    /// finds it ready. A table that can't be read fails where it is first used.
    /// </summary>
    public static void StartReading()
    {
        var json = Resources.Load<string>(ResourceName);
        _reading = Task.Run(() => LocalizationData.FromJson(json));
    }

    /// <summary>The key itself when the table has no text for it in the current language.</summary>
    [return: NotNullIfNotNull(nameof(itemName))]
    public static string? GetText(string? itemName, bool logErrorIfNotFound)
    {
        if (string.IsNullOrWhiteSpace(itemName)) return itemName;
        var item = Data.GetLocalizationItem(itemName, logErrorIfNotFound);
        var language = GetLanguage();
        return item?.Texts.GetValueOrDefault(language) ?? itemName;
    }

    public static LanguageId GetLanguage()
    {
        if (_selectedLanguage is { } settled) return settled;
        var wanted = Store.GetInt(SaveKey) is { } index && IsListed(index) ? LanguageList[index] : GetDeviceLanguage();
        _selectedLanguage = LanguageList.Contains(wanted) ? wanted : LanguageId.English;
        SaveSelectedLanguage();
        return _selectedLanguage.Value;
    }

    public static void SetLanguage(LanguageId language)
    {
        if (!LanguageList.Contains(language)) return;
        _selectedLanguage = language;
        SaveSelectedLanguage();
        OnLanguageChangedEvent?.Invoke();
        OnLanguageChangedToEvent?.Invoke(GetLanguage());
    }

    public static void SetLanguage(int index)
    {
        if (IsListed(index)) SetLanguage(LanguageList[index]);
    }

    public static int GetCurrentLanguageIndex() => Array.IndexOf(LanguageList, GetLanguage());

    public static void SaveSelectedLanguage() => Store.SetInt(SaveKey, GetCurrentLanguageIndex());

    public static LanguageId GetDeviceLanguage()
    {
        var culture = App.Options.Culture;
        return Languages.Of(culture) switch
        {
            LanguageId.Bulgarian or LanguageId.Romanian => LanguageId.Slovenian,
            LanguageId.SerboCroatian when culture.Name is ['b', 's', ..] or ['h', 'r', ..] => LanguageId.Slovenian,
            LanguageId.Unknown => LanguageId.English,
            var language => language,
        };
    }

    /// <summary>For tools: replaces the table in memory and writes it to the project's copy at <paramref name="path"/>.</summary>
    public static void UpdateLocalizationData(LocalizationData data, string path = $"src/Content/Texts/{ResourceName}.json")
    {
        _data = data;
        File.WriteAllText(path, data.ToJson());
    }

    private static bool IsListed(int index) => index >= 0 && index < LanguageList.Length;
}
