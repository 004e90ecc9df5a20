using System.Runtime.CompilerServices;
using Emberwatch.Content.Valley.Map;

namespace Emberwatch.Content.Valley.Ground;

/// <summary>The terrain's triangles, and the cutting of them for things that lie flat on the ground.</summary>
internal static class Facets
{
    /// <summary>Room for a triangle that has been cut a few times.</summary>
    public const int MaxCorners = 16;

    /// <summary>One of the two triangles of a cell, facing up.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Get(int column, int row, int half, Span<Vector3> corners)
    {
        ReadOnlySpan<Vector3> square =
        [
            Land.Corner(column, row), Land.Corner(column, row + 1),
            Land.Corner(column + 1, row + 1), Land.Corner(column + 1, row),
        ];
        var first = 2 * half + (Land.IsCutForward(column, row) ? 0 : 1);
        for (var i = 0; i < 3; i++) corners[i] = square[(first + i) % 4];
    }

    /// <summary>Cuts a convex face down to where a value, given at its corners, is negative. Returns the corners left.</summary>
    public static int Cut(Span<Vector3> corners, ReadOnlySpan<float> values)
    {
        Span<Vector3> kept = stackalloc Vector3[MaxCorners];
        var count = 0;
        for (var i = 0; i < values.Length; i++)
        {
            var next = (i + 1) % values.Length;
            if (values[i] < 0) kept[count++] = corners[i];
            if (values[i] < 0 != values[next] < 0)
                kept[count++] = Vector3.Lerp(corners[i], corners[next], values[i] / (values[i] - values[next]));
        }

        kept[..count].CopyTo(corners);
        return count;
    }
}
