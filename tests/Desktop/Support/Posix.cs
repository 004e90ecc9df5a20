using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Emberwatch.Tests.Desktop.Support;

/// <summary>The system calls that .NET does not offer.</summary>
internal static class Posix
{
    public const int Interrupt = 2;
    public const int Terminate = 15;
    public const int Continue = 18;
    public const int Stop = 19;

    public static void Signal(Process process, int signal) => Assert.Equal(0, kill(process.Id, signal));

    /// <summary>Native libraries don't see what <see cref="Environment.SetEnvironmentVariable(string, string)"/> sets.</summary>
    public static void SetVariable(string name, string value) => Assert.Equal(0, setenv(name, value, 1));

    /// <summary>A named pipe, which blocks whoever opens it for reading or writing alone until the other end is opened.</summary>
    public static void MakePipe(string path) => Assert.Equal(0, mkfifo(path, 0b110_110_110));

    [DllImport("libc")]
    private static extern int kill(int process, int signal);

    [DllImport("libc")]
    private static extern int mkfifo(string path, uint mode);

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);
}
