/*
 * Drives interactions from key presses to the events of an Interactive. The constructor builds the
 * chain: an eye at the origin aims the crosshair, the provider decides from crosshair and hand
 * whether the target can be used, and the mediator joins that answer with key E. Face puts a
 * target before the eye and collects its interactions in _done; the tests then tap, hold, move or
 * destroy, and step the frames by hand.
 */
using Emberwatch.Tests.Toolkit.Inventory;
using Emberwatch.Toolkit.DevTools;
using Emberwatch.Toolkit.Input;
using Emberwatch.Toolkit.InteractionSystem;
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Tests.Toolkit.InteractionSystem;

/// <summary>From the key to the interaction, through the real crosshair.</summary>
public sealed class InteractionTests : InventoryTest
{
    private static readonly Vector3 Ahead = new(0, 0, 2);

    private readonly Journal _journal = [];
    private readonly List<InteractionData> _done = [];
    private readonly InteractionPossibilityProvider _provider;
    private readonly SceneObject _prompt;
    private readonly UiImage _ring;

    public InteractionTests()
    {
        SpawnPlayer("-");
        // Without a mediator the editor host reads touch only, and no tap of E would be heard.
        Place(new MobileInputMediator());
        Place(new MouseData());
        Place(new SingleClickInteractionHandler());
        Place(new MultipleClicksInteractionHandler());
        Place(new HoldToInteractionHandler());
        var holds = Place(new HoldBeforeInteractionHandler());
        var eye = Place(new Blank()).Transform;
        _provider = Place(new InteractionPossibilityProvider
        {
            selectedVolumeController = Hand,
            playerCrosshair = Place(
                new PlayerCrosshair
                {
                    rayCastSettings = new() { originTransform = eye, distance = 3, layerMask = LayerMask.All },
                }),
            interactionSwitch = Place(new AToggleableEnabled()),
        });
        Place(new InteractionsHandleMediator
        {
            input = Place(new InteractionInput { interactKey = Key.E }),
            interactionPossibilityProvider = _provider,
        });
        _prompt = Place(new Blank()).SceneObject;
        Place(new InteractionPossibilityVisualizer
        {
            interactionPossibilityProvider = _provider,
            interactionIndicator = _prompt,
        });
        _ring = Place(new UiImage());
        // The handler field takes the timed-hold handler here, so the ring shows the progress of a
        // hold and not of clicks.
        Place(new BaseInteranctionHandlerWithProgressVisualizer
        {
            multipleClicksInteractionHandler = holds,
            progressFillIndicator = _ring,
            timeBeforeStopVisualizing = 0.1f,
        });
    }

    /// <summary>
    /// The first tap uses the object up, so the second must add nothing. The event of the held wood
    /// comes after the four of the target.
    /// </summary>
    [Fact]
    public void A_tap_raises_the_events_in_order_and_may_use_the_object_up()
    {
        var target = Face(new Interactive { disableAfterInteraction = true, onInteraction = { () => _journal.Add("wired") } });
        target.OnInteraction += _ => _journal.Add("data");
        target.OnInteractionWith += _ => _journal.Add("with");
        target.OnInteractionNoData += () => _journal.Add("plain");
        ItemInstance.OnInteractedWithItemStaticEvent += item => _journal.Add(item.Config.ID);
        Carried.AddOne(Wood);
        Assert.True(_prompt.IsActive);

        Tap(Key.E);
        Tap(Key.E);

        _journal.Expect("wired plain with data wood");
        Assert.False(_prompt.IsActive);
    }

    [Fact]
    public void The_prompt_is_set_only_when_the_answer_changes()
    {
        // One frame lets the visualizer give its first answer, no target. The prompt is then set
        // by hand to the opposite, which would be undone if the visualizer wrote it every frame.
        Step();
        _prompt.SetActive(true);
        Step(3);
        Assert.True(_prompt.IsActive);

        Face(new Interactive());
        _prompt.SetActive(false);
        Step(3);
        Assert.False(_prompt.IsActive);
    }

    [Fact]
    public void What_is_out_of_reach_is_pointed_at_but_not_offered()
    {
        // The box is 1 deep, so with its centre at 9 the ray meets its face at 8.5, well past the
        // reach of 3.
        Face(new Interactive()).Transform.Position = new Vector3(0, 0, 9);
        Step(2);
        Tap(Key.E);
        Assert.Empty(_done);
        Assert.True(PlayerCrosshair.Instance!.TryGetPointedAtObjectOfType<BoxCollider>(out _));
        Near.Equal(new Vector3(0, 0, 8.5f), PlayerCrosshair.Instance.GetPointedAtPosition, 0.01f);
    }

    /// <summary>
    /// The near face lies 0.5 before the centre: 3.5 puts it at 3.0, just within reach, and 3.52 at
    /// 3.02, just outside.
    /// </summary>
    [Theory]
    [InlineData(3.5f, true)]
    [InlineData(3.52f, false)]
    public void The_reach_ends_at_its_distance_and_what_lies_beyond_it_is_seen_afresh(float centre, bool isReachable)
    {
        var target = Face(new Interactive()).Transform;
        target.Position = new Vector3(0, 0, centre);
        Step(2);
        var crosshair = PlayerCrosshair.Instance!;
        Assert.Equal(isReachable, crosshair.TryGetReachablePointedAtObject(out _));
        Near.Equal(new Vector3(0, 0, centre - 0.5f), crosshair.GetPointedAtPosition, 0.01f);

        target.Position = new Vector3(0, 0, 20);
        Step();
        Near.Equal(new Vector3(0, 0, 19.5f), crosshair.GetPointedAtPosition, 0.01f);
        target.Position = new Vector3(5, 0, 20);
        Step();
        Assert.False(crosshair.TryGetPointedAtObject(out _));
        Assert.Equal(Vector3.Zero, crosshair.GetPointedAtPosition);
    }

    [Fact]
    public void An_object_that_needs_a_tool_is_offered_only_with_it_and_while_interactions_are_on()
    {
        var axe = new InteractionItemType();
        var tree = Face(new Interactive { requiresItemToInteract = true, requiredItemTypes = [axe] });
        // Without the tool the tree is still the hovered interactive, but it is not marked as
        // hovered over.
        Assert.Equal((tree, false), (_provider.HoveredInteractive, tree.GetIsHoveredOver));

        Carried.AddOne(new ItemConfig { InteractionItemTypes = [new(), axe] });
        Tap(Key.E);
        Assert.Same(Hand.HeldItem, Assert.Single(_done).InteractionItemInstance);
        Assert.True(tree.GetIsHoveredOver);

        _provider.interactionSwitch.Disable();
        Step();
        Assert.Equal((null, false), (_provider.HoveredInteractive, tree.GetIsHoveredOver));
    }

    /// <summary>
    /// Three counted taps make one interaction. Four taps leave three after the first, seven leave
    /// six and so two interactions, while a pause of 1 s after each tap lets the progress run out.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0)]   // the first tap only chooses the target
    [InlineData(4, 0, 1)]
    [InlineData(7, 0, 2)]
    [InlineData(7, 1, 0)]   // too slow
    public void Fast_taps_add_up_against_the_decline(int taps, float pause, int interactions)
    {
        Face(new Interactive
        {
            interactionType = InteractionType.MultipleFastClicks,
            multipleFastClicksSettings = new(1, 0.4f, 0.5f),
        });
        for (var i = 0; i < taps; i++)
        {
            Tap(Key.E);
            Run(pause);
        }

        Assert.Equal(interactions, _done.Count);
    }

    [Fact]
    public void A_timed_hold_shows_its_progress_starts_over_at_each_press_and_acts_once()
    {
        Face(new Interactive { interactionType = InteractionType.HoldBeforeInteract, holdBeforeInteractSettings = new(1) });
        // Two holds of 0.6 s come to 1.2 s, more than the 1 s needed, yet neither acts, because
        // each press counts from zero.
        Hold(Key.E, 0.6f);
        Assert.Equal(0.6f, _ring.FillAmount, 0.03f);
        Hold(Key.E, 0.6f);
        Assert.Empty(_done);

        Hold(Key.E, 3);
        Assert.Single(_done);
        Assert.Equal(0, _ring.FillAmount);
    }

    [Theory]
    [InlineData(false, false, 10)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    public void A_running_hold_outlasts_looking_away_unless_the_target_objects_or_goes(bool mustPoint, bool destroyed, int frames)
    {
        var target = Face(new Interactive
        {
            interactionType = InteractionType.HoldToInteract,
            shouldAlwaysPointedToInteract = mustPoint,
        });
        InputFeed.Press(Key.E);
        Step();
        // The target goes behind the eye while E stays down. The frame of the change is stepped
        // and its entries cleared, so that only the ten frames after it count, with one
        // interaction each if the hold goes on.
        target.Transform.Position = -Ahead;
        if (destroyed) target.SceneObject.Destroy();
        Step();
        _done.Clear();

        Step(10);
        Assert.Equal(frames, _done.Count);
    }

    /// <summary>
    /// A click jumps between the two states, to 80 and back to 0. A hold turns the lever with the
    /// mouse, 16 degrees in each round, and the second round adds to the first.
    /// </summary>
    [Theory]
    [InlineData(InteractionType.SingleClick, "80 0")]
    [InlineData(InteractionType.HoldToInteract, "16 32")]
    public void A_lever_flips_at_a_tap_or_follows_the_mouse(InteractionType type, string angles)
    {
        var lever = Face(new Lever
        {
            interactionType = type,
            holdToInteractSettings = new(10),
            leverTransform = Place(new Blank()).Transform,
            movementSpeed = 100,
            stateTwoAngle = new Vector3(0, 80, 0),
        });
        for (var i = 0; i < 2; i++)
        {
            InputFeed.MoveMouse(new Vector2(128, 50));
            Tap(Key.E);
            _journal.Add($"{lever.leverTransform.LocalEulerAngles.Y:0}");
        }

        _journal.Expect(angles);
    }

    [Fact]
    public void The_last_mouse_movement_does_not_outlive_its_reader()
    {
        Face(new Interactive { interactionType = InteractionType.HoldToInteract, holdToInteractSettings = new(1) });
        InputFeed.MoveMouse(new Vector2(128, 50));
        InputFeed.Press(Key.E);
        // MouseData is gone before the first frame of the hold, so the movement just fed in must
        // not linger in the data of later interactions.
        MouseData.Instance!.Destroy();
        Step(3);

        Assert.Equal(Vector3.Zero, _done[^1].MouseDelta);
    }

    [Fact]
    public void A_single_use_event_waits_for_its_tool()
    {
        Place(new OnInteractionEvent
        {
            interactive = Face(new Interactive()),
            singleUse = true,
            requiresSpecificTool = true,
            specificTool = Stone,
            onInteraction = { () => _journal.Add(Show(Hand.GetCurrentVolume)) },
        });
        // One tap per held stack: the empty hand and wood lack the tool, the first stone fires the
        // event, and the second finds the single use spent.
        foreach (var held in new[] { "-", "wood:1", "stone:1", "stone:2" })
        {
            Fill(Carried.GetModel, held);
            Tap(Key.E);
        }

        _journal.Expect("stone:1");
    }

    /// <summary>
    /// Places the target 2 ahead of the eye with its collider on a child, so a hit has to be led
    /// back to the Interactive. Two frames pass so that crosshair and provider have taken the
    /// target in before the test goes on.
    /// </summary>
    private T Face<T>(T target) where T : Interactive
    {
        Place(target, Ahead).SceneObject.Child("Shape").Add(new BoxCollider());
        target.OnInteraction += _done.Add;
        Step(2);
        return target;
    }
}
