/*
 * Writes the figures either as one JSON object of those with limits, or as a table of them all.
 */
using System.Text.Json;

namespace Emberwatch.Bench.Reporting;

/// <summary>The figures as text.</summary>
internal static class Report
{
    /// <summary>
    /// Names become keys, so two limited figures with the same name would throw.
    /// </summary>
    public static string Json(Figure[] figures) => JsonSerializer.Serialize(
        figures.Where(figure => figure.Limit is not null)
            .ToDictionary(figure => figure.Name, figure => Math.Round(figure.Value, 3)), BenchJson.Default.DictionaryStringDouble);

    public static string Table(Figure[] figures) =>
        string.Join('\n', figures.Select(Row).Prepend($"{"",-36}{"measured",10}{"at most",10}"));

    private static string Row(Figure figure)
    {
        // 0.25 prints as 0.250, 12.3 as 12.30 and 140.2 as 140.
        var value = figure.Value.ToString(figure.Value switch { 0 or >= 100 => "0", < 1 => "0.000", _ => "0.00" });
        // Comparing with a missing limit is false, so such a row is never marked.
        return $"{figure.Name,-36}{value,10}{figure.Limit,10}{(figure.Value > figure.Limit ? "  over" : "")}".TrimEnd();
    }
}
