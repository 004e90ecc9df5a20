using System.ComponentModel;
using System.Diagnostics;

namespace Emberwatch.Bench.Measuring;

/// <summary>
/// Every figure is taken on the same eight cores, with the software renderer filling on eight threads, however many
/// the machine has. Only a new process starts all its threads on the chosen cores, so the bench starts itself again.
/// </summary>
internal static class Pinning
{
    public const int Cores = 8;

    private const string Marker = "EMBERWATCH_BENCH_PINNED";

    public static bool IsPinned => !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(Marker) == "1";

    /// <summary>Runs the bench again on the cores, and returns its exit code.</summary>
    public static int RunPinned(string[] arguments)
    {
        var start = Self.Command(arguments);
        start.ArgumentList.Insert(0, start.FileName);
        start.ArgumentList.Insert(0, $"0-{Math.Min(Cores, Environment.ProcessorCount) - 1}");
        start.ArgumentList.Insert(0, "-c");
        start.FileName = "taskset";
        start.Environment[Marker] = "1";
        start.Environment["LP_NUM_THREADS"] = $"{Cores}";
        try
        {
            using var pinned = Process.Start(start)!;
            pinned.WaitForExit();
            return pinned.ExitCode;
        }
        catch (Win32Exception)
        {
            throw new InvalidRunException("taskset is not installed.");
        }
    }
}

/// <summary>This program, to be started again for a measurement of its own.</summary>
internal static class Self
{
    public static ProcessStartInfo Command(IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { UseShellExecute = false };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        return start;
    }

    /// <summary>Runs the measurement, and returns the object that it prints as its last line.</summary>
    public static string Run(params string[] arguments)
    {
        var start = Command(arguments);
        start.RedirectStandardOutput = true;
        using var child = Process.Start(start)!;
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        InvalidRunException.ThrowUnless(child.ExitCode == 0, $"The measurement {string.Join(' ', arguments)} failed.");
        return output.Split('\n').Last(line => line.StartsWith('{'));
    }
}
