/*
 * Checks the analytics log through the real path: the constructor boots the engine and places the
 * initializer, and each test then raises events through AnalyticsEvents and reads what reached the
 * file at FilePath. The Step after placing matters, as it gives the initializer its frame before
 * an event is sent.
 */
using System.Text.Json;
using Emberwatch.Services.Analytics;

namespace Emberwatch.Tests.Services.Analytics;

public sealed class AnalyticsTests : EngineTest
{
    public AnalyticsTests()
    {
        Boot(new HostOptions { DataDirectory = DataDirectory });
        Place(new AnalyticsInitializer());
        Step();
    }

    private string FilePath => Path.Combine(DataDirectory, LocalAnalyticsService.FileName);

    [Fact]
    public void Each_event_is_one_line_of_JSON_at_once_whatever_its_name_holds()
    {
        AnalyticsEvents.DayStart();
        AnalyticsEvents.PosterOpened("\"Огонь\"\n\\");
        var events = File.ReadLines(FilePath).Select(line => JsonDocument.Parse(line).RootElement)
            .Select(line => $"{line.GetProperty("kind")} {line.GetProperty("name")}");
        Assert.Equal(["progressionStart Day Start", "event Poster Opened:\"Огонь\"\n\\"], events);
    }

    [Fact]
    public void The_files_stay_bounded_and_keep_the_newest_events()
    {
        // A name fills a quarter of MostBytes, so 21 events come to over five times that bound.
        // The 4 to 8 lines left over all matching files show that old events went.
        var longName = new string('x', LocalAnalyticsService.MostBytes / 4);
        for (var i = 0; i < 21; i++) AnalyticsEvents.FreeCraft($"{longName}{i}");
        Assert.Contains("x20\"", File.ReadLines(FilePath).Last());
        Assert.InRange(Directory.GetFiles(DataDirectory, "analytics*").Sum(file => File.ReadLines(file).Count()), 4, 8);
    }

    [Fact]
    public void A_file_that_cannot_be_written_costs_only_a_warning()
    {
        // A folder at the log's own path makes writing fail even for root.
        Directory.CreateDirectory(FilePath);
        AnalyticsEvents.DayStart();
        Assert.Single(LoggedAs(LogLevel.Warning));
    }

    [Fact]
    public void A_later_initializer_starts_nothing()
    {
        AnalyticsEvents.Service = new LocalAnalyticsService();
        Place(new AnalyticsInitializer());
        Step();
        AnalyticsEvents.DayStart();
        Assert.False(File.Exists(FilePath));
    }
}
