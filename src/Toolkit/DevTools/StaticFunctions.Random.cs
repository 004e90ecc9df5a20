namespace Emberwatch.Toolkit.DevTools;

public static partial class StaticFunctions
{
    /// <summary>From X to Y, both included.</summary>
    public static float GetRandomValue(this Vector2 range) => Chance.Range(range.X, range.Y);

    /// <summary>From X to Y, both included.</summary>
    public static int GetRandomValue(this Vector2Int range) => Chance.Range(range.X, range.Y + 1);

    /// <summary>Yields nothing when there is nothing to pick, as do the forms that exclude.</summary>
    public static T? GetRandomElement<T>(this IReadOnlyList<T> list) =>
        list.Count == 0 ? default : list[Chance.Range(0, list.Count)];

    public static T? GetRandomElement<T>(this IReadOnlyList<T> list, T? exclude) where T : class =>
        list.GetRandomElementWhere(exclude, static (element, exclude) => !ReferenceEquals(element, exclude));

    public static T? GetRandomElement<T>(this IReadOnlyList<T> list, IEnumerable<T?> exclude) =>
        list.GetRandomElementWhere(exclude, static (element, exclude) => !exclude.Contains(element));

    public static T? GetRandomElementComparable<T>(this IReadOnlyList<T> list, T exclude) =>
        list.GetRandomElementWhere(exclude, static (element, exclude) => !EqualityComparer<T>.Default.Equals(element, exclude));

    /// <summary>
    /// The same draw as from a list of only the elements that pass, without making that list: sounds are chosen so
    /// every few frames.
    /// </summary>
    private static T? GetRandomElementWhere<T, TState>(this IReadOnlyList<T> list, TState state, Func<T, TState, bool> passes)
    {
        var count = 0;
        for (var i = 0; i < list.Count; i++) count += passes(list[i], state) ? 1 : 0;
        if (count == 0) return default;
        var pick = Chance.Range(0, count);
        for (var i = 0; ; i++)
        {
            if (passes(list[i], state) && pick-- == 0) return list[i];
        }
    }
}
