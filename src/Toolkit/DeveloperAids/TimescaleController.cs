namespace Emberwatch.Toolkit.DeveloperAids;

/// <summary>Lets wired events speed the game up and slow it down. A request out of range is ignored, not clamped.</summary>
public sealed class TimescaleController : Component
{
    private const float Slowest = 0.025f;
    private const float Fastest = 10;

    public void IncreaseTimeScale(float timeScaleDelta) => SetTimeScale(Time.Scale + timeScaleDelta);

    public void SetTimeScale(float timeScale)
    {
        if (timeScale is >= Slowest and <= Fastest) Time.Scale = timeScale;
    }

    public void ResetTimeScale() => Time.Scale = 1;
}
