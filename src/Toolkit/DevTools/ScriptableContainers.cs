namespace Emberwatch.Toolkit.DevTools;

/// <summary>One value that many objects share. It is not saved.</summary>
public abstract class ScriptableContainer<T> : DataAsset where T : struct
{
    public T value;
}

/// <summary>A shared value that can be read.</summary>
public abstract class ScriptableContainerGet<T> : ScriptableContainer<T> where T : struct
{
    public T GetValue => value;
}

/// <summary>A shared value that announces every write, also of the value it already has.</summary>
public abstract class ScriptableContainerGetSet<T> : ScriptableContainerGet<T> where T : struct
{
    public event Action<T>? OnValueChanged;
    public event Action? OnValueChangedNoData;

    public void SetValue(T newValue)
    {
        value = newValue;
        OnValueChanged?.Invoke(value);
        OnValueChangedNoData?.Invoke();
    }
}

/// <summary>A shared number.</summary>
public sealed class FloatContainer : ScriptableContainerGetSet<float>;

/// <summary>A shared whole number.</summary>
public sealed class IntContainer : ScriptableContainerGetSet<int>;
