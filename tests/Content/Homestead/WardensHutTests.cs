/*
 * Tries out the hut and its contents: door, shutters, sack, pack, posters and curios, and the
 * sound of steps on different ground. Most positions are given in the hut's own space and turned
 * into world points through Hut, which is found as the parent of the door. Moving parts need a
 * moment after each use, so the tests let time run before they measure anything. The sack test
 * also quits and launches again to see what was saved.
 */
using Emberwatch.Content.Items;
using Emberwatch.Content.Sounds;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Game.Posters;
using Emberwatch.Toolkit.InteractionSystem;
using Emberwatch.Toolkit.Inventory;
using Emberwatch.Toolkit.Sounds;

namespace Emberwatch.Tests.Content.Homestead;

public class WardensHutTests : HomesteadTest
{
    /// <summary>
    /// Off to one side of the door's origin, about which it turns, so the point swings with the
    /// door and can be aimed at whether it is open or shut.
    /// </summary>
    private static readonly Vector3 DoorMiddle = new(0.7f, 1.4f, 0);

    private static Transform Hut => Thing("Door").Parent!;

    [Fact]
    public void The_door_blocks_the_way_while_shut_and_swings_away_from_either_side()
    {
        Launch();
        RaiseFireTo(1);
        var door = Thing("Door");
        var (yard, room, doorway) = (Hut.ToWorldPoint(new(1.15f, 0, 7)), Hut.ToWorldPoint(new(0, 0.24f, 0)), door.Position);
        // Signed distance past the doorway, going in: negative in the yard, positive in the room.
        // A player stopped 0.6 short of the door gives -0.6.
        float Beyond(Vector3 point) => Vector3.Dot(doorway - point, Hut.Forward);

        StandAt(yard);
        LookAt(door.ToWorldPoint(DoorMiddle));
        Hold(Key.W, 1.5f);
        // The walk is long enough to reach the door, so stopping just short of it shows that it
        // blocks.
        Assert.InRange(Beyond(Player.Position), -0.8f, -0.4f);

        Swing();
        // Opened from the yard, the door must swing into the room, away from the player.
        Assert.True(Beyond(door.ToWorldPoint(DoorMiddle)) > 0.6f);
        Hold(Key.W, 0.6f);
        Assert.True(Beyond(Player.Position) > 1.5f);

        // The monster is taller than the roof, and must stay outside even now.
        Assert.Equal(NavPathStatus.Partial, NavMesh.FindPath(yard, room, new NavPath()));

        // The player is now inside. This swing shuts the door, and the next must send it out into
        // the yard.
        Swing();
        Assert.True(Hears(FixtureSounds.DoorShut));
        Swing();
        Assert.True(Beyond(door.ToWorldPoint(DoorMiddle)) < -0.6f);

        void Swing()
        {
            Use(door, DoorMiddle);
            Run(0.7f);
        }
    }

    [Fact]
    public void A_door_shut_on_the_player_leaves_them_on_the_floor_and_free_to_walk()
    {
        Launch();
        var door = Thing("Door");
        // Depths in and around the door's sweep. Each round opens the door from outside, puts the
        // player in its way and shuts it, so the next round starts with a shut door again.
        foreach (var depth in (float[])[1.9f, 2.4f, 2.6f, 2.8f])
        {
            StandAt(Hut.ToWorldPoint(new(1.15f, 0.3f, 4)));
            Use(door, DoorMiddle);
            Run(0.7f);
            StandAt(Hut.ToWorldPoint(new(1.2f, 0.3f, depth)));
            Use(door, DoorMiddle);
            Run(1.5f);

            var place = Hut.ToLocalPoint(Player.Position);
            // The floor is at about 0.24, so the player was neither pressed through it nor lifted
            // off it.
            Assert.InRange(place.Y, 0.2f, 0.3f);
            // Nearer than 0.45 would leave the player stuck in the door, and farther than 1.5
            // would mean they were flung.
            Assert.InRange(MathF.Abs(place.Z - door.LocalPosition.Z), 0.45f, 1.5f);
        }
    }

    [Fact]
    public void The_shutters_are_opened_from_the_porch_and_closed_from_the_room()
    {
        Launch();
        var window = Thing("Shutters");
        // Gap between matching points on the two leaves: they almost meet when shut and part as
        // the leaves swing out.
        float Span() => Vector3.Distance(
            window.Children[0].ToWorldPoint(Vector3.UnitX / 2), window.Children[1].ToWorldPoint(Vector3.UnitX / 2));

        StandAt(Hut.ToWorldPoint(new(-1.4f, 0.3f, 3.6f)));
        Use(window, new(0.2f, 0.5f, 0));
        Run(1);
        Assert.True(Span() > 2);
        Assert.Equal("prompt.shut", window.SceneObject.Get<InteractionPrompt>()!.action);

        StandAt(Hut.ToWorldPoint(new(-1.4f, 0.3f, 0.5f)));
        Use(window, new(0, 0.5f, 0));
        Run(1);
        Assert.True(Span() < 0.25f);
    }

    [Fact]
    public void The_sack_goes_only_once_the_pack_has_made_room_for_all_of_it_and_the_room_lasts()
    {
        Launch();
        StandAt(Hut.ToWorldPoint(new(0.6f, 0.3f, -0.6f)));
        // Together with the axe and berries held from the start, these leave the bag no room for
        // the peat.
        Equip(ItemCatalog.Spear);
        Equip(ItemCatalog.Torch);
        var sack = Thing("Sack");

        Use(sack, new(0, 0.4f, 0));
        TakeFromContainer(slots: 4);
        Tap(Key.Escape);
        Assert.False(sack.IsDestroyed || Bag.ContainsItem(ItemCatalog.Peat));

        // The pack adds slots, so the same four clicks now empty the sack.
        Use(Thing("Pack"));
        Use(sack, new(0, 0.4f, 0));
        TakeFromContainer(slots: 4);
        Assert.True(sack.IsDestroyed);
        Assert.Contains(Stage.FindAll<MeshRenderer>(), shown => shown.SceneObject.Name == "Emptied sack");
        AssertInControl(true);

        // Launching again reads the save, which must hold both the eight slots and the peat.
        Loop.Quit();
        Launch();
        Assert.Equal((8, 1), (Bag.GetModel.Slots.Count, Carried(ItemCatalog.Peat)));
        // After one frame the used pack must be gone, so it can't be taken a second time.
        Step();
        Assert.DoesNotContain(Stage.FindAll<InteractionPrompt>(), prompt => prompt.subject == "thing.pack");
    }

    [Fact]
    public void The_curios_and_both_posters_are_within_reach_of_the_rug()
    {
        Launch();
        // The axe, the berries and five curios need seven slots.
        Bag.GetModel.SetSlotsCount(8);
        StandAt(Hut.ToWorldPoint(new(-0.3f, 0.3f, 0.2f)));
        foreach (var page in Hut.SceneObject.GetAllInTree<PosterInteractive>())
        {
            Use(page.Transform);
            Assert.Same(page.posterData.Sprite, The<PosterDisplayer>().imagePosterImage.Sprite);
            Tap(Key.Escape);
        }

        Use(Thing("note"));
        Use(Thing("Cupboard"), Vector3.UnitY);
        TakeFromContainer(slots: 4);

        ItemConfig[] curios =
            [ItemCatalog.Note, ItemCatalog.Canteen, ItemCatalog.Satchel, ItemCatalog.RustedRevolver, ItemCatalog.TrashBag];
        Assert.All(curios, curio => Assert.Equal(1, Carried(curio)));
    }

    [Fact]
    public void Steps_sound_of_the_ground_underfoot_and_not_in_the_air_or_at_rest()
    {
        Launch();
        // The widest outcrop is chosen, to have the most room to stand on its top.
        var rock = Stage.FindAll<Collider>()
            .Where(solid => solid.SceneObject.Name == "Outcrop").MaxBy(solid => solid.Bounds.Size.X)!;
        foreach (var (place, surface) in new[]
        {
            (Places.Start.Position, Footsteps.Grass), (Hut.ToWorldPoint(new(0, 0.3f, 0)), Footsteps.Wood),
            (Places.Bog.Position, Footsteps.Bog), (rock.Bounds.Centre.WithY(rock.Bounds.Max.Y), Footsteps.Stone),
        })
        {
            StandAt(place);
            // Lets the player settle and the last place's steps die away before silence is
            // checked.
            Run(1);
            Assert.False(Hears(surface.GetStepSound));
            Assert.True(HeardWhile(Shuffle, surface.GetStepSound), $"No step at {place}.");
        }

        // Eight tries of a tenth of a second are far too short to land from sixty units up, so the
        // player is in the air throughout.
        StandAt(Places.Start.Position + Vector3.UnitY * 60);
        Assert.False(HeardWhile(() => Run(0.1f), Footsteps.Grass.GetStepSound));

        // Left and then right, so that the player stays on the same ground.
        void Shuffle()
        {
            Hold(Key.A, 0.1f);
            Hold(Key.D, 0.1f);
        }

        // A short move need not bring a step, so up to eight are tried, stopping at the first one
        // heard.
        static bool HeardWhile(Action move, SoundPresetBase step) => Enumerable.Range(0, 8).Any(_ =>
        {
            move();
            return Hears(step);
        });
    }
}
