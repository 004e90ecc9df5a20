using System.Text.Json;
using System.Text.Json.Serialization;

namespace Emberwatch.Toolkit.Localization;

/// <summary>A spreadsheet service's answer with the cells of a range. Empty cells at the end of a line are left out.</summary>
/// <param name="majorDimension">"COLUMNS" when each line of <paramref name="values"/> is a column, else they are rows.</param>
public sealed record SheetJSONResponse(string? range, string? majorDimension, string?[][]? values)
{
    public static SheetJSONResponse? FromJson(string json) =>
        JsonSerializer.Deserialize(json, SheetJson.Default.SheetJSONResponse);

    internal List<string?[]> Rows()
    {
        if (values is not { Length: > 0 } lines) return [];
        if (majorDimension != "COLUMNS") return [.. lines];

        var height = lines.Max(column => column.Length);
        return [.. Enumerable.Range(0, height).Select(row => Array.ConvertAll(lines, column => column.ElementAtOrDefault(row)))];
    }
}

[JsonSerializable(typeof(SheetJSONResponse))]
internal sealed partial class SheetJson : JsonSerializerContext;
