/*
 * Starts the program as a process of its own, with a temporary data folder, and spoils something
 * around it: the disk, the display, the files or the moment of its end. A test prepares the
 * folder, starts a RunningGame, waits for a picture, signals it, and then judges the exit code,
 * the error lines and the files left behind. PlayBriefly is the plain form of that run, and Write
 * the timed one for kills. The tests share one screen, so those that freeze or remove a display
 * make their own.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Emberwatch.Tests.Desktop.Support;
using Xunit.Abstractions;

namespace Emberwatch.Tests.Stress;

/// <summary>The real program on a machine that lets it down. None of these has a network or needs a sound device.</summary>
public sealed class HostileHostTests(VirtualScreen screen, ITestOutputHelper output) : IClassFixture<VirtualScreen>, IDisposable
{
    private const string OldStore = """{"Money": 5}""";
    private const string Pipe = "a pipe";
    private const string Folder = "a folder";
    private const string Elsewhere = "a link to a file elsewhere";

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("emberwatch-");
    private readonly DirectoryInfo _elsewhere = Directory.CreateTempSubdirectory("emberwatch-elsewhere-");

    private string StorePath => Path.Combine(_data.FullName, "store.json");
    private string TemporaryPath => StorePath + ".tmp";
    private string LockPath => Path.Combine(_data.FullName, "store.lock");

    public void Dispose()
    {
        _data.Delete(recursive: true);
        _elsewhere.Delete(recursive: true);
    }

    [Fact]
    public void Killed_while_it_writes_the_game_leaves_the_old_store_or_the_new()
    {
        // The ballast makes a write last long enough to be aimed at.
        var old = $$"""{"Money": 5, "ballast": "{{new string('x', 8_000_000)}}"}""";
        // The first run is left alone. It yields the text of a finished store and the time that a
        // write takes, from which the kills are aimed.
        var (written, duration) = Write(old, killAfter: null);
        Assert.Contains("PlayerInventory", written);

        var random = new Random(1);
        var outcomes = Enumerable.Range(0, Effort.Pick(1, 100)).Select(_ =>
        {
            // The kill falls anywhere from the start of the write to one and a half times its
            // expected length.
            var (left, _) = Write(old, killAfter: duration * 1.5 * random.NextDouble());
            Assert.True(left == old || left == written, $"A store of {left.Length} characters is neither.");

            // The machine's pace varies, so the aim follows: most kills land before the rename, some after it.
            duration *= left == old ? 1.2 : 0.7;
            return left == old ? "old" : "new";
        });
        // The kills happen here: Select is lazy, and without this count none of the runs above
        // would start and nothing would be asserted.
        output.WriteLine(string.Join(", ", outcomes.CountBy(which => which)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_full_or_read_only_disk_is_reported_at_quit(bool isFull)
    {
        // A bound on the size of the files written, below that of the store, stands in for a full disk. Permissions
        // would not stop root, who runs the tests in a container.
        var old = $$"""{"ballast": "{{new string('x', 1000)}}"}""";
        File.WriteAllText(StorePath, old);
        // Ignoring XFSZ turns a write past the limit into an error instead of a deadly signal. The
        // runtime's write-xor-execute is switched off because it maps memory through a file, which
        // the limit would hit too. The other case gives a folder under /sys, where even root
        // cannot create one.
        using var game = isFull
            ? RunningGame.After("ulimit -f 1; trap '' XFSZ; export DOTNET_EnableWriteXorExecute=0", screen.Display, _data.FullName)
            : new RunningGame(screen.Display, "/sys/emberwatch");
        game.WaitForPicture(screen);
        game.Signal(Posix.Terminate);
        var (exitCode, errors) = game.WaitForEnd();
        Assert.Equal((1, "emberwatch: The game could not be saved."), (exitCode, errors[^1]));
        Assert.Equal(old, File.ReadAllText(StorePath));
    }

    [Fact]
    public void The_game_goes_on_through_a_tiny_or_hidden_window_a_stall_a_decimal_comma_and_a_log_that_takes_nothing()
    {
        File.WriteAllText(StorePath, """{"Sensitivity": 1.5}""");
        // With a Spanish locale, a number read by the culture's rules would turn 1.5 into 15.
        // Standard output goes to a device on which every write fails.
        using var game = RunningGame.After("export LC_ALL=es_ES.UTF-8; exec >/dev/full", screen.Display, _data.FullName);
        game.WaitForPicture(screen);
        // The throw has to come first, while the window can still take a key.
        screen.Do("key q search --name Emberwatch windowsize 1 1 sleep 0.3 windowsize 900 2 sleep 0.3 windowunmap sleep 0.3");
        // A stopped process sees a single long gap when it continues, as on a machine that was
        // suspended.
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
        // The store nests JSON in strings: WorldItems is a string that holds an array, whose
        // entries are strings of JSON again. Hence three parses.
        var thrown = JsonNode.Parse((string)JsonNode.Parse((string)store["WorldItems"]!)![0]!)!;
        Assert.Equal(1.5f, (float)store["Sensitivity"]!);
        // The bag of time lost in the stall must not fling the thrown item away: it has to lie
        // within 8 m along z.
        Assert.InRange((float)thrown["Position"]!["z"]!, -8, 0);
    }

    [Fact]
    public void When_the_display_goes_away_as_at_a_logout_the_game_is_saved()
    {
        var doomed = new VirtualScreen();
        using var game = new RunningGame(doomed.Display, _data.FullName);
        // Disposing the screen right after the first picture is the logout. No signal is sent, so
        // the game has to notice by itself.
        using (doomed) game.WaitForPicture(doomed);

        var (exitCode, errors) = game.WaitForEnd();
        // An item of the inventory in the store proves the save, although the exit code still
        // reports a failure.
        Assert.Contains("stone-axe", File.ReadAllText(StorePath));
        Assert.Equal((1, "emberwatch: The display has gone away."), (exitCode, errors[^1]));
    }

    [Theory]
    [InlineData("store.json", "/dev/zero")]
    [InlineData("store.json", "/dev/urandom")]
    [InlineData("store.json", "/dev/full")]
    [InlineData("store.json", Pipe)]
    [InlineData("store.json", Folder)]
    [InlineData("store.json.tmp", Pipe)]
    [InlineData("store.json.tmp", Elsewhere)]
    [InlineData("store.json.tmp", Folder)]
    [InlineData("analytics.jsonl", Pipe)]
    public void A_pipe_a_device_a_link_or_a_folder_among_the_files_neither_holds_up_nor_misleads_the_game(
        string name, string planted)
    {
        var isStore = name == "store.json";
        if (!isStore) File.WriteAllText(StorePath, OldStore);
        var elsewhere = Plant(Path.Combine(_data.FullName, name), planted);
        // Taken before the run, to show afterwards that the planted thing itself was moved aside,
        // neither read empty nor replaced by a copy.
        var look = LookOf(Path.Combine(_data.FullName, name));

        var (exitCode, errors) = PlayBriefly();
        Assert.Equal(0, exitCode);
        Assert.StartsWith("a file", LookOf(StorePath));
        Assert.Contains("PlayerInventory", File.ReadAllText(StorePath));
        // What stands in place of the store is set aside with a message. Behind any other name the
        // old store is sound, so its money must survive.
        if (isStore)
        {
            Assert.Equal(look, LookOf(StorePath + ".damaged"));
            Assert.Contains(errors, line => line.Contains("It is kept as " + StorePath + ".damaged"));
        }
        else
        {
            Assert.Contains("\"Money\": 5", File.ReadAllText(StorePath));
            if (planted == Folder) Assert.Equal(Folder, LookOf(Path.Combine(_data.FullName, name + ".damaged")));
        }

        // The link's target must be untouched: a write that followed the link would have changed
        // it.
        if (elsewhere is not null) Assert.Equal("elsewhere", File.ReadAllText(elsewhere));
    }

    [Theory]
    [InlineData(Pipe)]
    [InlineData(Folder)]
    [InlineData(Elsewhere)]
    public void A_lock_that_is_no_plain_file_is_refused_as_a_lock_in_use_is(string planted)
    {
        File.WriteAllText(StorePath, OldStore);
        Plant(LockPath, planted);
        using var game = new RunningGame(screen.Display, _data.FullName);
        var (exitCode, errors) = game.WaitForEnd();
        Assert.Contains($"The lock {LockPath} is not a plain file.", Assert.Single(errors));
        // The old store is unchanged, so the refusal comes before anything is written.
        Assert.Equal((1, OldStore), (exitCode, File.ReadAllText(StorePath)));
    }

    [Fact]
    public void Stuck_on_a_display_that_hangs_the_game_still_ends_soon_after_a_signal_and_the_store_stays_whole()
    {
        File.WriteAllText(StorePath, OldStore);
        using var hanging = new VirtualScreen();
        using var game = new RunningGame(hanging.Display, _data.FullName);
        game.WaitForPicture(hanging);

        // A change reaches the disk within a second; the inventory only at quit.
        Thread.Sleep(1500);
        // Read before the display freezes; the game ends unsaved, so exactly this text must
        // remain.
        var store = File.ReadAllText(StorePath);
        hanging.Signal(Posix.Stop);
        try
        {
            Thread.Sleep(500);
            game.Signal(Posix.Terminate);
            var clock = Stopwatch.StartNew();
            var (exitCode, errors) = game.WaitForEnd();
            // The lower bound shows that the game gives the display some time before it gives up,
            // the upper one that it does not hang.
            Assert.InRange(clock.Elapsed.TotalSeconds, 4, 30);
            Assert.Equal(1, exitCode);
            Assert.EndsWith("and ends unsaved.", errors[^1]);
            Assert.Equal(store, File.ReadAllText(StorePath));
        }
        finally
        {
            // A stopped process does not act on a request to end, so the screen has to run again
            // before it is disposed, even when an assertion has failed.
            hanging.Signal(Posix.Continue);
        }
    }

    /// <summary>Returns the file that a link leads to, when it leads to one.</summary>
    private string? Plant(string path, string planted)
    {
        switch (planted)
        {
            case Pipe:
                Posix.MakePipe(path);
                return null;
            case Folder:
                Directory.CreateDirectory(path);
                return null;
            case Elsewhere:
                var target = Path.Combine(_elsewhere.FullName, "file");
                File.WriteAllText(target, "elsewhere");
                File.CreateSymbolicLink(path, target);
                return target;
            default:
                // Any other value is the path of a device, planted as a link; null tells the
                // caller that there is no content to compare.
                File.CreateSymbolicLink(path, planted);
                return null;
        }
    }

    /// <summary>Told without opening anything, which a pipe would not allow.</summary>
    private static string LookOf(string path) => new FileInfo(path) switch
    {
        { LinkTarget: { } target } => $"a link to {target}",
        _ when Directory.Exists(path) => Folder,
        { Exists: false } => "nothing",
        { Length: 0 } => "nothing to read, maybe a pipe",
        _ => "a file",
    };

    private (int ExitCode, string[] Errors) PlayBriefly()
    {
        using var game = new RunningGame(screen.Display, _data.FullName);
        // The picture shows that the game is up, so the signal tests a normal quit and not a
        // broken start.
        game.WaitForPicture(screen);
        game.Signal(Posix.Terminate);
        return game.WaitForEnd();
    }

    /// <summary>Has the game quit as soon as it has started. What an earlier kill left behind is still there.</summary>
    private (string Store, TimeSpan Duration) Write(string store, TimeSpan? killAfter)
    {
        File.WriteAllText(StorePath, store);
        // A killed game leaves its lock behind. Without this the wait below would take the old
        // lock for the sign that the new game has started.
        File.Delete(LockPath);
        // For a missing file this gives a fixed date in the distant past and does not throw, so
        // the comparisons work with or without a leftover.
        var (oldStore, leftover) = (File.GetLastWriteTimeUtc(StorePath), File.GetLastWriteTimeUtc(TemporaryPath));
        // The fixed seed makes each finished store the same text, which the caller compares
        // character by character.
        using var game = new RunningGame(screen.Display, _data.FullName, "--seed", "1");
        Patience.Until(() => File.Exists(LockPath));
        game.Signal(Posix.Terminate);

        // A new time on the temporary file marks the start of the write, and the clock runs from
        // there. Without a kill, it stops when the store itself changes.
        WaitUntil(() => File.GetLastWriteTimeUtc(TemporaryPath) != leftover);
        var clock = Stopwatch.StartNew();
        WaitUntil(() => killAfter is null ? File.GetLastWriteTimeUtc(StorePath) != oldStore : clock.Elapsed >= killAfter);
        var duration = clock.Elapsed;
        if (killAfter is not null) game.Kill();
        game.WaitForEnd();
        return (File.ReadAllText(StorePath), duration);

        // A game that has ended also stops the wait, so a kill aimed too late costs no time.
        // Running into the limit fails the test.
        void WaitUntil(Func<bool> done) => Assert.True(SpinWait.SpinUntil(() => done() || game.HasEnded, Patience.Limit));
    }
}
