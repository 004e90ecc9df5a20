/*
 * Sends synthetic keys and pointer moves to the X server and checks what InputState reports in
 * each frame. The events come from another process, so the tests show frames until an effect turns
 * up and do not count on a certain frame.
 */
using Emberwatch.Tests.Desktop.Support;

namespace Emberwatch.Tests.Desktop.Controls;

public sealed class WindowInputTests(VirtualScreen screen) : WindowTest(screen)
{
    [Theory]
    [InlineData("key e key e", Key.E)]
    [InlineData("key 7 key 7", Key.Digit7)]
    [InlineData("click 1 click 1", Key.MouseLeft)]
    [InlineData("click 3 click 3", Key.MouseRight)]
    public void Taps_between_two_frames_all_arrive(string taps, Key key)
    {
        Show(3);
        Desk.Do(taps);

        // Both taps may be waiting before the first frame. Each must still be a press in one frame
        // and a release in the very next, or the second tap would be lost in the first.
        for (var tap = 0; tap < 2; tap++)
        {
            ShowUntil(() => InputState.GetKeyDown(key));
            Show();
            Assert.True(InputState.GetKeyUp(key));
        }

        Show();
        Assert.False(InputState.GetKey(key));
    }

    [Fact]
    public void The_pointer_counts_from_the_bottom_left_and_neither_locking_nor_resizing_makes_it_jump()
    {
        Desk.Do("mousemove 100 20");
        // The tool counts down from the top: 20 from there is 700 from the bottom of a screen 720
        // high.
        ShowUntil(() => InputState.MousePosition == new Vector2(100, 700));

        Cursor.LockMode = CursorLockMode.Locked;
        for (var frame = 0; frame < 6; frame++)
        {
            Show();
            Assert.Equal(Vector2.Zero, InputState.MouseDelta);
        }

        // Farther than the window is wide.
        var moved = Vector2.Zero;
        for (var stroke = 1; stroke <= 5; stroke++)
        {
            Desk.Do("mousemove_relative 300 10");
            // A stroke may be spread over several frames, so the deltas are added up. Five strokes
            // of 300 make 1500, and 10 downwards each make -50, as Y points up.
            ShowUntil(() => (moved += InputState.MouseDelta).X >= 300 * stroke);
        }

        Assert.Equal(new Vector2(1500, -50), moved);

        Desk.Do("search --name Emberwatch windowsize 200 100");
        ShowUntil(() =>
        {
            // Summing goes on while the window shrinks, so a jump in any of these frames would
            // spoil the total. The extra frame below catches one that comes late.
            moved += InputState.MouseDelta;
            return Screen.Size == new Vector2(200, 100);
        });
        Show();
        Assert.Equal(new Vector2(1500, -50), moved + InputState.MouseDelta);
    }

    [Fact]
    public void Losing_the_focus_lets_go_of_held_keys()
    {
        Show();
        Desk.Do("keydown w");
        ShowUntil(() => InputState.GetKey(Key.W));

        // The key is still down on the server here, so only the loss of focus can release it. The
        // keyup afterwards leaves the keyboard of the shared screen as the next test expects it.
        Desk.Do("windowfocus 0");
        ShowUntil(() => !InputState.GetKey(Key.W));
        Desk.Do("keyup w");
    }
}
