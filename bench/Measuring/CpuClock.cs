using System.Runtime.InteropServices;

namespace Emberwatch.Bench.Measuring;

/// <summary>The processor time that all threads of this process have had so far, to the microsecond.</summary>
internal static class CpuClock
{
    private const int Self = 0;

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

    [DllImport("libc")]
    private static extern int getrusage(int who, out Usage usage);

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
