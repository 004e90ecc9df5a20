/*
 * Builds the hut, its furniture and the things in it that can be opened or taken. Build makes the
 * shell, fits the door and shutters from the parts that HutJoinery returns, then fills the Room
 * child and last sets out the yard. Indoor places are measured from the room and outdoor ones from
 * the hut, so nearly everything moves and turns with Places.Hut. The player's hands must exist
 * beforehand, since the pack is tied to their inventory.
 */
using Emberwatch.Content.Items;
using Emberwatch.Content.Modelling;
using Emberwatch.Content.Models;
using Emberwatch.Content.Models.Hut;
using Emberwatch.Content.Player;
using Emberwatch.Content.Sounds;
using Emberwatch.Content.Valley.Ground;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Game.Player;
using Emberwatch.Toolkit.InteractionSystem;
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Content.Homestead;

/// <summary>The old warden's hut, and what he left in it.</summary>
public static class WardensHut
{
    public const int SlotsWithPack = 8;

    private static readonly Template<SceneObject> EmptiedSack = new("Emptied sack", SackModel.Emptied);

    public static void Build(SceneObject scene, Hands hands)
    {
        // Set back from the middle of its site, where the path ends.
        var hut = scene.Child("Hut", Places.Hut.At(0, -3), new(0, Places.Hut.Facing, 0));
        // Placed by map coordinates from Places.Hut, not by the hut's own, and centred half a unit
        // nearer the middle of the site than the hut's origin.
        new CastShadow(Silhouette.Mound, Places.Hut.Point(0, -2.5f), 4, 4).AddTo(hut);
        HutShell.Build(hut.Underfoot(Footsteps.Wood));
        AddDoor(HutJoinery.Door(hut));
        AddShutters(HutJoinery.Shutters(hut));

        // Raised to the floor, so a height of 0 in the room means standing on the boards.
        var room = hut.Child("Room", new(0, HutPlan.Floor, 0));
        Furnish(room);
        AddPack(room.Child("Pack", new(1.75f, 1.45f, -2.3f)), hands);
        AddSack(room.Child("Sack", new(2.1f, 0, -1.85f), new(0, -35, 0)));
        var cupboard = room.Child("Cupboard", new(2.44f, 0, -0.1f), new(0, -90, 0));
        cupboard.AddContainer(
            "thing.cupboard", HutFurniture.Cupboard(cupboard), size: 6,
            [new(ItemCatalog.Canteen), new(ItemCatalog.Satchel), new(ItemCatalog.RustedRevolver), new(ItemCatalog.TrashBag)]);
        // The last angles here and on the next page, 2 and -3, hang the two slightly askew.
        WardensPosters.Mine.PinOn(NoticeBoardModel.Poster(room.Child("Poster", new(-2.7f, 1.6f, 0.6f), new(0, -90, 2))));
        WardensPosters.Beacon.PinOn(NoticeBoardModel.Poster(room.Child("Poster", new(-2.7f, 1.55f, -0.1f), new(0, -90, -3))));

        CampFurniture.RainBarrel(hut.Child("Rain barrel", new(3.75f, 0, 3.6f)));

        // These two keep creatures off the walls by the bed, through which they could reach a player who stands on it.
        CampFurniture.Woodpile(hut.Child("Woodpile", new(-3.7f, 0, -1.5f), new(0, -90, 0)));
        CampFurniture.Woodpile(hut.Child("Woodpile", new(-2, 0, -3.4f), new(0, 180, 0)));

        CampFurniture.WashingLine(hut.Child("Washing line", new(-5.4f, 0, 5.4f), new(0, 35, 0)));
        Lantern.Hang(hut.Child("Porch hook", new(-0.1f, HutPlan.Eaves - 0.1f, 4.3f)), range: 6.5f);
    }

    private static void Furnish(SceneObject room)
    {
        HutFurniture.Hearth(room.Child("Hearth", new(0, 0, -2.15f)));
        HutFurniture.Bed(room.Child("Bed", new(-2.15f, 0, -1.35f), new(0, -90, 0)));
        HutFurniture.Rug(room.Child("Rug", new(0.1f, 0, -0.2f)));
        HutFurniture.Herbs(room.Child("Herbs", new(-1.6f, 2.6f, 0)));
        Lantern.Hang(room.Child("Hook", new(0, 2.6f, 0)), range: 6.5f);

        var table = room.Child("Table", new(-1.5f, 0, 1.95f), new(0, 180, 0));
        HutFurniture.Table(table);
        // Lay is given a world point, so the table must be in place before the point is worked
        // out. The table is turned half round, so its local 0.1 counts as -0.1 in the room and the
        // note lies at z 1.85.
        table.Lay(ItemCatalog.Note, table.Transform.ToWorldPoint(new(0, HutFurniture.TableHeight, 0.1f)), Places.Hut.Facing + 12);
    }

    /// <summary>
    /// All the parts sit on the hinge object, and it is the hinge that turns, so the leaf swings
    /// about its edge.
    /// </summary>
    private static void AddDoor(SceneObject hinge)
    {
        hinge.Add(new NavObstacle());
        var door = hinge.Add(new DefaultDoor
        {
            interactive = hinge.Add(new Interactive()),
            rotationTarget = hinge.Transform,
            openDegreesBounds = new(96, 104),
            // Which way is away from the player is told by the leaf, so it must be back in its frame before it opens again.
            forbidChangingStateWhileRotating = true,
        });
        hinge.Add(new DefaultDoorSound
        {
            door = door,
            openSoundEmitter = FixtureSounds.DoorCreak,
            closeSoundEmitter = FixtureSounds.DoorShut,
        });
        AddPrompt(door, "thing.door");
    }

    /// <summary>
    /// Everything is added to the animator's own object. The animator and the two animation names
    /// both come from HutJoinery and have to agree.
    /// </summary>
    private static void AddShutters(Animator animator)
    {
        var window = animator.SceneObject;
        var shutters = window.Add(new AnimatedDoor
        {
            interactive = window.Add(new Interactive()),
            animator = animator,
            openAnimationName = HutJoinery.ShuttersOpen,
            closeAnimationName = HutJoinery.ShuttersShut,
        });
        window.Add(new InteractiveDoorSound { door = shutters, sound = FixtureSounds.Shutter });
        AddPrompt(shutters, "thing.shutters");
    }

    /// <summary>
    /// Serves the door and the shutters alike, as both are an InteractiveDoor. The door must
    /// already be attached, because the prompt goes on its object. The prompt starts with the
    /// wording for a shut door and changes only on the door's events, so it suits a door that
    /// starts shut.
    /// </summary>
    private static void AddPrompt(InteractiveDoor door, string subject)
    {
        var prompt = door.SceneObject.Add(new InteractionPrompt { action = "prompt.open", subject = subject });
        door.SceneObject.Add(new InteractiveDoorEvents
        {
            door = door,
            onSetOpened = { () => prompt.action = "prompt.shut" },
            onSetClosed = { () => prompt.action = "prompt.open" },
        });
    }

    private static void AddPack(SceneObject pack, Hands hands)
    {
        pack.Transform.LocalScale = new Vector3(1.25f);
        pack.Show(ItemModels.Pack.Mesh).SolidBox(ItemModels.Pack.Mesh);
        pack.Add(new InteractionPrompt { action = "prompt.take", subject = "thing.pack" });
        var interactive = pack.Add(new Interactive());
        var wearing = pack.Add(new WearablePack { inventory = hands.Inventory, slotCount = hands.SlotCount, slots = SlotsWithPack });
        // Putting on comes first and destroying last, since wearing is itself a part of the pack
        // and has to do its work while the pack exists.
        interactive.onInteraction.Add(wearing.PutOn);
        interactive.onInteraction.Add(ItemSounds.Pack.TryPlay);
        interactive.onInteraction.Add(pack.Destroy);
    }

    /// <summary>
    /// The four stacks fill all four slots. AddContainer runs while the initializer is evaluated,
    /// so the container is on the sack before the part that refers to it.
    /// </summary>
    private static void AddSack(SceneObject sack) => sack.Add(new DisposableItemsContainer
    {
        itemsContainer = sack.AddContainer(
            "thing.sack", SackModel.Full(sack), size: 4,
            [new(ItemCatalog.Turnip, 3), new(ItemCatalog.Scrap, 2), new(ItemCatalog.Sapling, 2), new(ItemCatalog.Peat)]),
        replaceWithOnDestroy = EmptiedSack,
        spawnReplaceWithSameRotation = true,
    });
}
