/*
 * Follows items from the ground into the bag and hand, and back out by throwing, with real physics
 * in between. Equip or Put supplies an item, Q throws it, and Dropped finds it again once time has
 * run for it to come to rest. Many checks expect exactly one dropped item, so each round of a loop
 * must clear up its own before the next. The last test checks that all this survives quitting and
 * repeated launches.
 */
using System.Text.Json;
using Emberwatch.Content.Items;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Toolkit.Inventory;
using Emberwatch.Toolkit.Player;

namespace Emberwatch.Tests.Content.Items;

public class PickingUpTests : ValleyTest
{
    private static readonly Vector3 Clearing = Land.At(0, -8);

    /// <summary>
    /// Searched afresh on each read, and limited to items marked for saving, so that others in the
    /// stage don't upset Single.
    /// </summary>
    private static List<WorldItemObject> Dropped => [.. Stage.FindAll<WorldItemObject>().Where(item => item.ShouldBeSaved)];

    [Fact]
    public void A_log_is_picked_up_held_and_thrown_and_a_full_bag_drops_it_at_the_feet()
    {
        Launch();
        var log = Put(ItemCatalog.Log);
        LookAt(log.Transform.Position);
        Assert.Superset(new HashSet<string> { "Log", "E", "Pick up" }, OnScreen.Texts());

        Tap(Key.E);
        // The axe and berries hold the first two slots, so the log is in the third.
        Tap(Key.Digit3);
        Assert.True(log.IsDestroyed);
        Assert.Equal("log", PlayerData.CurrentItem3DView!.CurrentView!.SceneObject.Name);
        Assert.DoesNotContain("Pick up", OnScreen.Texts());

        Tap(Key.Q);
        Run(3);
        Assert.Equal(0, Carried(ItemCatalog.Log));
        Assert.Null(PlayerData.CurrentItem3DView.CurrentView);

        // Four notes take up the room that is left, so the log can't go in and must end up by the
        // player.
        Bag.AddItem(new ItemAmount(ItemCatalog.Note, 4));
        LookAt(Dropped.Single().Transform.Position);
        Tap(Key.E);
        Run(2);
        Assert.Equal(0, Carried(ItemCatalog.Log));
        Assert.InRange(Vector3.Distance(Dropped.Single().Transform.Position, Player.Position), 0, 1);
    }

    [Fact]
    public void Every_item_flies_about_four_metres_comes_to_rest_low_and_is_found_by_a_rough_aim()
    {
        Launch();
        // These two are in the bag from the start, which would spoil the count of one below.
        foreach (var item in ItemCatalog.All.Except([ItemCatalog.StoneAxe, ItemCatalog.Berries]))
        {
            StandAt(Clearing);
            // A far point at about eye height makes the throw nearly level.
            LookAt(Clearing + new Vector3(0, 1.65f, 20));
            Equip(item);
            Tap(Key.Q);
            Run(4);

            var thrown = Dropped.Single();
            var at = thrown.Transform.Position;
            Assert.InRange(Vector3.Distance(at, Clearing), 3.3f, 5.5f);
            // Height is taken above the land under the item, because the ground isn't level.
            Assert.InRange(at.Y - Land.At(at.X, at.Z).Y, 0, 0.3f);
            Assert.Equal(Vector3.Zero, thrown.GetPhysicsBody!.Velocity);

            StandAt(Land.At(at.X, at.Z - 2));
            // Aims 0.15 to the side on purpose: a near miss must still find the item.
            LookAt(at + Vector3.UnitX * 0.15f);
            Tap(Key.E);
            Assert.True(Carried(item) == 1, $"The {item.ID} was missed.");
            // Clears the bag for the next item, so it can't slowly fill up over the catalog.
            Bag.RemoveOne(PlayerData.SelectedVolumeController!.HeldItem!);
        }
    }

    [Fact]
    public void Nothing_is_thrown_through_a_thin_wall_that_the_player_leans_on()
    {
        Launch();
        // Only 0.1 thick, so a throw that starts at arm's length or moves far in one step could
        // skip it. Holding W then brings the player up against it.
        var wall = Spawn(root => root.Add(new BoxCollider { Size = new(8, 8, 0.1f) }), Clearing + Vector3.UnitZ).Transform;
        Hold(Key.W, 0.6f);
        foreach (var item in ItemCatalog.All)
        {
            Equip(item);
            Tap(Key.Q);
            Run(1.5f);

            var thrown = Dropped.Single();
            var at = thrown.Transform.Position;
            // Both ways out count as failure: beyond the wall, or down through the ground.
            Assert.True(at.Z < wall.Position.Z && at.Y > Land.At(at.X, at.Z).Y, $"The {item.ID} ended at {at}.");
            thrown.SceneObject.Destroy();
        }
    }

    [Fact]
    public void What_is_carried_and_dropped_outlasts_quitting_and_ten_launches_add_nothing()
    {
        Launch();
        Equip(ItemCatalog.Log, 3);
        Tap(Key.Q);
        Run(4);
        // Counts unsaved items too, so anything set out twice by a launch would show.
        var (restingPlace, itemsInWorld) = (Dropped.Single().Transform.Position, Stage.FindAll<WorldItemObject>().Count());

        // Ten rounds make small errors add up: one extra item per launch would end as ten, and a
        // slight drift would pass 0.05.
        for (var launch = 0; launch < 10; launch++)
        {
            Loop.Quit();
            Launch();
            Run(0.2f);
        }

        // Three logs less the one thrown leaves two.
        Assert.Equal((1, 3, 2), (Carried(ItemCatalog.StoneAxe), Carried(ItemCatalog.Berries), Carried(ItemCatalog.Log)));
        Assert.InRange(Vector3.Distance(restingPlace, Dropped.Single().Transform.Position), 0, 0.05f);
        Assert.Equal(itemsInWorld, Stage.FindAll<WorldItemObject>().Count());

        // Each entry is text within the JSON, so it is searched for an item's ID and not read as
        // an object.
        using var store = JsonDocument.Parse(File.ReadAllText(Path.Combine(DataDirectory, "store.json")));
        Assert.Contains("stone-axe", store.RootElement.GetProperty("PlayerInventory").GetString());
        Assert.Contains("log", store.RootElement.GetProperty("WorldItems").GetString());
    }

    private WorldItemObject Put(ItemConfig item)
    {
        // Let go one unit up and given two seconds to fall, so callers get an item already at
        // rest.
        var put = WorldItemsFactory.CreateFor(item.CreateInstance(), Clearing + new Vector3(0, 1, 1.5f), Quaternion.Identity)!;
        Run(2);
        return put;
    }
}
