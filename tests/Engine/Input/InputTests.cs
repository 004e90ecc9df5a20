/*
 * Checks how raw input fed between frames becomes the key states and axes that the game reads.
 * InputFeed takes the events, a Step turns them into the state of one frame, and InputState is
 * then queried. Nothing fed shows before the next Step, so the order of feeding, stepping and
 * asking matters in these tests.
 */
namespace Emberwatch.Tests.Engine.Input;

public sealed class InputTests : EngineTest
{
    [Theory]
    [InlineData("+", "down held held")]
    [InlineData("+++", "down held held")] // the keyboard's own repeats
    [InlineData("+-", "down up idle")]
    [InlineData("+-+-", "down up down up idle")]
    [InlineData("+-+-+-+-+-+-", "down up down up down up idle")] // a backlog is bounded, and ends released
    [InlineData("-", "idle")]
    public void Edges_within_one_frame_are_played_out_one_a_frame(string edges, string frames)
    {
        // The edges are fed before the first Step, so they must queue. Of the twelve in the
        // longest row six are played, as three presses and three releases.
        foreach (var edge in edges) (edge == '+' ? (Action<Key>)InputFeed.Press : InputFeed.Release)(Key.E);

        Assert.All(frames.Split(' '), expected =>
        {
            Step();
            var steady = InputState.GetKey(Key.E) ? "held" : "idle";
            Assert.Equal(expected, InputState.GetKeyDown(Key.E) ? "down" : InputState.GetKeyUp(Key.E) ? "up" : steady);
        });
    }

    [Fact]
    public void Axes_follow_the_keys_and_the_mouse_and_rest_when_the_focus_is_lost()
    {
        string[] axes = ["Horizontal", "Vertical", "Mouse X", "Mouse Y", "Mouse ScrollWheel"];
        var keys = Place(new KeyAxes
        {
            axes = [new("Horizontal", Positive: [Key.D, Key.Right], Negative: [Key.A]), new("Vertical", [Key.W], [Key.S])],
        });
        InputFeed.Press(Key.D);
        // A second key for the same direction adds nothing: Horizontal stays 1.
        InputFeed.Press(Key.Right);
        InputFeed.Press(Key.S);
        InputFeed.MoveMouse(new Vector2(5, -10));
        // Moves within one frame add up to (20, -10), which the axes report at a tenth, as 2 and
        // -1.
        InputFeed.MoveMouse(new Vector2(15, 0));
        InputFeed.TurnWheel(1);
        Step();
        Assert.Equal([1, -1, 2, -1, 0.1f], axes.Select(InputState.GetAxis));

        // D and Right are still down, so the opposite directions cancel to 0.
        InputFeed.Press(Key.A);
        Step();
        Assert.Equal(0, InputState.GetAxis("Horizontal"));

        InputFeed.ReleaseAll();
        Step();
        Assert.Equal([0, 0, 0, 0, 0], axes.Select(InputState.GetAxis));

        // The engine knows the keys of no axis by itself.
        keys.Enabled = false;
        // No Step comes between, so disabling the component withdraws its axes at once.
        Assert.Throws<ArgumentException>(() => InputState.GetAxis("Horizontal"));
    }

    [Fact]
    public void A_key_let_go_while_the_game_is_suspended_is_reported_when_it_resumes()
    {
        InputFeed.Press(Key.E);
        Step();
        var suspendedAt = Time.Now;
        App.Suspend(_ => { });
        // Fed while suspended, this edge must outlast the frames that Run passes and show in the
        // first frame after Resume, for that frame alone.
        InputFeed.Release(Key.E);
        Run(1);
        Assert.Equal(suspendedAt, Time.Now);

        App.Resume();
        Step();
        Assert.True(InputState.GetKeyUp(Key.E));
        Step();
        Assert.False(InputState.GetKeyUp(Key.E));
    }
}
