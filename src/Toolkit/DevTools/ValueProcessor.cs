namespace Emberwatch.Toolkit.DevTools;

/// <summary>Turns one value into another.</summary>
public abstract class ValueProcessor<T> : Component
{
    public abstract T ProcessValue(T inputValue);
}

/// <summary>Multiplies by a factor that wired events can change.</summary>
public sealed class FloatValueMultiplier : ValueProcessor<float>
{
    public float multiplier = 1;

    public override float ProcessValue(float inputValue) => multiplier * inputValue;

    public void SetMultiplier(float multiplierValue) => multiplier = multiplierValue;

    /// <summary>Takes the value once; later changes of the container are not followed.</summary>
    public void SetMultiplier(FloatContainer multiplierValueContainer) => multiplier = multiplierValueContainer.GetValue;
}
