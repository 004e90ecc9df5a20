using System.Runtime.InteropServices;

namespace Emberwatch.Bench.Measuring;

/// <summary>
/// Processor time: of all threads of this process, to the microsecond, or of the calling thread alone, which other
/// work on the machine does not lengthen as it does the time on the clock.
/// </summary>
internal static class CpuClock
{
    private const int Self = 0;
    private const int ThisThread = 3;

    public static TimeSpan Now()
    {
        if (!OperatingSystem.IsLinux())
        {
            using var process = System.Diagnostics.Process.GetCurrentProcess();
            return process.TotalProcessorTime;
        }

        _ = getrusage(Self, out var usage);
        return TimeSpan.FromMicroseconds(
            (usage.UserSeconds + usage.SystemSeconds) * 1e6 + usage.UserMicroseconds + usage.SystemMicroseconds);
    }

    /// <summary>Elsewhere than on Linux, the time on the clock.</summary>
    public static TimeSpan OfThread()
    {
        if (!OperatingSystem.IsLinux()) return System.Diagnostics.Stopwatch.GetElapsedTime(0);
        _ = clock_gettime(ThisThread, out var time);
        return TimeSpan.FromTicks(time.Seconds * TimeSpan.TicksPerSecond + time.Nanoseconds / 100);
    }

    [DllImport("libc")]
    private static extern int getrusage(int who, out Usage usage);

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out Moment time);

    [StructLayout(LayoutKind.Sequential)]
    private struct Moment
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Usage
    {
        public long UserSeconds;
        public long UserMicroseconds;
        public long SystemSeconds;
        public long SystemMicroseconds;
        private unsafe fixed long _rest[14];
    }
}
