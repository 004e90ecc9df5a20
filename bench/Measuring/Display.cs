/*
 * Prepares the environment for a window drawn in software, and on Linux without a display starts
 * Xvfb and points DISPLAY at it. Open must come before the first window, since the graphics
 * libraries read these variables when they start up. Dispose ends the server, if one was started,
 * so windows have to be closed before it.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Emberwatch.Bench.Measuring;

/// <summary>Somewhere to open a window that the processor draws: the desktop's display, or else a virtual one.</summary>
internal sealed class Display(Process? server) : IDisposable
{
    private const int Terminate = 15;

    public static Display Open()
    {
        if (!OperatingSystem.IsLinux()) return new Display(null);
        SetVariable("LIBGL_ALWAYS_SOFTWARE", "1");
        if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 })
        {
            // Keeps Mesa from waiting for the screen's refresh, which would otherwise set the
            // frame times.
            SetVariable("vblank_mode", "0");
            return new Display(null);
        }

        var server = StartServer();
        // Xvfb picks a free number and writes it once it takes connections, so this line also
        // waits for the server. "99" becomes ":99".
        SetVariable("DISPLAY", $":{server.StandardOutput.ReadLine()}");
        return new Display(server);
    }

    public void Dispose()
    {
        if (server is null) return;
        // SIGTERM lets Xvfb shut down in order, where Process.Kill would cut it off.
        _ = kill(server.Id, Terminate);
        server.WaitForExit();
        server.Dispose();
    }

    private static Process StartServer()
    {
        // The screen holds the larger window, and -noreset keeps the server as it is when its last
        // window closes.
        var options = $"-displayfd 1 -noreset -screen 0 {WindowRun.LargeWidth}x{WindowRun.LargeHeight}x24";
        try
        {
            return Process.Start(
                new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        }
        catch (Win32Exception)
        {
            throw new InvalidRunException("There is no display, and Xvfb is not installed.");
        }
    }

    // Child processes inherit the runtime's copy of the environment, and native libraries read their own.
    private static void SetVariable(string name, string value)
    {
        Environment.SetEnvironmentVariable(name, value);
        _ = setenv(name, value, 1);
    }

    [DllImport("libc")]
    private static extern int kill(int process, int signal);

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);
}
