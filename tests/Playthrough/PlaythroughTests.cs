/*
 * Runs whole games with a capable bot, a newcomer and nobody at all, and checks how each one
 * fares. The first two run once per seed, drive the game by handing Step to the bot, and print a
 * summary before their assertions, so that a failed check still comes with its numbers. A
 * newcomer's death fails earlier, in Person.TakeStock.
 */
using Emberwatch.Content.Valley.Map;
using Emberwatch.Game.DayCycle;
using Emberwatch.Game.Player;
using Emberwatch.Toolkit.Inventory;
using Xunit.Abstractions;

namespace Emberwatch.Tests.Playthrough;

/// <summary>Whole games, from the first frame to the beacon or to death.</summary>
public sealed class PlaythroughTests(ITestOutputHelper output) : ValleyTest
{
    /// <summary>
    /// Seeds are parted by single spaces: "1 7 42" makes three cases, and an unset variable gives
    /// seed 1 alone.
    /// </summary>
    public static TheoryData<int> Seeds =>
        [.. (Environment.GetEnvironmentVariable("EMBERWATCH_SEEDS") ?? "1").Split(' ').Select(int.Parse)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_capable_player_lights_the_beacon_in_an_evening(int seed)
    {
        FrameTime = 3 * Time.PhysicsStep;
        Launch(new HostOptions { Seed = seed });
        var (diary, days) = (new Diary(output.WriteLine), DayTimeManager.Instance!);
        var bot = new Bot(() => Step(), diary);

        bot.Play();

        output.WriteLine($"Seed {seed}: levels at minutes {string.Join(", ", bot.Levels.Skip(1).Select(at => $"{at:F1}"))}; "
            + $"lowest health {bot.LowestHealth:F0}, worst hunger {bot.WorstHunger:P0}; {diary}");
        Assert.True(bot.Levels[1] < (days.dayDuration + days.nightDuration) / 60, "The first level comes too late.");
        Assert.InRange(bot.Levels[^1], 30, 45);
        string[] deeds =
            ["felled a tree", "ate berries", "cooked", "crafted spear", "killed a Mireling brute", "opened a chest"];
        // The texts must match the diary's to the letter. "ate berries" holds an item's ID and
        // "killed a Mireling brute" a scene object's name, so renaming either breaks this.
        Assert.All(deeds, deed => Assert.True(diary[deed] > 0, $"Never {deed}."));
        Assert.DoesNotContain(
            Stage.FindAll<WorldItemObject>().Select(item => item.Transform.Position), at => at.Y < Land.At(at.OnMap()).Y - 0.3f);
        Assert.Empty(LoggedAs(LogLevel.Error));
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_newcomer_who_stands_about_half_the_time_still_eats_and_sees_the_third_morning(int seed)
    {
        FrameTime = 3 * Time.PhysicsStep;
        Launch(new HostOptions { Seed = seed });
        var diary = new Diary(output.WriteLine);
        var newcomer = new Newcomer(() => Step(), diary);

        newcomer.Play();

        output.WriteLine($"Seed {seed}: stood about {newcomer.SecondsIdle / (float)Time.Now:P0} of the time; "
            + $"lowest health {newcomer.LowestHealth:F0}, worst hunger {newcomer.WorstHunger:P0}; {diary}");
        // Idling fills the first 30 seconds of each minute, so a game that ends mid-minute tips
        // above half: 10.5 minutes give 330 of 630 seconds, or 0.52.
        Assert.InRange(newcomer.SecondsIdle / Time.Now, 0.5, 0.55);
        Assert.True(diary["ate berries"] > 0 && diary["ate turnip"] > 0, "Ate nothing that grows by the camp.");
        Assert.Empty(LoggedAs(LogLevel.Error));
    }

    [Fact]
    public void A_player_who_does_nothing_dies_by_the_second_day()
    {
        FrameTime = 10 * Time.PhysicsStep;
        Launch();

        RunUntil(() => PlayerHealth.Instance!.IsDead, withinSeconds: 600);

        // Death may come in the first night or in the second day's daylight, neither sooner nor
        // later.
        Assert.True(DayTimeManager.Instance is { DayIndex: 1, GetIsDay: true } or { DayIndex: 0, GetIsDay: false });
    }
}
