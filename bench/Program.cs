using Emberwatch.Bench.Measuring;
using Emberwatch.Bench.Reporting;

namespace Emberwatch.Bench;

/// <summary>Measures the shipped game in its heaviest ordinary state, and prints a table, or with --json one object.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        if (arguments is not ([] or ["--json"])) return Fail("The only option is --json.");
        try
        {
            using var display = Display.Open();
            var program = ProgramRuns.Measure();
            var window = WindowRun.Measure();
            var figures = Figure.ListOf(program, window, HeadlessRun.Measure(), NavigationRun.Measure());
            Console.WriteLine(arguments is [] ? Report.Table(figures) : Report.Json(figures));
            return 0;
        }
        catch (InvalidRunException invalid)
        {
            return Fail(invalid.Message);
        }
    }

    private static int Fail(string reason)
    {
        Console.Error.WriteLine($"bench: {reason}");
        return 1;
    }
}
