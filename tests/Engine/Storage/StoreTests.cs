/*
 * Checks the store of keys and values behind store.json on a real disk: when changes are written,
 * what happens to damaged or unwritable files, and how a second running copy is kept out. Open
 * puts given contents in place and boots the engine on the test's folder; opening again after a
 * change shows what truly reached the disk. FailingDisk makes one chosen file operation throw.
 */
namespace Emberwatch.Tests.Engine.Storage;

public sealed class StoreTests : EngineTest
{
    private string StorePath => Path.Combine(DataDirectory, "store.json");

    [Fact]
    public void A_change_is_on_disk_within_a_second_even_in_a_pause_and_the_rest_at_quit()
    {
        // Quotes, a backslash, letters beyond ASCII and a line break must all survive the way
        // through JSON and back.
        const string Awkward = "{\"ключ\": \"a\\b\"}\n";
        Open();
        // Game time stands still, so the delay before a write cannot depend on it.
        Time.Scale = 0;
        for (var frame = 0; frame < 50; frame++)
        {
            // Changes in each frame, so a store that waited for a quiet moment would never write.
            Store.SetInt("restless", frame);
            Store.SetFloat("volume", 0.3f);
            Step();
        }

        // The blank required after 0.3 rules out a longer number such as the float's value spelled
        // out as a double.
        Assert.Matches("\"volume\": 0\\.3\\s", File.ReadAllText(StorePath));

        Store.Delete("restless");
        // Sets a value during the quit calls, so the last write has to come after them.
        Place(new Scenes.Witness("saver", []) { When = ("quit", _ => Store.SetString("save", Awkward)) });
        Assert.True(Loop.Quit());
        Open();
        Assert.Equal((0.3f, Awkward, false), (Store.GetFloat("volume"), Store.GetString("save"), Store.HasKey("restless")));
    }

    [Theory]
    [InlineData("7", 7, 7f, null)]
    [InlineData("7.5", null, 7.5f, null)]
    [InlineData("3e9", null, 3e9f, null)]
    [InlineData("1e60", null, null, null)]
    [InlineData("1e999", null, null, null)]
    [InlineData("\"7\"", null, null, "7")]
    [InlineData("\"\\ud800\"", null, null, null)]
    [InlineData("true", null, null, null)]
    [InlineData("null", null, null, null)]
    [InlineData("[{\"key\": 7}]", null, null, null)]
    public void A_value_of_the_wrong_type_counts_as_missing_and_spoils_no_other(
        string json, int? whole, float? number, string? text)
    {
        Open($$"""{"key": {{json}}, "next": 1}""");
        Assert.Equal((whole, number, text), (Store.GetInt("key"), Store.GetFloat("key"), Store.GetString("key")));
        Assert.Equal(1, Store.GetInt("next"));
        // A value of another type is no damage to the file, so nothing is logged.
        Assert.Empty(Logged);
    }

    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1]")]
    [InlineData("{\"key\": 1")]
    [InlineData("{\"key\": 1, \"cut\": \"of")]
    [InlineData("{\"key\": 1} {}")]
    public void A_damaged_file_is_kept_beside_earlier_ones_and_the_game_starts_fresh(string damaged)
    {
        // Leaves one damaged file behind already, so the second must get a name of its own and not
        // replace it.
        Open("damaged earlier");
        Open(damaged);
        // Holds even where the text begins with a readable key: a file that breaks off is not used
        // in part.
        Assert.False(Store.HasKey("key"));
        Store.SetInt("key", 2);
        Loop.Quit();
        Open();

        Assert.Equal(2, Store.GetInt("key"));
        Assert.Equal(["damaged earlier", damaged], DamagedFiles());
        Assert.Equal(2, LoggedAs(LogLevel.Warning).Count);
    }

    [Fact]
    public void A_damaged_file_that_could_not_be_moved_away_at_first_is_still_not_overwritten()
    {
        var disk = new FailingDisk { Fails = nameof(Disk.MoveAside) };
        Open("damaged", disk);
        // The damaged file is still in place under its usual name. Saving has to move it away
        // first, or its contents would be lost.
        disk.Fails = null;
        Store.SetInt("key", 1);
        Assert.True(Loop.Quit());
        Assert.Equal(["damaged"], DamagedFiles());
    }

    [Theory]
    [InlineData(nameof(Disk.Create))]
    [InlineData(nameof(Disk.Write))]
    [InlineData(nameof(Disk.Flush))]
    [InlineData(nameof(Disk.Rename))]
    public void A_failed_write_leaves_the_old_file_whole_is_reported_and_is_tried_again(string operation)
    {
        const string Old = """{"key": 1}""";
        var disk = new FailingDisk { Fails = operation };
        Open(Old, disk);
        Store.SetInt("key", 2);
        Run(2);
        // Exactly one error may be logged in these two seconds.
        Assert.Contains("disk is full", Assert.Single(LoggedAs(LogLevel.Error)));
        // Reports that the changes are not saved; the loop can still run afterwards, which the
        // second half of the test needs.
        Assert.False(Loop.Quit());
        Assert.Equal(Old, File.ReadAllText(StorePath));

        disk.Fails = null;
        Run(6);
        Open();
        Assert.Equal(2, Store.GetInt("key"));
    }

    [Fact]
    public void One_folder_serves_one_running_game()
    {
        Open("""{"key": 1}""");
        Assert.Throws<IOException>(LockAsAnotherCopy);

        // Booting without this folder ends the first game's hold on the lock, so that the test can
        // take it.
        Boot();
        using (LockAsAnotherCopy()) Assert.Contains("Another copy", Assert.Throws<DataFolderException>(() => Open()).Message);

        Open();
        // The refused start must have left the contents alone.
        Assert.Equal(1, Store.GetInt("key"));

        FileStream LockAsAnotherCopy() =>
            new(Path.Combine(DataDirectory, "store.lock"), FileMode.Open, FileAccess.Read, FileShare.None);
    }

    private void Open(string? contents = null, Disk? disk = null)
    {
        // Null keeps the file as it is, for reopening, while an empty string writes an empty file,
        // which is one of the damaged cases.
        if (contents is not null) File.WriteAllText(StorePath, contents);
        Boot(new HostOptions { DataDirectory = DataDirectory, Disk = disk ?? new Disk() });
    }

    private IEnumerable<string> DamagedFiles() =>
        Directory.GetFiles(DataDirectory, "store.json.damaged*").Order().Select(File.ReadAllText);

    private sealed class FailingDisk : Disk
    {
        public string? Fails { get; set; }

        public override FileStream Create(string path)
        {
            FailIn(nameof(Create));
            return base.Create(path);
        }

        public override void Write(FileStream file, byte[] bytes)
        {
            // Writes three bytes before failing, to leave a torn file rather than none. The
            // contents must be at least three bytes long.
            base.Write(file, bytes[..3]);
            FailIn(nameof(Write));
            base.Write(file, bytes[3..]);
        }

        public override void Flush(FileStream file)
        {
            FailIn(nameof(Flush));
            base.Flush(file);
        }

        public override void Rename(string from, string to)
        {
            FailIn(nameof(Rename));
            base.Rename(from, to);
        }

        public override void MoveAside(string from, string to)
        {
            FailIn(nameof(MoveAside));
            base.MoveAside(from, to);
        }

        private void FailIn(string operation)
        {
            // With Fails set to null no operation matches, and the disk works normally.
            if (operation == Fails) throw new IOException("The disk is full.");
        }
    }
}
