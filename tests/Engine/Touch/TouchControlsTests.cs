/*
 * Boots the engine as outside the editor, spawns the game's touch layout and works it with
 * simulated fingers and mouse clicks. The results are read from TouchControls as named buttons and
 * axes, often right after the input and again a frame later, to separate what lasts from what
 * holds for one frame.
 */
using Emberwatch.Content.Screens;

namespace Emberwatch.Tests.Engine.Touch;

public sealed class TouchControlsTests : EngineTest
{
    private readonly TouchLayout _layout;

    public TouchControlsTests()
    {
        Boot(new HostOptions { IsEditor = false });
        _layout = Spawn(TouchLayout.Build);
        Step();
    }

    [Fact]
    public void Three_fingers_walk_look_and_jump_at_once()
    {
        // Centred sideways and near the top edge, which gives a full 1 upwards and 0 across.
        TouchAt(_layout.Stick.Get<UiRect>()!.PointOnScreen(new Vector2(0.5f, 0.95f)), finger: 0);
        TouchAt(new Vector2(700, 400), finger: 1);
        InputFeed.Touch(1, new Vector2(740, 380));
        Touch(_layout.Jump.Get<TouchButton>()!, finger: 2);
        Assert.True(TouchControls.GetButtonDown("Jump"));
        // The look finger moved by (40, -20), and a quarter of that is reported: 10 and -5.
        Assert.Equal([0, 1, 10, -5], Axes());

        Step();
        Assert.False(TouchControls.GetButtonDown("Jump"));
        // The stick is still held and keeps its value, while the look movement was used up by the
        // last frame.
        Assert.Equal([0, 1, 0, 0], Axes());

        Lift(finger: 0);
        Assert.Equal([0, 0, 0, 0], Axes());
    }

    [Fact]
    public void The_mouse_reaches_every_button_as_a_finger_would_whatever_the_cursor_lock()
    {
        Cursor.LockMode = CursorLockMode.Locked;
        foreach (var name in new[] { "Jump", "Interact", "Use", "Eat", "Plant", "Drop", "Pause" })
        {
            Click(Stage.FindAll<TouchButton>().Single(button => button.ButtonName == name));
            Assert.True(TouchControls.GetButtonUp(name), name);
        }
    }

    [Fact]
    public void Controls_hidden_while_held_let_go()
    {
        TouchAt(_layout.Stick.Get<UiRect>()!.PointOnScreen(new Vector2(0.9f, 0.5f)), finger: 1);
        Touch(_layout.Use.Get<TouchButton>()!);
        // No finger is lifted here; hiding the controls alone has to release both button and
        // stick.
        _layout.Root.SetActive(false);
        Step();
        Assert.True(TouchControls.GetButtonUp("Use"));
        Assert.Equal([0, 0, 0, 0], Axes());
    }

    [Fact]
    public void A_release_while_the_game_is_suspended_is_reported_in_its_first_frame_back()
    {
        Touch(_layout.Interact.Get<TouchButton>()!);
        App.Suspend(_ => { });
        Lift();
        // Frames that pass while suspended must not use up the release.
        Step(3);
        App.Resume();

        Step();
        Assert.True(TouchControls.GetButtonUp("Interact"));
        Step();
        Assert.False(TouchControls.GetButtonUp("Interact"));
    }

    private static float[] Axes() =>
        [.. new[] { "Horizontal", "Vertical", "Mouse X", "Mouse Y" }.Select(name => MathF.Round(TouchControls.GetAxis(name), 3))];
}
