/*
 * Compares the controls table in the README with the game's own key table, turned into English and
 * lower case, so that neither can change without the other.
 */
using System.Text.RegularExpressions;
using Emberwatch.Content;
using Emberwatch.Content.Player;
using Emberwatch.Toolkit.Localization;

namespace Emberwatch.Tests.Content.Player;

public sealed class KeyMapTests : EngineTest
{
    // The README's words for what a key does may go on past the game's own, which the controls screen shows.
    [Fact]
    public void The_readme_lists_the_keys_of_the_game_in_its_order()
    {
        EmberwatchGame.AddResources();
        var english = LocalizationManager.LocalizationItems.ToDictionary(item => item.Name, item => item.Texts[LanguageId.English]);
        // A text without an entry, such as a plain key cap, stands for itself.
        string InEnglish(string text) => (english.GetValueOrDefault(text) ?? text).ToLowerInvariant();

        var game = KeyMap.Table.Select(row => (Keys: Words(string.Join(' ', row.Caps.Select(InEnglish))), Does: InEnglish(row.Does)));
        var readme = ControlsInReadme().ToList();

        // This comes before the pairing below because Zip drops surplus rows silently, while
        // comparing the sequences also catches a missing or extra row.
        Assert.Equal(game.Select(row => row.Keys), readme.Select(row => row.Keys));
        Assert.All(game.Zip(readme), pair => Assert.StartsWith(pair.First.Does, pair.Second.Does));
    }

    private static IEnumerable<(string Keys, string Does)> ControlsInReadme()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Emberwatch.slnx"))) folder = folder.Parent!;
        // After the heading, the last Skip drops the table's header and the rule beneath it.
        var lines = File.ReadLines(Path.Combine(folder.FullName, "README.md"))
            .SkipWhile(line => line != "## Controls").Skip(1).SkipWhile(line => !line.StartsWith('|')).Skip(2)
            .TakeWhile(line => line.StartsWith('|'));
        foreach (var line in lines)
        {
            // The leading bar makes the first cell empty: "| W, A | Walk |" splits into "", "W,
            // A", "Walk" and "", so the contents start at 1.
            var cells = line.Split('|', StringSplitOptions.TrimEntries);
            yield return (Words(cells[1]), cells[2].ToLowerInvariant());
        }
    }

    private static string Words(string keys) => string.Join(' ', Regex.Split(keys.ToLowerInvariant(), "[ ,]+"));
}
