/*
 * Places the chests and wires up what opening one does. Add builds the model, then two spawners
 * that share one toss direction: the first for the certain prize, the second for the random
 * handful. The ChestObject holds the handful as its loot, while the prize is spawned by the opened
 * event, next to the call that opens the lid.
 */
using Emberwatch.Content.Items;
using Emberwatch.Content.Models;
using Emberwatch.Content.Sounds;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Game.Chests;
using Emberwatch.Game.Spawners;
using Emberwatch.Services.Ads;
using Emberwatch.Toolkit.InteractionSystem;

namespace Emberwatch.Content.Homestead;

/// <summary>The valley's four chests.</summary>
public static class TreasureChests
{
    /// <summary>Seconds that the lid needs to get out of the way.</summary>
    private const float LidDelay = 0.3f;

    public static void Build(SceneObject scene)
    {
        Add(Places.PlainChest.Under(scene), ChestKind.Plain, Loot.Plain, "thing.chest");
        Add(Places.AdChest.Under(scene), ChestKind.Ad, Loot.Ad, "thing.chest.ad");
        Add(Places.EndlessChest.Under(scene), ChestKind.Endless, Loot.Endless, "thing.chest.endless");
        var camp = Places.LargestCamp;
        Add(scene.Child("Best chest", camp.At(0, -4), new(0, camp.Facing, 0)), ChestKind.Best, Loot.Best, "thing.chest.best");
    }

    private static void Add(SceneObject root, ChestKind kind, Loot loot, string subject)
    {
        var model = ChestModel.Build(root, kind);
        // Integer division picks the middle, index 2 of 5 points. The model must give at least one
        // point, or the index is out of range.
        var middle = model.DropPoints[model.DropPoints.Count / 2];
        var toss = root.Child("Toss", default, new(-84, 0, 0)).Transform;

        // A table of one entry and a single spawn point, with the number of items taken from the
        // points, make the prize one sure item.
        var prize = AddSpawner(root, Odds.Table((loot.Prize, 1, 1)), [middle], toss, LidDelay);
        prize.getNumberOfItemsFromSpawnPoints = true;
        // Leaves the middle point to the prize, and waits 0.6 seconds against the prize's 0.3 so
        // that the handful follows it out.
        var handful = AddSpawner(root, loot.Handful, [.. model.DropPoints.Except([middle])], toss, 2 * LidDelay);
        handful.numberOfItemsProbabilities = loot.Count;

        // With ads switched off the endless chest still asks for one, or it would be free fuel without end.
        var waivesAd = kind == ChestKind.Ad;
        root.Add(new InteractionPrompt { action = "prompt.open", subject = subject });
        // Plain and Best ask for no ad; Ad and Endless do, but only Ad lets it go when no ads are
        // active. The indicator gets the same waiver, so what it shows agrees with what the chest
        // asks.
        var chest = root.Add(new ChestObject
        {
            interactive = root.Add(new Interactive()),
            lootSpawner = handful,
            isChestInfinite = kind == ChestKind.Endless,
            requiresAd = kind is ChestKind.Ad or ChestKind.Endless,
            dontRequireAdsIfNoAdsActive = waivesAd,
            adsIndicator = root.Add(new InteractiveWithAd { dontShowIfNoAdsEnabled = waivesAd }),
            onOpenedEvent = { model.Open, prize.Spawn },
        });
        root.Add(
            new ChestSounds
            {
                chestObject = chest,
                openChestSound = FixtureSounds.ChestOpen,
                spawnItemSound = ItemSounds.LootPop,
            });
    }

    /// <summary>Tosses things up one after another.</summary>
    private static ItemConfigsSpawner AddSpawner(
        SceneObject root, ItemsProbabilities table, List<Transform> points, Transform toss, float delay) =>
        root.Add(new ItemConfigsSpawner
        {
            itemsProbabilities = table,
            spawnPoints = points,
            limitOnePointToOneItem = true,
            optimizedSpawning = true,
            useCustomOptimizedTimings = true,
            customBeforeSpawnDelay = delay,
            customBetweenSpawnDelay = 0.18f,
            dontSetParent = true,
            throwItemOnSpawn = true,
            throwItemForce = 3,
            throwDirectionTransform = toss,
        });
}
