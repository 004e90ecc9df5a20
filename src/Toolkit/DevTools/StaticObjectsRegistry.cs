namespace Emberwatch.Toolkit.DevTools;

/// <summary>The live objects of one kind in the whole process. Each registers when enabled and leaves when disabled.</summary>
public abstract class StaticObjectsRegistry<T> where T : class
{
    public static event Action? OnRegistryUpdatedEvent;

    public static int StoredCount => Objects.Count;
    public static IReadOnlyList<T> GetObjectsList => Objects;

    private static List<T> Objects => field ??= [];

    public static void Register(T? newEntry)
    {
        if (!newEntry.IsPresent() || Objects.Contains(newEntry)) return;
        Objects.Add(newEntry);
        OnRegistryUpdatedEvent?.Invoke();
    }

    public static void UnRegister(T? existingEntry)
    {
        if (existingEntry is not null && Objects.Remove(existingEntry)) OnRegistryUpdatedEvent?.Invoke();
    }

    /// <summary>Refills the caller's list, for a pass during which objects may come and go.</summary>
    public static void CopyTo(List<T> snapshot)
    {
        snapshot.Clear();
        snapshot.AddRange(Objects);
    }
}
