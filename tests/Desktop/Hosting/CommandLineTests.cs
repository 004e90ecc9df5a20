/*
 * Hands argument lists to CommandLine.Run and looks at the options that reach the callback in
 * place of a game. Parse returns null if the callback is not called, which is how the tests
 * recognise a refusal.
 */
using Emberwatch.Desktop.Hosting;

namespace Emberwatch.Tests.Desktop.Hosting;

public sealed class CommandLineTests
{
    [Fact]
    public void Options_reach_the_game()
    {
        var given = Parse("--touch", "--data-dir", "saves", "--probe-url", "http://127.0.0.1:8/", "--seed", "-5")!;
        Assert.Equal(Path.GetFullPath("saves"), given.DataDirectory);
        // The -5 must be read as the value of the seed, although it starts with a dash like an
        // option. IsEditor is false because of --touch, as the bare run below shows.
        Assert.Equal((false, 8, -5), (given.IsEditor, given.ProbeUrl!.Port, given.Seed));

        var usual = Parse()!;
        Assert.Equal("Emberwatch", Path.GetFileName(usual.DataDirectory));
        Assert.Equal((true, "https"), (usual.IsEditor, usual.ProbeUrl!.Scheme));
    }

    [Theory]
    [InlineData("--probe-url", "file:///etc/passwd")]
    [InlineData("--probe-url", "nowhere")]
    [InlineData("--data-dir", "")]
    [InlineData("--data-dir")]
    public void A_value_that_makes_no_sense_starts_no_game(params string[] arguments) => Assert.Null(Parse(arguments));

    private static HostOptions? Parse(params string[] arguments)
    {
        HostOptions? played = null;
        CommandLine.Run(arguments, options =>
        {
            played = options;
            return 0;
        });
        return played;
    }
}
