namespace Emberwatch.Desktop.Hosting;

/// <summary>What the program tells the shell when it ends.</summary>
internal static class ExitCode
{
    public const int Success = 0;
    public const int Failure = 1;
    public const int BadOption = 2;
}

/// <summary>Lines for whoever started the program: news on the standard output, trouble on the error output.</summary>
public static class Terminal
{
    /// <summary>Said once the first frame is on the screen.</summary>
    public const string ReadyLine = "Ready to play.";

    public static void Write(LogEntry entry)
    {
        if (entry.Level == LogLevel.Info) Write(Console.Out, entry.Message);
        else Write(Console.Error, $"{entry.Level}{(entry.Context is null ? "" : $" in {entry.Context}")}: {entry.Message}");
    }

    public static int Fail(string reason, int exitCode = ExitCode.Failure)
    {
        Write(Console.Error, $"emberwatch: {reason}");
        return exitCode;
    }

    private static void Write(TextWriter output, string line)
    {
        try
        {
            output.WriteLine(line);
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            // A closed terminal or a log on a full disk is no reason to stop, and there is nowhere left to say so.
        }
    }
}
