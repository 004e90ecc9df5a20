namespace Emberwatch.Toolkit.Localization;

/// <summary>For tools: imports the table of texts from the translators' spreadsheet. It does nothing in the game.</summary>
public sealed class LocalizationWebToLocalLoader : Component
{
    /// <summary>The project's copy of the table, which an import replaces.</summary>
    public required string tablePath;

    /// <summary>
    /// The first column holds the keys, and the first row names the languages in English; other columns are passed over.
    /// A sheet without a single text is refused, so that a failed download can't wipe the table.
    /// </summary>
    public bool TryImport(SheetJSONResponse? response)
    {
        var rows = response?.Rows() ?? [];
        TextItem[] items = [.. rows.Skip(1).Where(HasKey).Select(row => new TextItem(row[0]!.Trim(), TextsOf(row, rows[0])))];
        if (!items.Any(item => item.Texts.Count > 0))
        {
            Log.Error("The sheet holds no texts, so the table stays as it is.", this);
            return false;
        }

        LocalizationManager.UpdateLocalizationData(new LocalizationData { LocalizationItems = items }, tablePath);
        return true;
    }

    private static bool HasKey(string?[] row) => !string.IsNullOrWhiteSpace(row.FirstOrDefault());

    private static Dictionary<LanguageId, string> TextsOf(string?[] row, string?[] headings)
    {
        var texts = new Dictionary<LanguageId, string>();
        foreach (var (heading, text) in headings.Zip(row).Skip(1))
        {
            if (string.IsNullOrEmpty(text) || !Enum.TryParse(heading, ignoreCase: true, out LanguageId language)) continue;
            if (LocalizationManager.LanguageList.Contains(language)) texts.TryAdd(language, text);
        }

        return texts;
    }
}
