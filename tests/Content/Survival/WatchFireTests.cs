/*
 * Exercises the central fire: feeding it, cooking on it, putting it out and relighting it, and the
 * hedge that opens when it grows. The tests act through keys at set distances from the fire and
 * read back its fuel and level, the items and the player's position. The distance that a fixed
 * walk outward covers shows whether the first hedge is open.
 */
using Emberwatch.Content.Items;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Game.Player;

namespace Emberwatch.Tests.Content.Survival;

public class WatchFireTests : ChoresTest
{
    [Fact]
    public void Felled_timber_fed_by_hand_and_by_throwing_raises_the_fire_and_opens_the_first_hedge()
    {
        Launch();
        // With the hedge still standing, the walk has to end inside it. The same walk after the
        // upgrade must end beyond it.
        Assert.InRange(WalkOutward(), 40, Places.HedgeRadii[0]);

        // Made into a list first, because felling a tree changes what StandingTrees yields.
        foreach (var tree in StandingTrees.Take(6).ToList())
        {
            Fell(tree, Key.MouseLeft);
            Run(3);
            foreach (var log in Dropped(ItemCatalog.Log)) PickUp(log, tree.Transform.Position);
        }

        // Six trees at two logs each.
        Assert.Equal(12, Carried(ItemCatalog.Log));
        for (var turn = 0; Fire.FireLevel == 0; turn++)
        {
            // Even turns throw a log from 4 metres, odd turns feed one by hand from 2.5, so both
            // ways add to the same store.
            var (before, isThrown) = (Fire.FuelStored, turn % 2 == 0);
            Equip(ItemCatalog.Log, 0);
            FaceFire(isThrown ? 4 : 2.5f);
            Tap(isThrown ? Key.Q : Key.E);
            // The second condition ends the wait for the log that raises the level, whatever the
            // store then reads.
            RunUntil(() => Fire.FuelStored > before + 11 || Fire.FireLevel == 1, withinSeconds: 2);
        }

        Assert.InRange(WalkOutward(), Places.HedgeRadii[0] + 3, Places.HedgeRadii[1]);
        var events = File.ReadAllText(Path.Combine(DataDirectory, "analytics.jsonl"));
        Assert.Contains("Day Start", events);
        Assert.Contains("FireplaceUpgradedTo:1", events);
    }

    [Fact]
    public void Meat_is_cooked_in_the_hand_and_by_throwing_from_near_or_far_and_can_be_picked_up_again()
    {
        Launch();
        Equip(ItemCatalog.RawMeat, 5);
        FaceFire(2.5f);
        Tap(Key.E);
        Assert.Equal(1, Carried(ItemCatalog.RoastMeat));

        // From right beside the hearth to well away. Each roast is picked up again before the next
        // throw, or Assert.Single would find two.
        foreach (var distance in new[] { 1.55f, 2.2f, 3, 4 })
        {
            FaceFire(distance);
            Tap(Key.Q);
            Run(2.5f);
            var roast = Assert.Single(Dropped(ItemCatalog.RoastMeat));
            FaceFire(2.4f);
            LookAt(roast.Transform.Position);
            Tap(Key.E);
        }

        // One cooked in the hand and four by throwing use up the five pieces.
        Assert.Equal((0, 5), (Carried(ItemCatalog.RawMeat), Carried(ItemCatalog.RoastMeat)));
    }

    [Fact]
    public void A_fire_that_is_out_is_dark_and_unsafe_until_a_stick_lights_it_and_nobody_gets_into_the_hearth()
    {
        Launch();
        FaceFire(3);
        // Forward stays pressed through all ten jumps, so each one pushes toward the hearth.
        InputFeed.Press(Key.W);
        for (var jump = 0; jump < 10; jump++)
        {
            Hold(Key.Space, 0.2f);
            Assert.True(Player.Position.OnMap().Length() > 1.3f);
        }

        InputFeed.Release(Key.W);
        Fire.FuelStored = 0;
        FaceFire(2.5f);
        Assert.Equal((false, false), (IsLit(), PlayerNearFireInfo.StaticIsPlayerInSafeArea));

        Equip(ItemCatalog.Stick);
        Step();
        Tap(Key.E);
        Assert.Equal((true, true), (IsLit(), PlayerNearFireInfo.StaticIsPlayerInSafeArea));

        // Looks for a live light within the fire's own hierarchy, so it tests what is seen and not
        // the fuel figure.
        static bool IsLit() => PointLight.Live.Any(light => light.Transform.IsWithin(Fire.Transform));
    }

    [Fact]
    public void Each_bramble_of_the_hedge_that_the_fire_reaches_goes_up_where_it_stood_and_the_blaze_burns_down()
    {
        Launch();
        // Noted before the upgrade, while these brambles still stand as static renderers. The 60
        // metre limit keeps outer hedges out.
        var firstRing = Spots(Stage.FindAll<MeshRenderer>().Where(renderer =>
            renderer is { IsStatic: true, SceneObject.Name: "Bramble" } && renderer.Transform.Position.OnMap().Length() < 60));
        Assert.Empty(Burning());

        Fire.Upgrade();
        Step();
        Assert.Equal(firstRing, Spots(Burning()));
        Run(7);
        Assert.Empty(Burning());

        static IEnumerable<Animator> Burning() =>
            Stage.FindAll<Animator>().Where(animator => animator.SceneObject.Name == "Bramble");

        // Rounding to centimetres and sorting make the two sets comparable whatever order they are
        // found in.
        static string[] Spots(IEnumerable<Component> components) =>
            [.. components.Select(component => component.Transform.Position.ToString("0.00", null)).Order()];
    }

    /// <summary>Follows the northern path from just inside the first hedge, and returns how far out that leads.</summary>
    private float WalkOutward()
    {
        StandAt(Land.At(Compass.Point(358, 40)));
        LookAt(Land.At(Compass.Point(0, 50)) + Vector3.UnitY);
        // A fixed time of walking, so the distance reached depends on what stands in the way.
        Hold(Key.W, 2.2f);
        return Player.Position.OnMap().Length();
    }
}
