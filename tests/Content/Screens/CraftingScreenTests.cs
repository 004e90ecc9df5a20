/*
 * Crafts a torch from materials and a crossbow for an ad in one session, then checks the stock,
 * the items in the world, the analytics file and the translated recipe name.
 */
using Emberwatch.Content.Items;
using Emberwatch.Game.Crafting;
using Emberwatch.Services.Analytics;
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Tests.Content.Screens;

public class CraftingScreenTests : MenuTest
{
    [Fact]
    public void One_recipe_is_paid_for_with_materials_and_another_with_an_ad()
    {
        Launch();
        var (screen, storage) = (The<CraftingUi>(), CraftingMaterialsStorage.Instance!);
        var before = Stage.FindAll<WorldItemObject>().Count;
        OpenWorkbench();
        Choose(ItemCatalog.Torch);
        Assert.True(IsGreyed(screen.craftButton));
        Press("crafting.craft");
        Assert.Equal(before, Stage.FindAll<WorldItemObject>().Count);
        Assert.Contains("Not enough materials in the bin", OnScreen.Texts());

        // One more than the torch costs, so that exactly 1 wood is left after paying. The check of
        // the stock after the ad then shows that the crossbow took nothing.
        storage.AddMaterial(Materials.Wood, screen.GetSelectedRecipe!.Ingredients.Single().Amount + 1);
        Assert.False(IsGreyed(screen.craftButton));
        Press("crafting.craft");
        Assert.Contains("Done! It is on the workbench", OnScreen.Texts());
        Choose(ItemCatalog.Crossbow);
        Press("crafting.for-ad");
        WatchAd();

        var stock = screen.selectedRecipeUi.GetInParent<UiCanvas>()!.SceneObject.GetAllInTree<CraftingMaterialInfoPanel>();
        Assert.Equal(["1", "0", "0"], stock.Select(panel => panel.amountText.Text));
        // The refused attempt added nothing, so the two new items are the torch and the crossbow.
        Assert.Equal(before + 2, Stage.FindAll<WorldItemObject>().Count);
        var events = File.ReadAllText(Path.Combine(DataDirectory, LocalAnalyticsService.FileName));
        Assert.Contains("ResourcesCraft:item.torch", events);
        Assert.Contains("FreeCraft:item.crossbow", events);

        // The first Escape leaves the workbench and the second opens the pause menu, where the
        // language is chosen. The recipe name must follow although its screen is closed.
        Tap(Key.Escape);
        Tap(Key.Escape);
        Press("Español");
        Assert.Equal("Ballesta", screen.selectedRecipeName.Text);
    }

    /// <summary>The face and its label alike.</summary>
    private static bool IsGreyed(UiButton button) =>
        button.SceneObject.GetAllInTree<UiGraphic>().All(graphic => graphic.Tint.A < 1 && graphic.Tint.R < 1);

    /// <summary>
    /// Slots are told apart by their icon alone, so two recipes with the same sprite would be
    /// confused.
    /// </summary>
    private void Choose(ItemConfig item) =>
        Click(Stage.FindAll<RecipeUiSlot>().First(slot => slot.iconImage.Sprite == item.InventoryIcon));
}
