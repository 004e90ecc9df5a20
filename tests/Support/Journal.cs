namespace Emberwatch.Tests.Support;

/// <summary>What happened, in order.</summary>
internal sealed class Journal : List<string>
{
    /// <summary>Asserts the entries since the last check, given with spaces between them.</summary>
    public void Expect(string entries)
    {
        Assert.Equal(entries, string.Join(' ', this));
        Clear();
    }
}
