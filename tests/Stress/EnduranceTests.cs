/*
 * Lets RandomPlayer play for days and checks that the game neither breaks nor grows. PlayOneDay
 * steps frame by frame, with checks on the way, and ends with a Census; Reload loads a scene anew
 * and takes another. Counts are compared in two ways: within a stretch of days, and between the
 * first reload and the last.
 */
using Emberwatch.Content;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Game.DayCycle;
using Emberwatch.Toolkit.Inventory;
using Xunit.Abstractions;

namespace Emberwatch.Tests.Stress;

public sealed class EnduranceTests(ITestOutputHelper output) : ValleyTest
{
    /// <summary>Metres that a body may dip into the ground as it lands.</summary>
    private const float Dip = 0.5f;

    /// <summary>Each row is a quarter of the 100 days: so many days between one reload and the next.</summary>
    [Theory]
    [InlineData(1, true, new[] { 1, 1, 20, 1, 1, 1 })]
    [InlineData(2, false, new[] { 5, 5, 5, 5, 5 })]
    [InlineData(3, true, new[] { 2, 2, 2, 2, 2, 2, 2, 2, 2, 2, 2, 3 })]
    [InlineData(4, true, new[] { 1, 24 })]
    public void Random_play_breaks_nothing_and_leaks_nothing(int seed, bool onDesktop, int[] stretches)
    {
        Launch(new HostOptions { Seed = seed, IsEditor = onDesktop });
        var player = new RandomPlayer(seed);
        var fresh = new List<Census>();
        foreach (var days in Effort.Pick([1, 1], stretches))
        {
            // ToList plays the days now, before the reload. Below, the last dawn is held against
            // the middle one: of 20 days, index 19 against index 10. With a single day both are
            // the same dawn.
            var dawns = Enumerable.Range(0, days).Select(_ => PlayOneDay(player)).ToList();
            // Reloads go by turns through the start scene and straight to the game scene, and both
            // ways must end with the same counts.
            fresh.Add(Reload(fresh.Count % 2 == 0 ? EmberwatchGame.StartSceneIndex : EmberwatchGame.GameSceneIndex));
            output.WriteLine($"{string.Join('\n', dawns)}\nreloaded: {fresh[^1]}");

            // What is planted stays, so a day may add a little.
            Assert.InRange(dawns[^1].Objects, 0, dawns[days / 2].Objects * 1.1);
            Assert.InRange(dawns[^1].Creatures, 0, dawns[days / 2].Creatures + 30);
            Assert.InRange(dawns[^1].Listeners, 0, dawns[days / 2].Listeners + 50);
            Assert.InRange(dawns[^1].Megabytes, 0, dawns[days / 2].Megabytes + 15);
        }

        output.WriteLine($"{Time.Now:F0} s, {Time.Frame} frames, {player.Deaths} times struck dead, {player.Clicks} clicks");
        // Objects and listeners must match exactly, as nothing planted outlives a reload; only
        // memory is given some slack.
        Assert.Equal((fresh[0].Objects, fresh[0].Listeners), (fresh[^1].Objects, fresh[^1].Listeners));
        Assert.InRange(fresh[^1].Megabytes, 0, fresh[0].Megabytes + 15);
    }

    private Census PlayOneDay(RandomPlayer player)
    {
        var days = DayTimeManager.Instance!;
        // In a brief run the day is pushed on every 20 s; at length skipAt is infinite and time
        // takes its own course.
        var longestPeriod = Effort.Pick(20, float.PositiveInfinity);
        var (today, checkAt, skipAt) = (days.DayIndex, Time.Now, Time.Now + longestPeriod);
        for (var stuckAt = Time.Frame + 100_000; days.DayIndex == today;)
        {
            Assert.True(Time.Frame < stuckAt, "Time stands still, and no key or click sets it going.");
            // The input comes first, and the step then lasts as long as the player says.
            FrameTime = player.Act();
            Step();
            AssertAboveGround(Player);
            if (Time.Now >= skipAt)
            {
                days.MoveTimeForward();
                skipAt += longestPeriod;
            }

            if (Time.Now < checkAt) continue;
            checkAt = Time.Now + 5;
            AssertAllIsWell();
        }

        return Census.Take();
    }

    private Census Reload(int scene)
    {
        // Brings each reload to the same footing, with no key held and a fixed frame time, so that
        // a difference in the counts points to a leak.
        InputFeed.ReleaseAll();
        FrameTime = Time.PhysicsStep;
        RunUntil(() => !App.IsSuspended);
        Step(2);
        var load = Stage.Load(scene);
        RunUntil(() => load.IsDone && Stage.ActiveSceneIndex == EmberwatchGame.GameSceneIndex);
        Step();
        return Census.Take();
    }

    private void AssertAllIsWell()
    {
        Assert.Empty(LoggedAs(LogLevel.Error));
        Assert.Empty(LoggedAs(LogLevel.Warning));
        // Checked lines are dropped, so that they do not pile up in the memory that Census
        // measures.
        Logged.Clear();
        foreach (var component in Stage.FindAll<Component>())
        {
            var (position, rotation) = (component.Transform.Position, component.Transform.Rotation);
            if (!position.IsFinite() || !float.IsFinite(rotation.Length()))
                Assert.Fail($"{component} is at {position}, {rotation}.");
            if (component is WorldItemObject or PhysicsBody { IsKinematic: false }) AssertAboveGround(component.Transform);
        }
    }

    private static void AssertAboveGround(Transform thing)
    {
        var at = thing.Position;
        // Written as a negation so that NaN fails as well: any comparison with NaN is false, and a
        // plain "below" would let it pass.
        if (!(at.Y > Land.HeightAt(at.X, at.Z) - Dip))
            Assert.Fail($"{thing.SceneObject} is under the ground at {at}, {Time.Now:F1} s in.");
    }
}
