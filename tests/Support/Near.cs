/*
 * Compares two points by straight-line distance, so the tolerance bounds the whole offset and not
 * each axis.
 */
namespace Emberwatch.Tests.Support;

/// <summary>Assertions on places in space.</summary>
internal static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(
            Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} within {tolerance}, but was {actual}.");
}
