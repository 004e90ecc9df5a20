/*
 * Sets up crafting at the homestead: a bin that takes in materials and a bench that crafts from
 * them. Build makes the bin first, because the station is handed the bin's storage. Material gets
 * in by two ways, through using the bin with a Material item in hand or through the gatherer at
 * its mouth.
 */
using Emberwatch.Content.Items;
using Emberwatch.Content.Models;
using Emberwatch.Content.Sounds;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Game.Crafting;
using Emberwatch.Toolkit.InteractionSystem;
using Emberwatch.Toolkit.Sounds;

namespace Emberwatch.Content.Homestead;

/// <summary>The workbench and the bin of materials that it draws on.</summary>
/// <param name="Bench">Using it opens the crafting screen.</param>
public sealed record Workshop(CraftingStation Station, Interactive Bench)
{
    public static Workshop Build(SceneObject scene)
    {
        var storage = AddBin(Places.Bin.Under(scene));
        var bench = Places.Workbench.Under(scene);
        var station = bench.Add(new CraftingStation
        {
            craftingMaterialsStorage = storage,
            itemsSpawnPoint = WorkbenchModel.Build(bench).DropPoint,
            craftSound = ItemSounds.Craft,
            CraftingRecipes = [.. Recipes.All],
        });
        bench.Add(new InteractionPrompt { action = "prompt.craft", subject = "thing.workbench" });
        return new Workshop(station, bench.Add(new Interactive()));
    }

    private static CraftingMaterialsStorage AddBin(SceneObject bin)
    {
        var model = BinModel.Build(bin);
        var clatter = bin.Add(new PositionSound { soundPreset = ItemSounds.MaterialsBin });
        bin.Add(new InteractionPrompt { action = "prompt.put-in", subject = "thing.bin", lacksItem = "prompt.needs-material" });
        bin.Add(new CraftingMaterialsGatherObject
        {
            interactive = bin.Add(new Interactive { requiresItemToInteract = true, requiredItemTypes = [ItemKinds.Material] }),
            onConsumedEvent = { clatter.TryPlay, model.Jolt.Play },
        });
        // Carries the same two effects as the gatherer above, so both ways in sound and jolt
        // alike; a change to one list belongs in the other too.
        model.Mouth.Add(new CraftingMaterialsGatherOnTouch { onConsumedEvent = { clatter.TryPlay, model.Jolt.Play } });
        // One slot for each entry of Materials.All, so a material left out of that list has no
        // slot here.
        return bin.Add(new CraftingMaterialsStorage
        {
            slots = [.. Materials.All.Select(material => new CraftingMaterialSlot { MaterialTypeReference = material })],
        });
    }
}
