/*
 * Joins a fixed prefix, a colon and a value into an event identifier and passes it to Service,
 * while DayStart sends a progression start.
 */
namespace Emberwatch.Services.Analytics;

/// <summary>Every event that the game sends.</summary>
public static class AnalyticsEvents
{
    /// <summary>
    /// The first read creates the local service unless another was set before.
    /// </summary>
    public static IAnalyticsService Service { get => field ??= new LocalAnalyticsService(); set; }

    public static void ResourcesCraft(string? publicName) => Service.SendEvent($"ResourcesCraft:{publicName}");

    public static void FreeCraft(string? publicName) => Service.SendEvent($"FreeCraft:{publicName}");

    public static void DayStart() => Service.SendProgressionStart("Day Start");

    public static void FireplaceUpgradedTo(int level) => Service.SendEvent($"FireplaceUpgradedTo:{level}");

    public static void PosterOpened(string posterName) => Service.SendEvent($"Poster Opened:{posterName}");
}
