namespace Emberwatch.Services.Analytics;

/// <summary>Whatever receives the player's milestones. A vendor's service would go behind this.</summary>
public interface IAnalyticsService
{
    void Initialize();

    /// <summary>The parts of the identifier are separated by colons.</summary>
    void SendEvent(string eventId);

    void SendProgressionStart(string progression);
}
