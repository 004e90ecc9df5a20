/*
 * Imports a spreadsheet answer into a table file, then reads that file back and asks the manager
 * for a text. An answer that yields no texts must return false and create no file.
 */
using Emberwatch.Toolkit.Localization;

namespace Emberwatch.Tests.Toolkit.Localization;

public sealed class SheetImportTests : EngineTest
{
    private string TablePath => Path.Combine(DataDirectory, "table.json");

    /// <summary>
    /// Both rows describe one grid, once by rows and once by columns. "Notes" is no language and is
    /// dropped, the blank line is skipped, and "log" has no Spanish cell and so gets no Spanish
    /// text.
    /// </summary>
    [Theory]
    [InlineData("ROWS", """[["Key","Notes","English","Spanish"],["fire","hot","Fire","Fuego"],[],["log","","Log"]]""")]
    [InlineData("COLUMNS", """[["Key","fire","","log"],["Notes","hot"],["English","Fire","","Log"],["Spanish","Fuego"]]""")]
    public void A_sheet_becomes_the_table_whichever_way_its_cells_are_listed(string dimension, string values)
    {
        Assert.True(Import($$"""{"range": "Texts!A1:D4", "majorDimension": "{{dimension}}", "values": {{values}}}"""));
        var texts = LocalizationData.FromJson(File.ReadAllText(TablePath)).LocalizationItems
            .SelectMany(item => item.Texts, (item, text) => $"{item.Name} {text.Key} {text.Value}");
        Assert.Equal(["fire English Fire", "fire Spanish Fuego", "log English Log"], texts);
        // The running manager already serves the imported text, with no restart.
        Assert.Equal("Fire", LocalizationManager.GetText("fire", true));
    }

    /// <summary>
    /// The second answer is a well-formed grid, but no heading names a language.
    /// </summary>
    [Theory]
    [InlineData("""{"error": {"code": 403}}""")]
    [InlineData("""{"values": [["Item", "Price"], ["log", "3"]]}""")]
    public void An_answer_without_texts_leaves_the_table_alone(string json)
    {
        Assert.False(Import(json));
        Assert.False(File.Exists(TablePath));
    }

    private bool Import(string json) =>
        Place(new LocalizationWebToLocalLoader { tablePath = TablePath }).TryImport(SheetJSONResponse.FromJson(json));
}
