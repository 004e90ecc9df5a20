/*
 * Holds the game to its seed: seed 7 must give the same fingerprint in another process and again
 * here after seed 8 has run, which would expose state left by an earlier game.
 */
using System.Diagnostics;

namespace Emberwatch.Tests.Stress;

public sealed class DeterminismTests
{
    [Fact]
    public void The_same_seed_and_input_give_the_same_game_in_this_process_and_in_another()
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Replay).Assembly.Location, "7"]) { RedirectStandardOutput = true };
        using var other = Process.Start(start)!;
        var (first, otherSeed, again) = (Replay.Fingerprint(7), Replay.Fingerprint(8), Replay.Fingerprint(7));

        Assert.Equal(first, other.StandardOutput.ReadToEnd());
        Assert.Equal(first, again);
        Assert.NotEqual(first, otherSeed);
    }
}
