namespace Emberwatch.Toolkit.DevTools;

/// <summary>A value that grows with a level, by even steps or along a curve.</summary>
public abstract class ValueConfig<T> : DataAsset where T : struct, INumber<T>
{
    public T startValue;
    public T increasePerLevel;
    public bool useCurve;
    public Curve curve = new();
    public int addLevel;

    public T GetValueForLevel(int level)
    {
        level += addLevel;
        return startValue + (useCurve ? T.CreateTruncating(curve.Evaluate(level)) : increasePerLevel * T.CreateTruncating(level));
    }
}

/// <summary>A number for each level.</summary>
public sealed class FloatValueConfig : ValueConfig<float>;

/// <summary>A whole number for each level; the curve's value is cut toward zero.</summary>
public sealed class IntValueConfig : ValueConfig<int>;
