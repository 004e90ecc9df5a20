/*
 * Checks how presses and moves of the pointer reach buttons, sliders and triggers, and when the
 * game behind them may see the same input. Touch, TouchAt and Lift make up a gesture piece by
 * piece, while Click and ClickAt do the whole of it. Buttons from AddButton count into _clicks,
 * and two small components record what a game object sees in its Update. Elements without an
 * offset sit in the middle of the screen, so canvases overlap there.
 */
using Emberwatch.Content.Screens;

namespace Emberwatch.Tests.Engine.Interface;

public sealed class PointerTests : EngineTest
{
    private int _clicks;

    [Fact]
    public void The_game_sees_nothing_of_the_click_that_closes_a_screen_and_all_of_the_next()
    {
        var world = Place(new MouseWatcher());
        var button = AddButton();
        button.OnClick.Add(() => button.SceneObject.SetActive(false));
        button.OnClick.Add(() => Cursor.LockMode = CursorLockMode.Locked);

        Click(button);
        // One more frame, to catch a release that would leak to the game after the button has
        // gone.
        Step();
        Assert.Equal((1, 0), (_clicks, world.Sightings));

        button.SceneObject.SetActive(true);
        Click(button);
        // The cursor is locked by now, so the button, though shown again, gets nothing. The game
        // sees two frames, one with the press and one with the release.
        Assert.Equal((1, 2), (_clicks, world.Sightings));
    }

    [Fact]
    public void A_click_needs_the_left_button_down_and_up_on_the_same_element()
    {
        var button = AddButton();
        Click(button, Key.MouseRight);
        // Pressed on the button but lifted outside it; the next three calls do the reverse.
        Touch(button);
        TouchAt(Vector2.Zero);
        Lift();
        TouchAt(Vector2.Zero);
        Touch(button);
        Lift();
        Assert.Equal(0, _clicks);

        InputFeed.Press(Key.MouseLeft);
        InputFeed.Release(Key.MouseLeft);
        // Both edges came within one frame and are played out over two, with the pointer still on
        // the button.
        Step(2);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_higher_canvas_covers_the_rest_and_works_while_the_game_is_suspended()
    {
        var card = SpawnCanvas(canvas => canvas.Modal("Day", 400, 300, App.Resume), sortOrder: 1);
        // Made after the card and lying beneath its middle, so it is the sort order that must
        // decide who gets the click, not the order of creation.
        AddButton();
        App.Suspend(_ => { });

        ClickAt(Screen.Size / 2);
        Click(card.Close);
        Assert.Equal((0, false), (_clicks, App.IsSuspended));
    }

    [Fact]
    public void A_trigger_hears_the_whole_gesture_in_order()
    {
        List<PointerEventKind> heard = [];
        var trigger = SpawnCanvas(canvas => canvas.Element("Pad", UiRect.Sized(100, 100)).Add(new UiEventTrigger()));
        // Listens for every kind, so an event too many would show up in the list as well as a
        // missing one.
        foreach (var kind in Enum.GetValues<PointerEventKind>()) trigger.Entries.Add(new(kind, _ => heard.Add(kind)));

        Click(trigger);
        // Leaving the pad must add Exit and nothing else, as this press belongs to no part of it.
        ClickAt(Vector2.Zero);
        Assert.Equal("Enter Down Up Click Exit", string.Join(' ', heard));
    }

    [Fact]
    public void A_slider_follows_a_drag_past_its_end_and_tells_only_of_changes()
    {
        List<float> told = [];
        var slider = SpawnCanvas(canvas => canvas.Slider(UiRect.Sized(300, 40), min: 1, max: 3));
        slider.OnValueChanged += told.Add;

        slider.SetValueWithoutNotify(1.5f);
        // (1.5 - 1) / (3 - 1) = 0.25. The silent change must also be missing from the list at the
        // end.
        Assert.Equal(0.25f, slider.Fill!.FillAmount);
        Touch(slider);
        // The slider ends at x = 790, so the value stops at 3. The next move leaves it there and
        // must not be told again.
        TouchAt(new Vector2(1200, 0));
        TouchAt(new Vector2(1250, 0));
        Assert.Equal([2, 3], told);
    }

    [Fact]
    public void A_debug_button_reports_one_click_and_goes_when_no_longer_asked_for()
    {
        var asker = Place(new DebugButtonAsker());
        Step();
        var button = Stage.FindAll<UiButton>().Single();
        Click(button);
        // A second frame would count the click twice if the button went on reporting it.
        Step(2);
        Assert.Equal(1, asker.Clicks);

        asker.Enabled = false;
        // The asker no longer calls DebugGui.Button in its Update, and one frame without that call
        // removes the button.
        Step();
        Assert.False(button.IsLive);
    }

    [Fact]
    public void Frames_with_a_screen_open_and_a_finger_moving_allocate_nothing()
    {
        var body = SpawnCanvas(canvas => canvas.Modal("Day", 400, 300).Body.Column(new UiRect()));
        body.Text(UiRect.Sized(0, 30), TextStyle.Body, "Volume");
        Touch(body.Slider(Elements.Line(40)));
        List<PlacedGraphic> drawn = [];

        // The smaller of two runs is taken, because the first may include one-off costs such as
        // the list growing to its size.
        Assert.Equal(0, Math.Min(BytesOfFrames(), BytesOfFrames()));

        long BytesOfFrames()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 50; i++)
            {
                // Moves the finger one pixel a frame, so the drag on the slider has work to do in
                // each.
                InputFeed.Touch(0, new Vector2(600 + i, 360));
                Loop.Step(FrameTime);
                UiTree.CollectGraphics(drawn);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    private UiButton AddButton() => SpawnCanvas(canvas => canvas.BlankButton("Button", UiRect.Sized(100, 50), () => _clicks++));

    private sealed class MouseWatcher : Component
    {
        public int Sightings { get; private set; }

        protected override void Update()
        {
            // Counts frames rather than events: one Update adds at most one, however many of the
            // conditions hold.
            if (InputState.GetKey(Key.MouseLeft) || InputState.GetKeyUp(Key.MouseLeft) || InputState.AnyKeyDown) Sightings++;
        }
    }

    private sealed class DebugButtonAsker : Component
    {
        public int Clicks { get; private set; }

        protected override void Update() => Clicks += DebugGui.Button("Give") ? 1 : 0;
    }
}
