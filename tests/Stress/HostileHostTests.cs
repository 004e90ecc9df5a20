using System.Diagnostics;
using System.Text.Json.Nodes;
using Emberwatch.Tests.Desktop.Support;
using Xunit.Abstractions;

namespace Emberwatch.Tests.Stress;

/// <summary>The real program on a machine that lets it down. None of these has a network or needs a sound device.</summary>
public sealed class HostileHostTests(VirtualScreen screen, ITestOutputHelper output) : IClassFixture<VirtualScreen>, IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("emberwatch-");

    private string StorePath => Path.Combine(_data.FullName, "store.json");
    private string TemporaryPath => StorePath + ".tmp";
    private string LockPath => Path.Combine(_data.FullName, "store.lock");

    public void Dispose() => _data.Delete(recursive: true);

    [Fact]
    public void Killed_while_it_writes_the_game_leaves_the_old_store_or_the_new()
    {
        // The ballast makes a write last long enough to be aimed at.
        var old = $$"""{"Money": 5, "ballast": "{{new string('x', 8_000_000)}}"}""";
        var (written, duration) = Write(old, killAfter: null);
        Assert.Contains("PlayerInventory", written);

        var random = new Random(1);
        var outcomes = Enumerable.Range(0, Effort.Pick(1, 100)).Select(_ =>
        {
            var (left, _) = Write(old, killAfter: duration * 1.5 * random.NextDouble());
            Assert.True(left == old || left == written, $"A store of {left.Length} characters is neither.");

            // The machine's pace varies, so the aim follows: most kills land before the rename, some after it.
            duration *= left == old ? 1.2 : 0.7;
            return left == old ? "old" : "new";
        });
        output.WriteLine(string.Join(", ", outcomes.CountBy(which => which)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_full_or_read_only_disk_is_reported_at_quit(bool isFull)
    {
        File.WriteAllText(StorePath, "{}");
        File.CreateSymbolicLink(TemporaryPath, "/dev/full");

        // Permissions would not stop root, who runs the tests in a container.
        using var game = new RunningGame(screen.Display, isFull ? _data.FullName : "/sys/emberwatch");
        game.WaitForPicture(screen);
        game.Signal(Posix.Terminate);
        var (exitCode, errors) = game.WaitForEnd();
        Assert.Equal((1, "emberwatch: The game could not be saved."), (exitCode, errors[^1]));
        Assert.Equal("{}", File.ReadAllText(StorePath));
    }

    [Fact]
    public void The_game_goes_on_through_a_tiny_or_hidden_window_a_stall_a_decimal_comma_and_a_log_that_takes_nothing()
    {
        File.WriteAllText(StorePath, """{"Sensitivity": 1.5}""");
        using var game = RunningGame.After("export LC_ALL=es_ES.UTF-8; exec >/dev/full", screen.Display, _data.FullName);
        game.WaitForPicture(screen);
        screen.Do("key q search --name Emberwatch windowsize 1 1 sleep 0.3 windowsize 900 2 sleep 0.3 windowunmap sleep 0.3");
        game.Signal(Posix.Stop);
        Thread.Sleep(TimeSpan.FromSeconds(Effort.Pick(1, 5)));
        game.Signal(Posix.Continue);
        screen.Do($"search --name Emberwatch windowmap windowsize {VirtualScreen.Width} {VirtualScreen.Height}");
        game.WaitForPicture(screen);

        game.Signal(Posix.Terminate);
        var (exitCode, errors) = game.WaitForEnd();
        Assert.Empty(errors);
        Assert.Equal(0, exitCode);
        var store = JsonNode.Parse(File.ReadAllText(StorePath))!;
        var thrown = JsonNode.Parse((string)JsonNode.Parse((string)store["WorldItems"]!)![0]!)!;
        Assert.Equal(1.5f, (float)store["Sensitivity"]!);
        Assert.InRange((float)thrown["Position"]!["z"]!, -8, 0);
    }

    [Fact]
    public void When_the_display_goes_away_as_at_a_logout_the_game_is_saved()
    {
        var doomed = new VirtualScreen();
        using var game = new RunningGame(doomed.Display, _data.FullName);
        using (doomed) game.WaitForPicture(doomed);

        var (exitCode, errors) = game.WaitForEnd();
        Assert.Contains("stone-axe", File.ReadAllText(StorePath));
        Assert.Equal((1, "emberwatch: The display has gone away."), (exitCode, errors[^1]));
    }

    /// <summary>Has the game quit as soon as it has started. What an earlier kill left behind is still there.</summary>
    private (string Store, TimeSpan Duration) Write(string store, TimeSpan? killAfter)
    {
        File.WriteAllText(StorePath, store);
        File.Delete(LockPath);
        var (oldStore, leftover) = (File.GetLastWriteTimeUtc(StorePath), File.GetLastWriteTimeUtc(TemporaryPath));
        using var game = new RunningGame(screen.Display, _data.FullName, "--seed", "1");
        Patience.Until(() => File.Exists(LockPath));
        game.Signal(Posix.Terminate);

        WaitUntil(() => File.GetLastWriteTimeUtc(TemporaryPath) != leftover);
        var clock = Stopwatch.StartNew();
        WaitUntil(() => killAfter is null ? File.GetLastWriteTimeUtc(StorePath) != oldStore : clock.Elapsed >= killAfter);
        var duration = clock.Elapsed;
        if (killAfter is not null) game.Kill();
        game.WaitForEnd();
        return (File.ReadAllText(StorePath), duration);

        void WaitUntil(Func<bool> done) => Assert.True(SpinWait.SpinUntil(() => done() || game.HasEnded, Patience.Limit));
    }
}
