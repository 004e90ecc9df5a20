namespace Emberwatch.Tests.Stress;

/// <summary>How hard the stress tests try: briefly in the suite, at length when EMBERWATCH_LONG is 1.</summary>
internal static class Effort
{
    public static T Pick<T>(T brief, T atLength) =>
        Environment.GetEnvironmentVariable("EMBERWATCH_LONG") == "1" ? atLength : brief;
}
