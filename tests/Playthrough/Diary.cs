/*
 * Logs each deed the first time it happens, stamped with game time, and tallies the repeats, so
 * that a test can print the totals and look up a deed by its text.
 */
namespace Emberwatch.Tests.Playthrough;

/// <summary>What the bot did, and when.</summary>
internal sealed class Diary(Action<string> write)
{
    private readonly Dictionary<string, int> _tally = [];

    public static float Minutes => (float)Time.Now / 60;

    public int this[string deed] => _tally.GetValueOrDefault(deed);

    public void Note(string text) => write($"{TimeSpan.FromSeconds(Time.Now):h\\:mm\\:ss} {text}");

    /// <summary>Only the first time is written down.</summary>
    public void Count(string deed)
    {
        if (this[deed] == 0) Note(deed);
        _tally[deed] = this[deed] + 1;
    }

    public override string ToString() => string.Join(", ", _tally.Select(entry => $"{entry.Key} x{entry.Value}"));
}
