/*
 * Starts the published program as a player would and reads its output up to the line that reports
 * it ready, which gives the startup time. Measure does this three times, one after the other, and
 * lets only the last start play on, so that its peak memory includes the work done after startup.
 * Each start has an empty data folder, deleted afterwards.
 */
using System.Diagnostics;
using Emberwatch.Desktop.Hosting;

namespace Emberwatch.Bench.Measuring;

/// <summary>The native program, started three times: the middle start, and the most memory of any.</summary>
internal sealed record ProgramRuns(double StartupSeconds, long PeakBytes)
{
    /// <summary>Long enough for everything that is made in the background after the start.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(4);

    /// <summary>Published beside the bench's own native program.</summary>
    private static string Program => Path.Combine(AppContext.BaseDirectory, typeof(DesktopHost).Assembly.GetName().Name!);

    public static ProgramRuns Measure()
    {
        // Of 0.9, 0.7 and 0.8 seconds, the sorted second is 0.8, so one slow start does not count.
        ProgramRuns[] runs = [Start(TimeSpan.Zero), Start(TimeSpan.Zero), Start(Settling)];
        return new ProgramRuns(runs.Select(run => run.StartupSeconds).Order().ElementAt(1), runs.Max(run => run.PeakBytes));
    }

    private static ProgramRuns Start(TimeSpan playFor)
    {
        var folder = Directory.CreateTempSubdirectory("emberwatch-bench-");
        string[] arguments = ["--data-dir", folder.FullName, "--probe-url", "http://127.0.0.1:9/"];
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo(Program, arguments) { RedirectStandardOutput = true })!;
        try
        {
            // ReadLine gives null once the output has ended; that is not the ready line either, so
            // it enters the loop and fails there instead of waiting for ever.
            while (game.StandardOutput.ReadLine() is var line and not Terminal.ReadyLine)
            {
                InvalidRunException.ThrowUnless(line is not null, "The program ended before its first frame.");
            }

            var startup = clock.Elapsed;
            // The wait is also the time to play: it returns false when playFor runs out with the
            // game still running. Zero only checks.
            InvalidRunException.ThrowUnless(!game.WaitForExit(playFor), "The program ended by itself.");
            return new ProgramRuns(startup.TotalSeconds, game.PeakWorkingSet64);
        }
        finally
        {
            // The folder can go only after the process has ended, as it may still be writing
            // there.
            game.Kill();
            game.WaitForExit();
            folder.Delete(recursive: true);
        }
    }
}
