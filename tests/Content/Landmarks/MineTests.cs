/*
 * Plays the mine from end to end: three lumps of ore, each behind its own obstacle, are brought to
 * a cart that pays once it is full. Points come from Workings in the site's own space, and
 * progress is read from InArms, which finds the lump being carried, and from the lamps lit on the
 * cart. The long test depends on its order, as each stage starts where the last one left the
 * player. The others cover the lift, lost ore, touch controls and climbing from outside.
 */
using Emberwatch.Content.Items;
using Emberwatch.Content.Landmarks.Mine;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Toolkit.HandHeld;
using Emberwatch.Toolkit.Inventory;
using Emberwatch.Toolkit.Player;

namespace Emberwatch.Tests.Content.Landmarks;

public sealed class MineTests() : LandmarkTest(Places.Mine)
{
    /// <summary>
    /// Throws if two lumps are held at once, so each read also checks that only one can be.
    /// </summary>
    private static ItemBase? InArms => Stage.FindAll<ItemBase>().SingleOrDefault(lump => lump.GetIsPickedUp);
    /// <summary>
    /// One lamp lights for each lump loaded, so this counts the load: 1, 2, then 3.
    /// </summary>
    private static int LitLamps => Named("Cart").Tree().Count(part => part is { Name: "Lamp", IsActive: true });

    [Fact]
    public void Each_way_gives_up_its_ore_only_to_its_own_work_and_the_full_cart_pays()
    {
        Arrive(new(0, 0, 14));
        // Until the lever is used the gate must hold, even against jumping.
        Assert.False(TryWalk(0, 7, jumping: true));
        Walk((0, 12), (-1.2f, 13));
        Use(Workings.GateLever.WithY(1));
        Run(2);
        Walk((0, 12), (0, 5), (-2, 3.5f), (-4, 1.5f));

        Assert.False(TryWalk(-4, -4, jumping: true));
        LookAt(World(Workings.Rubble.WithY(1.5f)));
        // Ten slow taps must not clear the rubble, but the same ten at 0.15 seconds apart do: the
        // pace matters, not just the number.
        TapRepeatedly(times: 10, pause: 1);
        Assert.False(TryWalk(-4, -4));
        TapRepeatedly(times: 10, pause: 0.15f);
        Walk((-4, -5));
        Use(Workings.OreBehindRubble + Vector3.UnitY * 0.15f);
        Walk((-4, 1.8f), (-1.8f, 2.5f));
        Use(Workings.Cart.WithY(0.9f));
        Run(1);
        Assert.Equal(1, LitLamps);

        Walk((-1.5f, 1.5f), (-0.3f, 0.9f), (-0.3f, -1.5f));
        // Neither from the lift nor from beside it can the ledge be reached by jumping, so the
        // winch is the only way tried that works.
        Assert.False(TryWalk(-0.3f, -5, jumping: true));
        Walk((-0.3f, -1.5f), (0.6f, -1.3f));
        Assert.False(TryWalk(0.8f, -5, jumping: true));
        Walk((-0.3f, -1.5f));
        Wind(pixelsPerFrame: 12);
        Walk((-0.3f, -5.5f));
        Use(Workings.OreOnLedge + Vector3.UnitY * 0.15f);
        Walk((-0.3f, -2), (-0.3f, 0.9f));
        Run(0.5f);
        Walk((1.5f, 1.5f), (1.5f, 3));
        LookAt(World(Workings.Cart.WithY(1.1f)));
        // This lump is thrown in where the first was loaded by hand, and both must count.
        Tap(Key.Q);
        Run(1.5f);
        Assert.Equal(2, LitLamps);

        Walk((4.5f, 2));
        Assert.False(TryWalk(4.5f, -5));
        // C stays down through the gap and back, since the way is barred to a standing player.
        InputFeed.Press(Key.C);
        Walk((4.5f, -5.5f));
        Use(Workings.OreBeyondGap + Vector3.UnitY * 0.15f);
        // A tap isn't enough to free this ore. It has to be held for.
        Assert.Null(InArms);
        Hold(Key.E, 2);
        Walk((4.5f, 2));
        InputFeed.Release(Key.C);
        Walk((1.8f, 3));
        Use(Workings.Cart.WithY(0.9f));
        Run(50);

        // Paid once, in the open, and the load can't be taken out to be paid for again.
        Use(Workings.Cart.WithY(0.8f));
        Assert.Null(InArms);
        Assert.Equal(3, LitLamps);
        var pay = Stage.FindAll<WorldItemObject>()
            .Where(item => Vector3.Distance(Local(item.Transform.Position), Workings.PayChest) < 3);
        // Sorted by ID, so peat comes before scrap whatever order the items were found in.
        Assert.Equal(
            [new("peat", 4), new("scrap", 8)], pay.CountBy(item => item.GetStoredInstance!.Config.ID).OrderBy(pile => pile.Key));
        // The throw at the cart must have let go of the ore alone, not the axe as well.
        Assert.Equal(1, Carried(ItemCatalog.StoneAxe));
        Assert.DoesNotContain(LoggedAs(LogLevel.Warning), warning => warning.Contains("Logic not finished"));
        Walk((0, 5.2f), (0, 14));
    }

    [Fact]
    public void A_lift_left_at_the_top_is_wound_down_from_the_floor_and_a_lost_lump_comes_back()
    {
        Arrive(new(-0.3f, 0.3f, -1.5f));
        // Over thirty times the pull used in the other test, and the lift must still stop level
        // with the ledge.
        Wind(pixelsPerFrame: 400);
        Assert.Equal(Workings.LedgeHeight, Feet.Y, 0.1f);
        Walk((-0.3f, -5.5f));
        Use(Workings.OreOnLedge + Vector3.UnitY * 0.15f);
        var lump = InArms!;
        Walk((-0.3f, -2), (-0.3f, 0.9f));
        Run(0.5f);
        // The lift is still up, so the way back onto it is shut until it is wound down from here.
        Assert.False(TryWalk(-0.3f, -2));
        Wind(pixelsPerFrame: -12);
        Walk((-0.3f, -1.5f));
        Assert.InRange(Feet.Y, 0, 0.3f);

        // The lump is left outside the mine, and within 46 seconds must be back on its ledge.
        StandAt(World(new(0, 0, 16)));
        Tap(Key.Q);
        Assert.Equal(1, Carried(ItemCatalog.StoneAxe)); // the press that puts the load down throws nothing else
        Run(46);
        Assert.InRange(Vector3.Distance(Local(lump.Transform.Position), Workings.OreOnLedge), 0, 0.5f);

        // The hands are free again, so the same key now throws the axe.
        Tap(Key.Q);
        Assert.Equal(0, Carried(ItemCatalog.StoneAxe));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void On_a_touch_screen_the_player_ducks_unasked_and_can_put_the_ore_down(int axes)
    {
        Arrive(new(4.5f, 0.1f, 2.5f), new HostOptions { IsEditor = false });
        // Tries it with empty hands too: putting the ore down must not depend on having an item to
        // throw.
        if (axes == 0) PlayerData.SelectedVolumeController!.DropOneFromSelectedVolume();
        Swipe(Workings.OreBeyondGap.WithY(1.6f));
        var stick = Stage.FindAll<TouchStick>().Single();
        Touch(stick);
        TouchAt(stick.Get<UiRect>()!.PointOnScreen(Anchor.Top));
        // No crouch key is pressed here, so passing the gap shows that the player ducks unasked.
        RunUntil(() => Feet.Z < -5);
        Lift();
        Run(1);
        // Once through, the eyes must be back at standing height.
        Assert.True(Camera.Main!.Transform.Position.Y - Player.Position.Y > 1.5f);

        Swipe(Workings.OreBeyondGap + Vector3.UnitY * 0.15f);
        // Held until the ore comes loose, as a short touch would not free it.
        Touch(Button("Interact"));
        RunUntil(() => InArms is not null);
        Lift();
        Touch(Button("Drop"));
        Lift();
        Assert.Null(InArms);
        Assert.Equal(axes, Carried(ItemCatalog.StoneAxe));

        static TouchButton Button(string name) => Stage.FindAll<TouchButton>().Single(button => button.ButtonName == name);
    }

    [Fact]
    public void The_rock_can_neither_be_climbed_nor_entered_from_outside()
    {
        Arrive(new(0, 0, 14));
        RaiseFireTo(3);
        // Twenty-six starts on an oval round the mine, leaving out the 110 degrees about bearing
        // 180.
        for (var bearing = -125; bearing <= 125; bearing += 10)
        {
            var start = Compass.Point(bearing, 1) * new Vector2(13, 15);
            StandAt(Places.Mine.At(start.X, start.Y) + Vector3.UnitY);
            // Whether the player arrives is ignored. Only where they end up matters.
            TryWalk(0, start.Y / 3, jumping: true);
            // Feet must stay below 4 and outside the rock: stopping at X 8, Z 2 passes because 8
            // is over 6.5, but X 2, Z 3 fails.
            Assert.True(Feet.Y < 4 && (Feet.Z > 7 || MathF.Abs(Feet.X) > 6.5f), $"From {bearing} degrees to {Feet}.");
        }
    }

    private void Use(Vector3 point)
    {
        LookAt(World(point));
        Tap(Key.E);
    }

    private void TapRepeatedly(int times, float pause)
    {
        for (var i = 0; i < times; i++)
        {
            Tap(Key.E);
            Run(pause);
        }
    }

    /// <summary>
    /// The sign sets the direction: positive raises the lift, negative lowers it. At 12 pixels a
    /// frame, 80 frames pull 960 pixels.
    /// </summary>
    private void Wind(float pixelsPerFrame)
    {
        LookAt(Named("Lift").Tree().Single(part => part.Name == "Winch").Transform.Position);
        var view = Camera.Main!.Transform.Forward;
        InputFeed.Press(Key.E);
        // E is held for two frames before the mouse moves, so that the winch is gripped and takes
        // the movement in place of the view.
        Step(2);
        for (var frame = 0; frame < 80; frame++)
        {
            InputFeed.MoveMouse(new(pixelsPerFrame, 0));
            Step();
        }

        InputFeed.Release(Key.E);
        Run(0.3f);
        Assert.True(Vector3.Distance(view, Camera.Main.Transform.Forward) < 0.02f, "Winding turned the view.");
    }

    private void Swipe(Vector3 toward)
    {
        var area = Stage.FindAll<TouchLookArea>().Single();
        var start = Screen.Size / 2;
        TouchAt(start);
        // PixelsToward is in mouse pixels, so it is rescaled to the touch area's own sensitivity.
        // Without that the swipe would turn too far or too little.
        TouchAt(start + Aiming.PixelsToward(World(toward)) * InputState.AxisPerPixel / area.AxisPerUnit);
        Lift();
        Step(3);
    }
}
