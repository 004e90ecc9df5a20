/*
 * Places the berry bushes and the camp's two soil beds, and gives each fruiting place a grow point
 * that supplies its food. Build chooses the spots and lays out the garden; bushes and sown turnips
 * both end in Grow, which ties a place to a food template and a range of waiting times. The
 * templates come from Edible and are shared by all places of the same crop. SowTurnip can also be
 * called from outside this class, for a place that is sown later.
 */
using Emberwatch.Content.Items;
using Emberwatch.Content.Models;
using Emberwatch.Content.Sounds;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Game.Hunger;
using Emberwatch.Game.SimpleInteractions;
using Emberwatch.Toolkit.InteractionSystem;
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Content.Survival;

/// <summary>Food that grows, is eaten where it stands, and grows again: wild berries and the camp's turnips.</summary>
public static class Crops
{
    // Seconds. Eaten as soon as they are ripe, a bush stills two fifths of the hunger, and a turnip patch half of it.
    private static readonly Vector2 BerryGrowth = new(260, 360);
    public static readonly Vector2 TurnipGrowth = new(140, 200);

    private static readonly Template<FoodInteractive> Berries = Edible(ItemCatalog.Berries, GardenModels.Berries);
    private static readonly Template<FoodInteractive> Turnip = Edible(ItemCatalog.Turnip, GardenModels.Turnip);

    /// <summary>Bearings, from the fire, of the open grass where the nearest bushes stand in sight of it.</summary>
    private static readonly float[] InSight = [105, 160, 215];

    /// <summary>
    /// These rings ask for 4 + 7 + 7 + 7 = 25 bushes, on top of the three in sight. The first
    /// begins at 22, beyond the 16 at which those are sought.
    /// </summary>
    private static readonly (int Count, float Inner, float Outer)[] Bushes =
        [(4, 22, 42), (7, 48, 77), (7, 83, 112), (7, 118, 140)];

    public static void Build(SceneObject scene, FreeSpots spots)
    {
        var root = scene.Child("Crops");
        // Both queries are lazy: spots are requested only as the loop below reaches them, near
        // ones first. Going through either query again would request spots anew.
        var near = InSight.SelectMany(bearing => spots.Around(Land.At(Compass.Point(bearing, 16)), 1, 0, 2.5f, room: 1.6f));
        var far = Bushes.SelectMany(ring => spots.InRing(ring.Count, ring.Inner, ring.Outer, room: 1.6f));
        foreach (var spot in near.Concat(far))
        {
            // The turn comes from the spot's X and not from chance, so a bush on the same spot
            // always faces the same way. One bush has several places for fruit, and each gets its
            // own grow point.
            foreach (var place in GardenModels.BerryBush(root.Child("Berry bush", spot, new(0, spot.X * 40, 0))))
                Grow(place.SceneObject, Berries, BerryGrowth, isRipe: true);
        }

        // One bed, marked and ripe, shows what the other is for.
        foreach (var place in SoilBed(root, ahead: 1.2f).Take(2)) SowTurnip(place.SceneObject, isRipe: true);
        // The returned places are ignored, so this bed starts bare.
        SoilBed(root, ahead: -1.2f);
        var marker = Places.Garden.Point(1.55f, 1.5f);
        // The negated position points from the marker back to the map's origin, and the marker is
        // turned that way.
        GardenModels.BedMarker(root.Child("Bed marker", Land.At(marker), new(0, Compass.Bearing(-marker), 0)));
        root.Lay(ItemCatalog.TurnipSeed, Places.Garden.At(1.7f, -1.4f), 120);
        root.Lay(ItemCatalog.TurnipSeed, Places.Garden.At(1.8f, -0.9f), 70);
        root.Lay(ItemCatalog.Turnip, Places.Garden.At(1.7f, 0.7f), 30);
    }

    /// <summary>
    /// Adds the seedling and the grow point to the same object, so the food appears where the plant
    /// stands. With isRipe false, nothing is there to eat until a growth time has passed.
    /// </summary>
    internal static void SowTurnip(SceneObject place, bool isRipe)
    {
        GardenModels.Seedling(place);
        Grow(place, Turnip, TurnipGrowth, isRipe);
    }

    private static IReadOnlyList<Transform> SoilBed(SceneObject parent, float ahead)
    {
        var bed = parent.Child("Soil bed", Places.Garden.At(0, ahead), new(0, Places.Garden.Facing, 0));
        bed.Add(new PlantArea());
        return GardenModels.SoilBed(bed);
    }

    private static void Grow(SceneObject place, Template<FoodInteractive> food, Vector2 wait, bool isRipe) => place.Add(
        new FoodGrowPoint { foodTemplate = food, foodPoint = place.Transform, growTimeRange = wait, spawnFruitOnStart = isRipe });

    private static Template<FoodInteractive> Edible(ItemConfig item, Action<SceneObject> model) => new(item.ID, root =>
    {
        root.Layer = Layers.Items;
        model(root);
        var interactive = root.Add(new Interactive { onInteraction = { ItemSounds.Harvest.TryPlay } });
        // The position is read when the interaction happens, not when the template is set up.
        interactive.onInteraction.Add(() => Bursts.Sprigs.Spawn(root.Transform.Position, Quaternion.Identity));
        root.Add(new InteractionPrompt { action = "prompt.eat" });
        // Interacting must not put the food in the inventory, because here it means eating.
        root.Add(new WorldItemObject { initializeOnAwake = true, configOnAwake = item, dontPickUpOnInteract = true });
        return root.Add(new FoodInteractive { interactive = interactive });
    });
}
