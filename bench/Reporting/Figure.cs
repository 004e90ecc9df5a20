/*
 * Turns the measurements of the separate runs into the lines of the report. ListOf puts the
 * figures with limits first, most of them ratios of two costs, which depend less on the speed of
 * the machine than plain milliseconds do. The figures after them have no limit and show where the
 * time went. Report.Json keeps only the figures with a limit, under their names, while
 * Report.Table shows them all, so adding or dropping a limit also changes what the JSON holds.
 */
using Emberwatch.Bench.Measuring;

namespace Emberwatch.Bench.Reporting;

/// <summary>One line of the report. Those with a limit are the game's budget; the others explain them.</summary>
internal sealed record Figure(string Name, double Value, double? Limit = null)
{
    /// <summary>
    /// The evening timings are medians across the evenings, so that one disturbed evening among
    /// several does not decide them. There must be at least one evening, because Median cannot take
    /// an empty sequence. Rates come from dividing 1000 by milliseconds: a headless second that
    /// costs 20 ms is 50 times real time.
    /// </summary>
    public static Figure[] ListOf(
        ProgramRuns program, WindowRun window, EveningRun[] evenings, HeadlessRun headless, NavigationRun navigation)
    {
        var (small, large) = (window.Small, window.Large);
        // Entry i belongs to Events[i], so each evening's WorstAfterMs has to keep that order and
        // length. The budgeted ratio below takes a median for each event first and the largest of
        // those last: event medians of 1.2 and 1.4 give 1.4, within the limit of 1.5.
        var worstAfter = Enumerable.Range(0, EveningRun.Events.Length)
            .Select(i => Median(evenings.Select(evening => evening.WorstAfterMs[i]))).ToArray();

        // Over the median of the same evening, which ran at the same time and so under the same load on the machine.
        var worstToMedian = Enumerable.Range(0, EveningRun.Events.Length)
            .Max(i => Median(evenings.Select(evening => evening.WorstAfterMs[i] / evening.MedianMs)));
        // The highest single peak counts, not the sum. It is divided by 1e6 below, so the limit of
        // 250 means 250,000,000 bytes.
        var peakBytes = evenings.Select(evening => evening.PeakBytes).Append(program.PeakBytes).Append(window.PeakBytes).Max();
        return
        [
            new("simulationToBarePhysics", headless.GameMs / headless.BareMs, 2),
            new("bytesPerFrame", small.Chase.BytesPerFrame, 256),
            new("frameToEmptyFrame", small.Chase.MedianMs / window.Empty.MedianMs, 6),
            new("p99ToMedianFrame", Median(evenings.Select(evening => evening.P99Ms / evening.MedianMs)), 2),
            new("tenfoldLoadCost", headless.TenfoldMs / headless.GameMs, 12),
            new("startupSeconds", program.StartupSeconds, 1),
            new("peakMemoryMb", peakBytes / 1e6, 250),
            new("frameToPlane720", small.Chase.MedianMs / small.Plane.MedianMs, 4),
            new("frameToPlane1080", large.Chase.MedianMs / large.Plane.MedianMs, 3),
            new("worstEventFrameToMedian", worstToMedian, 1.5),
            new("cpuPerFrameToPlane720", small.Chase.CpuMsPerFrame / small.Plane.CpuMsPerFrame, 4),

            .. Sizes("720p", small),
            .. Sizes("1080p", large),
            new("empty frame, ms", window.Empty.MedianMs),
            new("draw calls a frame", small.Chase.DrawCalls),
            new("triangles a frame", small.Chase.Triangles),
            new("evening: median frame, ms", Median(evenings.Select(evening => evening.MedianMs))),
            new("evening: longest frame, ms", Median(evenings.Select(evening => evening.LongestMs))),
            .. EveningRun.Events.Select((name, i) => new Figure($"evening: worst after {name}, ms", worstAfter[i])),
            new("evening: bytes a frame", Median(evenings.Select(evening => evening.BytesPerFrame))),
            new("headless, times real time", 1000 / headless.GameMs),
            new("headless second, ms", headless.GameMs),
            new("  of that in the solver, ms", headless.SolverMs),
            new("bare Jitter2 second, ms", headless.BareMs),
            new("navigation bake, ms", navigation.BakeMs),
            new("path across the map, ms", navigation.PathMs),
            new("path across the map, bytes", navigation.PathBytes),
        ];
    }

    /// <summary>
    /// The size goes in front of each name, which keeps the lines of the two window sizes apart.
    /// </summary>
    private static IEnumerable<Figure> Sizes(string size, Sized sized)
    {
        // The parts are those of the chase frame; the plane gives only its totals for comparison.
        // A median frame of 8 ms is listed as 125 frames a second.
        var (chase, plane, parts) = (sized.Chase, sized.Plane, sized.Chase.Parts);
        var world = parts.World;
        return
        [
            new($"{size}: median frame, ms", chase.MedianMs),
            new($"{size}: p99 frame, ms", chase.PercentileMs(99)),
            new($"{size}: frames a second", 1000 / chase.MedianMs),
            new($"{size}: plane frame, ms", plane.MedianMs),
            new($"{size}: processor ms a frame", chase.CpuMsPerFrame),
            new($"{size}: plane processor ms", plane.CpuMsPerFrame),
            new($"{size}:  simulation, ms", parts.Simulation),
            new($"{size}:  choosing what to draw, ms", world.Scene),
            new($"{size}:  solid pass, ms", world.Solid),
            new($"{size}:  sky, ms", world.Sky),
            new($"{size}:  fading pass, ms", world.Fading),
            new($"{size}:  translucent pass, ms", world.Translucent),
            new($"{size}:  hand, ms", world.Hand),
            new($"{size}:  interface, ms", parts.Interface),
            new($"{size}:  swap, ms", parts.Swap),
        ];
    }

    /// <summary>
    /// The middle value, or the mean of the middle two: 3, 1, 2 gives 2, and 4, 1, 3, 2 gives 2.5.
    /// An empty sequence throws.
    /// </summary>
    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }
}
