/*
 * Plays the valley with keys or by touch and reads what the display offers: held item, prompts,
 * effort ring, touch buttons, markers and warnings. A plain launch gives keyboard play, while one
 * with IsEditor off brings the touch buttons. Expected texts are looked up by key in the current
 * language and compared with the texts on the screen. The touch tests act through the buttons
 * themselves, so pressing one also proves that it is there at that moment. Steps build on each
 * other, since slots, counts and the direction of view carry over within a test.
 */
using Emberwatch.Content.Items;
using Emberwatch.Content.Screens;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Game.DayCycle;
using Emberwatch.Game.Fire;
using Emberwatch.Game.Hunger;
using Emberwatch.Game.Player;
using Emberwatch.Toolkit.HandHeld;
using Emberwatch.Toolkit.InteractionSystem;
using Emberwatch.Toolkit.Inventory;
using Emberwatch.Toolkit.Localization;
using Emberwatch.Toolkit.Player;
using Emberwatch.Toolkit.Waypoints;

namespace Emberwatch.Tests.Content.Screens;

public class HeadsUpDisplayTests : ValleyTest
{
    /// <summary>
    /// The item in the chosen bag slot, or null when that slot is empty; a load in the arms is
    /// tracked separately by Inventory.
    /// </summary>
    private static ItemConfig? Held => PlayerData.SelectedVolumeController!.HeldItem?.Config;

    /// <summary>
    /// Sorted by name, so that the tests can compare whole lists whatever the order in the scene.
    /// </summary>
    private static IEnumerable<string> TouchButtons =>
        Stage.FindAll<TouchButton>().Where(button => button.IsLive).Select(button => button.ButtonName).Order();

    /// <summary>
    /// Markers whose graphics are hidden are left out, as they exist without pointing the player
    /// anywhere.
    /// </summary>
    private static IEnumerable<Transform> Marked =>
        Stage.FindAll<Waypoint>().Where(marker => marker.waypointGraphics.IsActiveInScene).Select(marker => marker.GetTarget!);

    [Fact]
    public void The_keys_choose_and_eat_and_rest_while_a_screen_is_open()
    {
        Launch();
        Tap(Key.Digit1);
        // The bag has no eighth slot yet, so this key must leave the axe chosen. The same key is
        // tried again below, once the bag has grown to 8.
        Tap(Key.Digit8);
        Assert.Equal(ItemCatalog.StoneAxe, Held);
        Assert.Empty(TouchButtons);
        AssertSays("hud.strike", "hud.throw", "item.stone-axe");

        InputFeed.TurnWheel(-1);
        Step();
        Assert.Equal(ItemCatalog.Berries, Held);
        AssertSays("prompt.eat");
        AssertSilentOn("hud.strike");

        Tap(Key.F);
        // This opens the pause menu, so the next F and 1 must do nothing: the berries stay chosen
        // and only the first F has eaten any.
        Tap(Key.Escape);
        Tap(Key.F);
        Tap(Key.Digit1);
        Assert.Equal((ItemCatalog.Berries, 2), (Held, Carried(ItemCatalog.Berries)));

        Tap(Key.Escape);
        Bag.dynamicSizeContainer!.SetValue(8);
        Bag.AddItem(new ItemAmount(ItemCatalog.Satchel, 6));
        Tap(Key.Digit8);
        Assert.Superset(new HashSet<string> { "8", "0/3" }, OnScreen.Texts());
    }

    [Fact]
    public void By_touch_each_button_comes_when_it_applies_and_does_its_work()
    {
        Launch(new HostOptions { IsEditor = false });
        Step(2);
        Assert.Equal(["Drop", "Jump", "Pause", "Use"], TouchButtons);
        // Key caps belong to keyboard play, so the drop key's letter must not appear beside the
        // touch button.
        Assert.DoesNotContain("Q", OnScreen.Texts());

        Press(Stage.FindAll<SelectableInventorySlotView>().Single(slot => slot.Index == 1));
        Assert.Equal(["Drop", "Eat", "Jump", "Pause"], TouchButtons);
        Press("Eat");
        Assert.Equal(2, Carried(ItemCatalog.Berries));

        // Swipes to tilt the view. The place to stand is worked out below by dividing by the
        // downward part of the gaze, so the player must end up looking below the horizon.
        for (var swipe = 0; swipe < 2; swipe++)
        {
            TouchAt(new Vector2(700, 520));
            TouchAt(new Vector2(700, 400));
            Lift();
        }

        Equip(ItemCatalog.Sapling, 2);
        Press("Drop");
        Run(3);
        // Items lying about since the launch are not marked for saving, which leaves the thrown
        // sapling as the single match.
        var thrown = Stage.FindAll<WorldItemObject>().Single(item => item.ShouldBeSaved).Transform.Position;
        var eye = PlayerData.PlayerCamera!.Transform;
        // Stands where the unchanged gaze meets the sapling. With the eye 1.5 above it and a
        // forward of (0, -0.6, 0.8), that is 0.8 × 1.5 / 0.6 = 2 units back along the view.
        StandAt(thrown - eye.Forward.WithY(0) * (eye.Position.Y - thrown.Y) / -eye.Forward.Y);
        Assert.DoesNotContain("E", OnScreen.Texts());
        Press("Interact");
        // Two were given and one was thrown, so 2 means that it was picked up again; planting then
        // uses one.
        Assert.Equal(2, Carried(ItemCatalog.Sapling));

        Step(2);
        Press("Plant");
        Assert.Equal(1, Carried(ItemCatalog.Sapling));
    }

    [Fact]
    public void A_load_can_be_put_down_by_touch_with_an_empty_slot_held()
    {
        Launch(new HostOptions { IsEditor = false });
        // Slot 5 is empty, so the Drop button can only come from the load in the arms.
        Press(Stage.FindAll<SelectableInventorySlotView>().Single(slot => slot.Index == 5));
        var arms = Stage.FindAll<Inventory>().Single();
        arms.PickUp(Stage.FindAll<Interactive>().Select(thing => thing.Get<ItemBase>()).First(item => item is not null)!);
        Step();

        Press("Drop");

        Assert.Null(arms.GetCurrentItem);
        Assert.DoesNotContain("Drop", TouchButtons);
    }

    [Fact]
    public void A_load_stays_in_the_arms_through_a_pause_and_a_death_and_hides_the_use_button_until_it_is_put_down()
    {
        Launch(new HostOptions { IsEditor = false });
        var arms = Stage.FindAll<Inventory>().Single();
        arms.PickUp(Stage.FindAll<Interactive>().Select(thing => thing.Get<ItemBase>()).First(item => item is not null)!);
        Step();

        Press("Pause");
        Tap(Key.Escape);
        PlayerHealth.Instance!.Kill(null);
        Step();
        PlayerHealth.Instance.Revive();
        // Going to slot 2 and back makes the axe chosen anew, which must not bring back its Use
        // button while the arms are full.
        Tap(Key.Digit2);
        Tap(Key.Digit1);
        Assert.Equal(["Drop", "Jump", "Pause"], TouchButtons);

        Press("Drop");
        // Drop puts down the load first: the arms are empty, yet the axe is still in the bag.
        Assert.Equal((null, 1), (arms.GetCurrentItem, Carried(ItemCatalog.StoneAxe)));
        Assert.Contains("Use", TouchButtons);
    }

    [Theory]
    [InlineData(InteractionType.MultipleFastClicks, "hud.tap-fast")]
    [InlineData(InteractionType.HoldBeforeInteract, "hud.hold")]
    public void Effort_is_asked_for_in_the_prompt_and_fills_the_ring(InteractionType type, string manner)
    {
        Launch();
        var thing = Spawn(root =>
        {
            // The player's aim finds things by their collider, so the bare object needs one to be
            // hovered.
            root.Add(new BoxCollider());
            root.Add(new InteractionPrompt { action = "prompt.open" });
            return root.Add(new Interactive { interactionType = type });
        }, PlayerData.PlayerCamera!.Transform.Position + Vector3.UnitZ * 2);
        thing.holdBeforeInteractSettings = new(holdTime: 1);
        // Both efforts are meant to stop partway: half a second of the 1 second hold fills 0.5,
        // and the presses below stay short of the six required.
        thing.multipleFastClicksSettings = new() { valueRequired = 6, valueGainPerClick = 1, valueIdleDecreaseSpeed = 0.1f };
        Step(3);
        AssertSays("prompt.open", manner);

        for (var tap = 0; tap < 3; tap++) Tap(Key.E);
        Hold(Key.E, 0.5f);

        // Other radial images may be on the screen, so the fullest one is taken as the ring at
        // work.
        var rings = OnScreen.Graphics<UiImage>().Where(image => image.Fill == FillMethod.Radial);
        Assert.InRange(rings.Max(ring => ring.FillAmount), 0.4f, 0.6f);
    }

    [Fact]
    public void A_tree_asks_for_an_axe_and_the_way_to_the_workbench_is_shown_only_when_none_is_carried()
    {
        Launch();
        var tree = Stage.FindAll<Interactive>()
            .Where(thing => thing.RequiresThisType(ItemKinds.Axe))
            .MinBy(thing => thing.Transform.Position.Length())!;
        var foot = tree.Transform.Position;
        // A spot 1.8 units from the trunk on the side of the origin: a tree at (0, 0, 10) puts the
        // player at (0, 0, 8.2), facing outward.
        var stand = foot - foot.Normalized() * 1.8f;
        StandAt(Land.At(stand.X, stand.Z));
        LookAt(foot + Vector3.UnitY);
        AssertSays("thing.tree", "prompt.chop");

        Tap(Key.Digit2);
        // Looking away and back makes the tree a fresh target with the other slot chosen. The axe
        // is still in the bag, so no hint about the workbench may come.
        LookAt(Player.Position + new Vector3(0, 20, 1));
        LookAt(foot + Vector3.UnitY);
        AssertSays("thing.tree", "prompt.needs-axe");
        AssertSilentOn("prompt.chop", "hint.axe");

        LookAt(Vector3.UnitY);
        // Q drops what is held, so the axe must be chosen first; only then is none carried.
        Tap(Key.Digit1);
        Tap(Key.Q);
        LookAt(foot + Vector3.UnitY);
        AssertSays("hint.axe");
        Assert.Contains(Marked, target => target.Parent!.SceneObject.Name == "Workbench");

        // The gaze does not move, so the prompt must go because its target has.
        tree.Disable();
        Run(6);
        AssertSilentOn("thing.tree", "prompt.needs-axe", "hint.axe");
    }

    [Fact]
    public void Trouble_is_announced_and_every_text_follows_the_language_and_fits()
    {
        string[] warnings = ["hud.wounded", "hud.starving", "hud.fire-out"];
        Launch();
        Step(2);
        // A healthy start has to be silent, or the warnings found later would prove nothing.
        AssertSilentOn(warnings);
        Assert.True(OnScreen.Shows(Glyphs.Sun));
        Assert.DoesNotContain(Marked, target => target.Parent!.SceneObject.Has<Fireplace>());

        PlayerHealth.Instance!.healthContainer.TakeDamage(80);
        PlayerHunger.Instance!.CurrentHunger = 0.8f;
        Fire.FuelStored = 0;
        DayTimeManager.Instance!.MoveTimeForward();
        // Away from the fire, at night and with the fire out, the marker that was missing at the
        // start must lead back to it.
        StandAt(Land.At(0, -25));
        Assert.True(OnScreen.Shows(Glyphs.Moon));
        Assert.Contains(Marked, target => target.Parent!.SceneObject.Has<Fireplace>());

        Equip(ItemCatalog.Note);
        foreach (var language in LocalizationManager.LanguageList)
        {
            LocalizationManager.SetLanguage(language);
            Run(0.2f);
            AssertSays([.. warnings, "item.note", "item.note.about"]);
            Assert.Contains($"{Text("Day")} 1", OnScreen.Texts());
            // Selecting the texts makes a failure list the very words that do not fit.
            Assert.Empty(OnScreen.Graphics<UiText>().Where(text => !text.Fits).Select(text => text.Text));
        }
    }

    private static string Text(string key) => LocalizationManager.GetText(key, true);

    private static void AssertSays(params string[] keys) => Assert.All(keys, key => Assert.Contains(Text(key), OnScreen.Texts()));

    private static void AssertSilentOn(params string[] keys) =>
        Assert.All(keys, key => Assert.DoesNotContain(Text(key), OnScreen.Texts()));

    /// <summary>
    /// Single fails when the button is missing or doubled, so a press is also a check.
    /// </summary>
    private void Press(string button) => Press(Stage.FindAll<TouchButton>().Single(each => each.ButtonName == button));

    private void Press(Component element)
    {
        Touch(element);
        Lift();
        // The step after the finger lifts lets the game act on the tap before the caller looks at
        // the result.
        Step();
    }
}
