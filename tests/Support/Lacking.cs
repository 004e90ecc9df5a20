namespace Emberwatch.Tests.Support;

/// <summary>A failure that names what is missing and the step that adds it.</summary>
internal static class Lacking
{
    public static void None(IEnumerable<string?> names, string step)
    {
        var missing = names.ToList();
        if (missing.Count > 0) Assert.Fail($"{step}: {string.Join(", ", missing)}");
    }
}
