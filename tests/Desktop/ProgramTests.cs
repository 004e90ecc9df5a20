/*
 * Runs the whole program in its own process and judges it from outside, by the picture on a
 * virtual screen, its exit code and its lines on standard error. AssertRefused serves the cases in
 * which the program must give up at the start: it waits for the end and wants a single error line
 * with the expected words. Code 2 goes with bad options, and code 1 with a data folder or display
 * that cannot be used.
 */
using Emberwatch.Tests.Desktop.Support;

namespace Emberwatch.Tests.Desktop;

public sealed class ProgramTests : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("emberwatch-");

    /// <summary>
    /// The games are disposed of at the end of each test method, so no process uses the folder any
    /// more when it is deleted.
    /// </summary>
    public void Dispose() => _data.Delete(recursive: true);

    [Theory]
    [InlineData(Posix.Terminate)]
    [InlineData(Posix.Interrupt)]
    public void The_game_shows_the_valley_answers_keys_and_ends_cleanly_on_a_signal(int signal)
    {
        using var screen = new VirtualScreen();
        using var game = new RunningGame(screen.Display, _data.FullName, "--seed", "1");
        var start = game.WaitForPicture(screen);

        screen.Do("keydown d");
        Patience.Until(() => ChangedShare(start, screen.Look()) > 0.15f);
        // The pause gives the game time to handle Escape before the check that it is still
        // running.
        screen.Do("keyup d key Escape sleep 0.3");

        game.AssertRunning();
        game.Signal(signal);
        var (exitCode, errors) = game.WaitForEnd();
        Assert.Empty(errors);
        Assert.Equal(0, exitCode);
    }

    [Fact]
    public void A_second_copy_on_the_same_data_folder_is_refused()
    {
        using var screen = new VirtualScreen();
        using var first = new RunningGame(screen.Display, _data.FullName);
        first.WaitForPicture(screen);

        // The path of the folder doubles as the expected words, so the message has to name it.
        AssertRefused(1, _data.FullName, screen.Display);
        first.AssertRunning();
    }

    /// <summary>
    /// These runs get no display, so the options must be judged before a window is opened.
    /// Otherwise the code would be 1, as in the test below.
    /// </summary>
    [Theory]
    [InlineData("--fly", "--fly")]
    [InlineData("--seed needs a whole number from -2147483648 to 2147483647, not 'many'.", "--seed", "many")]
    [InlineData("--seed", "--seed")]
    public void A_bad_option_is_named(string expectedWords, params string[] options) =>
        AssertRefused(2, expectedWords, null, options);

    [Theory]
    [InlineData(null)]
    [InlineData(":4711")]
    public void Without_a_display_the_program_says_so(string? display) => AssertRefused(1, "no display", display);

    [Fact]
    public void Without_OpenGL_the_program_says_so()
    {
        using var screen = VirtualScreen.WithoutOpenGl();
        AssertRefused(1, "OpenGL", screen.Display);
    }

    /// <summary>
    /// A pixel counts as changed if its green differs by more than 16 of 255, so slight shifts in
    /// shade are ignored.
    /// </summary>
    private static float ChangedShare(Color32[] before, Color32[] after) =>
        before.Zip(after).Count(pair => Math.Abs(pair.First.G - pair.Second.G) > 16) / (float)before.Length;

    private void AssertRefused(int expectedCode, string expectedWords, string? display, params string[] options)
    {
        using var game = new RunningGame(display, _data.FullName, options);
        var (exitCode, errors) = game.WaitForEnd();
        Assert.Contains(expectedWords, Assert.Single(errors));
        Assert.Equal(expectedCode, exitCode);
    }
}
