using System.Text.Json;
using Emberwatch.Bench.Measuring;
using Emberwatch.Bench.Reporting;

namespace Emberwatch.Bench.Reference;

/// <summary>The reference plane, drawn in a process of its own, so that nothing of the game's is loaded.</summary>
internal static class PlaneRun
{
    private const string Option = "--plane";

    public static bool IsAskedFor(string[] arguments, out int width, out int height)
    {
        (width, height) = (0, 0);
        return arguments is [Option, var across, var down] && int.TryParse(across, out width) && int.TryParse(down, out height);
    }

    public static PlaneFrames Measure(int width, int height) =>
        JsonSerializer.Deserialize(Self.Run(Option, $"{width}", $"{height}"), BenchJson.Default.PlaneFrames)!;
}
