namespace Emberwatch.Engine.Scenes;

/// <summary>Scratch lists for work that may re-enter itself, where one shared buffer would not do.</summary>
internal static class ListPool<T>
{
    private static readonly Stack<List<T>> Free = [];

    public static List<T> Take() => Free.TryPop(out var list) ? list : [];

    public static void Return(List<T> list)
    {
        list.Clear();
        Free.Push(list);
    }
}
