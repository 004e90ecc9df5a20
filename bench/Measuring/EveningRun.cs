using System.Diagnostics;
using System.Text.Json;
using Emberwatch.Bench.Reporting;
using Emberwatch.Bench.Staging;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Desktop.Hosting;
using Emberwatch.Game.Entities.HostileAI;

namespace Emberwatch.Bench.Measuring;

/// <summary>
/// A march on a camp in a new game, during which night falls, the fire rises and the camp wakes, each for the first
/// time in that process, as in play.
/// </summary>
/// <param name="WorstAfterMs">The longest frame in the seconds after nightfall, the upgrade and the camp's waking.</param>
/// <param name="PeakBytes">Of the process, which has done nothing but run the game.</param>
internal sealed record EveningRun(
    double MedianMs, double P99Ms, double LongestMs, double BytesPerFrame, double[] WorstAfterMs, long PeakBytes)
{
    public const int Repeats = 3;
    public const int SecondsAfterEvent = 2;
    public static readonly string[] Events = ["nightfall", "upgrade", "camp waking"];

    private const string Option = "--evening";

    public static bool IsAskedFor(string[] arguments) => arguments is [Option];

    /// <summary>Each evening in a process of its own.</summary>
    public static EveningRun[] Measure() =>
        [.. Enumerable.Range(0, Repeats).Select(_ => JsonSerializer.Deserialize(Self.Run(Option), BenchJson.Default.EveningRun)!)];

    /// <summary>Marches, and prints what it cost as one object.</summary>
    public static int Run()
    {
        using var content = new ContentWarmup();
        using var outing = new Outing();
        using var host = new DesktopHost(outing.Loop);
        WindowRun.WarmUp(outing, host, content);
        var (log, events) = March(outing, host);
        var worst = events.Select(frame => log.LongestFrom(frame, SecondsAfterEvent)).ToArray();
        var peak = Process.GetCurrentProcess().PeakWorkingSet64;
        Console.WriteLine(JsonSerializer.Serialize(new EveningRun(
            log.MedianMs, log.PercentileMs(99), log.PercentileMs(100), log.BytesPerFrame, worst, peak), BenchJson.Default.EveningRun));
        return 0;
    }

    /// <summary>The frames, and the numbers of those in which each event happened.</summary>
    private static (FrameLog Log, int[] Events) March(Outing outing, DesktopHost host)
    {
        const int nightfall = 2 * Outing.FrameRate, upgrade = 4 * Outing.FrameRate;
        var (current, firstWaking) = (-1, -1);
        foreach (var camp in Stage.FindAll<EnemiesArea>())
        {
            camp.onEnemiesSpawnedEvent.Add(() =>
            {
                if (current >= 0 && firstWaking < 0) firstWaking = current;
            });
        }

        outing.SetOut(Route.Toward(Places.SecondCamp, metres: 60));
        FrameLog.Record(host, seconds: 1, _ => outing.Direct());

        var log = FrameLog.Record(host, seconds: 12, frame =>
        {
            current = frame;
            if (frame == nightfall) outing.Days.MoveTimeForward();

            // From within a frame, as when fuel lands in the fire, so that the cost is counted.
            if (frame == upgrade) outing.InNextFrame(outing.Fire.Upgrade);
            outing.Direct();
        });
        InvalidRunException.ThrowUnless(!outing.Days.GetIsDay, "Night did not fall.");
        InvalidRunException.ThrowUnless(outing.Fire.FireLevel == Places.HedgeRadii.Count, "The last hedge did not burn.");
        InvalidRunException.ThrowUnless(firstWaking >= 0, "No camp woke.");
        return (log, [nightfall, upgrade, firstWaking]);
    }
}
