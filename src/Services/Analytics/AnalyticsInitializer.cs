namespace Emberwatch.Services.Analytics;

/// <summary>Starts the analytics service, once per process.</summary>
public sealed class AnalyticsInitializer : Component
{
    private static bool _initialized;

    protected override void Start()
    {
        if (_initialized) return;
        _initialized = true;
        AnalyticsEvents.Service.Initialize();
    }
}
