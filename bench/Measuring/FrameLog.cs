using System.Diagnostics;
using Emberwatch.Bench.Staging;
using Emberwatch.Desktop.Hosting;

namespace Emberwatch.Bench.Measuring;

/// <summary>What a row of frames cost, from reading the input to showing the picture. Bytes count on every thread.</summary>
internal sealed record FrameLog(double[] SortedMs, double BytesPerFrame, double DrawCalls, double Triangles)
{
    public double MedianMs => PercentileMs(50);

    /// <param name="direct">Sets the stage for the frame of that number. What it costs is not the game's.</param>
    public static FrameLog Record(DesktopHost host, int seconds, Action<int> direct)
    {
        var times = new double[seconds * Outing.FrameRate];
        var (bytes, drawCalls, triangles) = (0.0, 0.0, 0.0);
        for (var frame = 0; frame < times.Length; frame++)
        {
            direct(frame);
            bytes -= GC.GetTotalAllocatedBytes(precise: true);
            var began = Stopwatch.GetTimestamp();
            host.Frame(Outing.FrameTime);
            times[frame] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            bytes += GC.GetTotalAllocatedBytes(precise: true);
            (drawCalls, triangles) = (drawCalls + host.Counts.DrawCalls, triangles + host.Counts.Triangles);
        }

        Array.Sort(times);
        return new FrameLog(times, bytes / times.Length, drawCalls / times.Length, triangles / times.Length);
    }

    public double PercentileMs(int percent) => SortedMs[(SortedMs.Length * percent + 99) / 100 - 1];
}
