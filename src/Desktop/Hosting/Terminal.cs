namespace Emberwatch.Desktop.Hosting;

/// <summary>What the program tells the shell when it ends.</summary>
internal static class ExitCode
{
    public const int Success = 0;
    public const int Failure = 1;
    public const int BadOption = 2;
}

/// <summary>Lines for whoever started the program: news on the standard output, trouble on the error output.</summary>
internal static class Terminal
{
    public static void Write(LogEntry entry)
    {
        if (entry.Level == LogLevel.Info) Console.WriteLine(entry.Message);
        else Console.Error.WriteLine($"{entry.Level}{(entry.Context is null ? "" : $" in {entry.Context}")}: {entry.Message}");
    }

    public static int Fail(string reason, int exitCode = ExitCode.Failure)
    {
        Console.Error.WriteLine($"emberwatch: {reason}");
        return exitCode;
    }
}
