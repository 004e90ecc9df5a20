using System.Diagnostics;
using Emberwatch.Bench.Staging;
using Emberwatch.Desktop.Drawing;
using Emberwatch.Desktop.Hosting;

namespace Emberwatch.Bench.Measuring;

/// <summary>
/// What a row of frames cost, from reading the input to showing the picture. Bytes and processor time count on every
/// thread; <paramref name="Parts"/> are the main thread's mean.
/// </summary>
internal sealed record FrameLog(
    double[] Ms, double BytesPerFrame, double CpuMsPerFrame, double DrawCalls, double Triangles, FrameTimes Parts)
{
    public double[] SortedMs { get; } = [.. Ms.Order()];

    public double MedianMs => PercentileMs(50);

    /// <param name="direct">Sets the stage for the frame of that number. What it costs is not the game's.</param>
    public static FrameLog Record(DesktopHost host, int seconds, Action<int> direct)
    {
        var times = new double[seconds * Outing.FrameRate];
        var (bytes, cpu, drawCalls, triangles) = (0.0, TimeSpan.Zero, 0.0, 0.0);
        var parts = new PartSums();
        for (var frame = 0; frame < times.Length; frame++)
        {
            direct(frame);
            bytes -= GC.GetTotalAllocatedBytes(precise: true);
            cpu -= CpuClock.Now();
            var began = Stopwatch.GetTimestamp();
            host.Frame(Outing.FrameTime);
            times[frame] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            cpu += CpuClock.Now();
            bytes += GC.GetTotalAllocatedBytes(precise: true);
            (drawCalls, triangles) = (drawCalls + host.Counts.DrawCalls, triangles + host.Counts.Triangles);
            parts.Add(host.Times);
        }

        var count = times.Length;
        return new FrameLog(times, bytes / count, cpu.TotalMilliseconds / count, drawCalls / count, triangles / count,
            parts.MeanOf(count));
    }

    public double PercentileMs(int percent) => SortedMs[(SortedMs.Length * percent + 99) / 100 - 1];

    /// <summary>The longest of the frames from that one on, for that many seconds.</summary>
    public double LongestFrom(int frame, int seconds) =>
        Ms.AsSpan(frame, Math.Min(seconds * Outing.FrameRate, Ms.Length - frame)).ToArray().Max();

    private sealed class PartSums
    {
        private double _simulation, _scene, _solid, _sky, _fading, _translucent, _hand, _debug, _interface, _swap;

        public void Add(in FrameTimes times)
        {
            var world = times.World;
            (_simulation, _interface, _swap) = (_simulation + times.Simulation, _interface + times.Interface, _swap + times.Swap);
            (_scene, _solid, _sky) = (_scene + world.Scene, _solid + world.Solid, _sky + world.Sky);
            (_fading, _translucent) = (_fading + world.Fading, _translucent + world.Translucent);
            (_hand, _debug) = (_hand + world.Hand, _debug + world.Debug);
        }

        public FrameTimes MeanOf(int count) => new(
            _simulation / count,
            new WorldTimes(_scene / count, _solid / count, _sky / count, _fading / count, _translucent / count,
                _hand / count, _debug / count),
            _interface / count,
            _swap / count);
    }
}
