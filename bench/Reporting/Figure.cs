using Emberwatch.Bench.Measuring;

namespace Emberwatch.Bench.Reporting;

/// <summary>One line of the report. Those with a limit are the game's budget; the others explain them.</summary>
internal sealed record Figure(string Name, double Value, double? Limit = null)
{
    public static Figure[] ListOf(ProgramRuns program, WindowRun window, HeadlessRun headless, NavigationRun navigation) =>
    [
        new("simulationToBarePhysics", headless.GameMs / headless.BareMs, 2),
        new("bytesPerFrame", window.Chase.BytesPerFrame, 256),
        new("frameToEmptyFrame", window.Chase.MedianMs / window.Empty.MedianMs, 6),
        new("p99ToMedianFrame", window.Evening.PercentileMs(99) / window.Evening.MedianMs, 2),
        new("tenfoldLoadCost", headless.TenfoldMs / headless.GameMs, 12),
        new("startupSeconds", program.StartupSeconds, 2),
        new("peakMemoryMb", Math.Max(program.PeakBytes, window.PeakBytes) / 1e6, 400),

        new("median frame, ms", window.Chase.MedianMs),
        new("empty frame, ms", window.Empty.MedianMs),
        new("draw calls a frame", window.Chase.DrawCalls),
        new("triangles a frame", window.Chase.Triangles),
        new("evening: median frame, ms", window.Evening.MedianMs),
        new("evening: longest frame, ms", window.Evening.PercentileMs(100)),
        new("evening: bytes a frame", window.Evening.BytesPerFrame),
        new("headless, times real time", 1000 / headless.GameMs),
        new("headless second, ms", headless.GameMs),
        new("  of that in the solver, ms", headless.SolverMs),
        new("bare Jitter2 second, ms", headless.BareMs),
        new("navigation bake, ms", navigation.BakeMs),
        new("path across the map, ms", navigation.PathMs),
        new("path across the map, bytes", navigation.PathBytes),
    ];
}
