/*
 * The reporting methods have empty bodies, so a call to them has no effect and their arguments are
 * ignored. Only OnCreate does work: it makes this component the Instance if TryTakeOver agrees,
 * given the current one.
 */
using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Services.Analytics;

/// <summary>Deliberately sends nothing. The game's events go through <see cref="AnalyticsEvents"/>.</summary>
public sealed class AnalyticsManager : Component
{
    public static AnalyticsManager? Instance { get => field.OrNone(); private set; }

    public void ReportEvent(string eventName) { }

    public void ReportEvent(string eventName, IReadOnlyDictionary<string, object> parameters) { }

    public void ReportEvent(string eventName, string parameterName, object parameterValue) { }

    public void ReportMissionCompleteEvent(int chapter, int rank, int mission) { }

    protected override void OnCreate()
    {
        if (this.TryTakeOver(Instance)) Instance = this;
    }
}
