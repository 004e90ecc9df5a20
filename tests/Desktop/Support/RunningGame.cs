using System.Diagnostics;

namespace Emberwatch.Tests.Desktop.Support;

/// <summary>The real program in a process of its own.</summary>
internal sealed class RunningGame : IDisposable
{
    private readonly Process _process;
    private readonly Task<string> _errors;

    public RunningGame(string? display, string dataDirectory, params string[] options)
        : this(":", display, dataDirectory, options)
    {
    }

    private RunningGame(string setup, string? display, string dataDirectory, string[] options)
    {
        string[] arguments = [.. Program, "--data-dir", dataDirectory, "--probe-url", "http://127.0.0.1:9/", .. options];

        // A test run in the background inherits a deaf ear for SIGINT, and would hand it on.
        var script = $"{setup}; exec env --default-signal=INT \"$@\"";
        _process = Process.Start(new ProcessStartInfo("sh", ["-c", script, "sh", .. arguments])
        {
            Environment = { ["DISPLAY"] = display },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        _process.BeginOutputReadLine();
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public bool HasEnded => _process.HasExited;

    /// <summary>The native program that a release build makes, which is the one played; else the assemblies on the runtime.</summary>
    private static string[] Program { get; } =
        File.Exists(Native) ? [Native] : ["dotnet", Path.Combine(AppContext.BaseDirectory, "Emberwatch.Desktop.dll")];

    private static string Native => Path.Combine(AppContext.BaseDirectory, "native", "Emberwatch.Desktop");

    /// <summary>Starts it from a shell that has run the given command first.</summary>
    public static RunningGame After(string setup, string display, string dataDirectory) => new(setup, display, dataDirectory, []);

    public Color32[] WaitForPicture(VirtualScreen screen)
    {
        Patience.Until(() =>
        {
            AssertRunning();
            return screen.Look().Distinct().Count() > 2000;
        });
        return screen.Look();
    }

    public void Signal(int signal) => Posix.Signal(_process, signal);

    public void Kill() => _process.Kill();

    public void AssertRunning()
    {
        if (_process.HasExited) Assert.Fail($"The game ended with code {_process.ExitCode}: {_errors.Result}");
    }

    public (int ExitCode, string[] Errors) WaitForEnd()
    {
        Assert.True(_process.WaitForExit(Patience.Limit), "The game did not end.");
        return (_process.ExitCode, _errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
