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
        list.Where(element => !ReferenceEquals(element, exclude)).ToList().GetRandomElement();

    public static T? GetRandomElement<T>(this IReadOnlyList<T> list, IEnumerable<T?> exclude) =>
        list.Where(element => !exclude.Contains(element)).ToList().GetRandomElement();

    public static T? GetRandomElementComparable<T>(this IReadOnlyList<T> list, T exclude) =>
        list.Where(element => !EqualityComparer<T>.Default.Equals(element, exclude)).ToList().GetRandomElement();
}
