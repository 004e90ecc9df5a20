using System.Runtime.CompilerServices;
using Emberwatch.Bench.Measuring;
using Emberwatch.Bench.Reference;
using Emberwatch.Bench.Reporting;
using Emberwatch.Bench.Staging;

namespace Emberwatch.Bench;

/// <summary>Measures the shipped game in its heaviest ordinary state, and prints a table, or with --json one object.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        try
        {
            if (RuntimeFeature.IsDynamicCodeSupported) return Fail("Run the native bench: dotnet run -c Release --project bench.");

            // For the ear, not the clock, so on whatever cores are free.
            if (Situations.IsAskedFor(arguments)) return Situations.Run(arguments);
            if (!Pinning.IsPinned) return Pinning.RunPinned(arguments);

            // The bench starts these itself, in the display and the environment that it has set up.
            if (PlaneRun.IsAskedFor(arguments, out var width, out var height)) return PlaneProgram.Run(width, height);
            if (EveningRun.IsAskedFor(arguments)) return EveningRun.Run();
            if (arguments is not ([] or ["--json"])) return Fail("The only option is --json.");

            using var display = Display.Open();

            var program = ProgramRuns.Measure();
            var window = WindowRun.Measure();
            var evenings = EveningRun.Measure();
            var figures = Figure.ListOf(program, window, evenings, HeadlessRun.Measure(), NavigationRun.Measure());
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
