namespace Emberwatch.Toolkit.DevTools;

/// <summary>Wraps a single value so that it can be written as a JSON object.</summary>
public sealed class SaveWrapper<T>(T value)
{
    public T value = value;
}

/// <summary>Something that can write itself to the store.</summary>
public interface ISavable
{
    void Save();
}
