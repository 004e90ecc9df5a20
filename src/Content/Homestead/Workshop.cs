using Emberwatch.Content.Items;
using Emberwatch.Content.Models;
using Emberwatch.Content.Sounds;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Game.Crafting;
using Emberwatch.Toolkit.InteractionSystem;

namespace Emberwatch.Content.Homestead;

/// <summary>The workbench and the materials it draws on.</summary>
/// <param name="Bench">Using it opens the crafting screen.</param>
public sealed record Workshop(CraftingStation Station, Interactive Bench)
{
    public static Workshop Build(SceneObject scene)
    {
        var bench = scene.Child("Workbench", Land.At(6, 3), new(0, 245, 0));
        var model = WorkbenchModel.Build(bench);
        var station = bench.Add(new CraftingStation
        {
            craftingMaterialsStorage = bench.Add(new CraftingMaterialsStorage
            {
                slots = [.. Materials.All.Select(material => new CraftingMaterialSlot { MaterialTypeReference = material })],
            }),
            itemsSpawnPoint = model.DropPoint,
            craftSound = ItemSounds.Craft,
            CraftingRecipes = [.. Recipes.All],
        });
        bench.Add(new InteractionPrompt { action = "prompt.craft", subject = "thing.workbench" });
        return new Workshop(station, bench.Add(new Interactive()));
    }
}
