/*
 * Holds the table of texts and converts it to and from JSON through the generated LocalizationJson
 * context. The first GetLocalizationItem builds a dictionary by name from LocalizationItems, and
 * later lookups reuse it. Assigning a new array drops that dictionary, but changing the array's
 * elements or an item's Name in place does not.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Emberwatch.Toolkit.Localization;

/// <summary>One key with its text in each language that has one.</summary>
public sealed class TextItem(string name, Dictionary<LanguageId, string> texts)
{
    public TextItem() : this("", []) { }

    public string Name { get; set; } = name;
    public Dictionary<LanguageId, string> Texts { get; set; } = texts;
}

/// <summary>The table of every text that the player reads.</summary>
public sealed class LocalizationData
{
    private Dictionary<string, TextItem>? _byName;

    public TextItem[] LocalizationItems { get; set => (field, _byName) = (value ?? [], null); } = [];

    /// <summary>
    /// Null or blank text and the JSON literal null give an empty table; malformed JSON throws.
    /// </summary>
    public static LocalizationData FromJson(string? json) =>
        (string.IsNullOrWhiteSpace(json) ? null : JsonSerializer.Deserialize(json, LocalizationJson.Default.LocalizationData))
        ?? new();

    public string ToJson() => JsonSerializer.Serialize(this, LocalizationJson.Default.LocalizationData);

    public TextItem? GetLocalizationItem(string itemName, bool logErrorIfNotFound)
    {
        // DistinctBy keeps the first of several items with one name, where ToDictionary alone
        // would throw.
        _byName ??= LocalizationItems.DistinctBy(item => item.Name).ToDictionary(item => item.Name);
        if (_byName.TryGetValue(itemName, out var found)) return found;
        if (logErrorIfNotFound) Log.Error($"Localization Item with name {itemName} not found!");
        return null;
    }
}

[JsonSerializable(typeof(LocalizationData))]
internal sealed partial class LocalizationJson : JsonSerializerContext;
