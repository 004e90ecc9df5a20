/*
 * Builds the workbench window: a grid of recipes and the stored materials on one side, the chosen
 * recipe with its price and buttons on the other. Build makes the parts and hands them to a
 * CraftingUi, which works with the workshop's station. The station's events come back through
 * AddAnswers as a short message under the price. Using the bench opens the window.
 */
using Emberwatch.Content.Homestead;
using Emberwatch.Content.Items;
using Emberwatch.Content.Sounds;
using Emberwatch.Game.Crafting;
using Emberwatch.Toolkit.DevTools;
using Emberwatch.Toolkit.Placement;
using static Emberwatch.Content.Screens.Menus.MenuParts;

namespace Emberwatch.Content.Screens.Menus;

/// <summary>The workbench: recipes and stored materials on the left, the chosen recipe on the right.</summary>
internal static class CraftingScreen
{
    private const float ListWidth = 376;
    private const float DetailsWidth = 472;
    private const float Height = 416;
    private const float Margin = 20;
    /// <summary>
    /// The details less a margin on both sides: 472 - 2 * 20 = 432.
    /// </summary>
    private const float InnerWidth = DetailsWidth - 2 * Margin;

    private static readonly Template<RecipeUiSlot> Recipe = new("Recipe", root =>
    {
        var parts = root.MakeSlot();
        // RecipeUiSlot is given the icon but not the block around it, so the block has to be
        // switched on here.
        parts.Item.SetActive(true);
        var locked = root.Image(UiRect.Inset(2), Skins.Plate, Theme.Ink.WithAlpha(0.7f)).SceneObject;
        locked.Icon(UiRect.Sized(38, 38), Glyphs.Lock, Theme.MutedText);
        return root.Add(new RecipeUiSlot
        {
            slotButton = root.Add(new UiButton { Target = parts.Icon, OnClick = { InterfaceSounds.SlotSelect.TryPlay } }),
            iconImage = parts.Icon,
            lockedIndicator = locked,
            selectedIndicator = parts.Selection,
        });
    });

    public static void Build(ScreenStack screens, SceneObject canvas, Workshop workshop)
    {
        // The body is 48 narrower than the window, so the 72 leaves 24 between the list and the
        // details.
        var window = canvas.Modal("thing.workbench", ListWidth + DetailsWidth + 72, Height + 108, screens.Close);
        var recipes = AddRecipes(window.Body);
        AddStock(window.Body);

        // The details cover the invitation to choose.
        var side = window.Body.Image(UiRect.At(Anchor.TopRight, 0, 0, DetailsWidth, Height), Skins.Well).SceneObject;
        side.Label(UiRect.Inset(60), TextStyle.Body, "crafting.choose").Color = Theme.MutedText;
        var details = side.Image(UiRect.Inset(1), Skins.Plate, Theme.Panel.Shaded(0.72f)).SceneObject;
        details.Heading(Margin, 166, InnerWidth, "crafting.needs");
        // Ends at 202 + 48 = 250, just above the answer at 256, which in turn ends at 286, above
        // the craft button at 292.
        var price = details.Row(Place(Margin, 202, InnerWidth, 48), alignment: Anchor.Left);
        // There are as many ingredient slots as there are materials, so a recipe that needs one of
        // each still has room for its price.
        var crafting = screens.Host.Add(new CraftingUi
        {
            station = workshop.Station,
            recipeSlotsProvider = recipes,
            selectedRecipeUi = details,
            selectedRecipeIcon = details.Icon(Place(Margin, Margin, 124, 124), null),
            selectedRecipeName = details.Text(Place(160, Margin, 292, 40), TextStyle.Title, alignment: Anchor.Left),
            selectedRecipeDescription = details.Text(Place(160, 62, 292, 100), TextStyle.Body, alignment: Anchor.TopLeft),
            ingredientSlots = [.. Materials.All.Select(_ => AddIngredient(price))],
            craftButton = details.Button(Place(Margin, 292, InnerWidth, 52), "crafting.craft", color: Theme.Ember),
            getForAdButton = details.AdButton(Place(Margin, 352, InnerWidth, 46), "crafting.for-ad"),
        });
        AddAnswers(details, workshop.Station);
        // CraftingUi writes the name and description itself, so they have to be written again when
        // the language changes.
        screens.Host.OnLanguageChange(crafting.UpdateSelectedRecipeUi);
        // Opening is no more than activating the root, the same object that is registered with the
        // stack below.
        workshop.Bench.OnInteraction += _ => window.Root.SetActive(true);
        screens.Add(new ScreenDesign(window.Root));
    }

    private static void AddAnswers(SceneObject details, CraftingStation station)
    {
        var answer = details.Text(Place(Margin, 256, InnerWidth, 30), TextStyle.Strong, alignment: Anchor.Left);
        station.OnCraftedEvent += () => Say("crafting.done", Theme.Good);
        station.OnTooFewMaterialsEvent += () => Say("crafting.too-few", Theme.Bad);
        // A second handler on the same event: a refusal is both written and heard, while success
        // is only written here.
        station.OnTooFewMaterialsEvent += InterfaceSounds.Refusal.TryPlay;

        void Say(string key, Color color)
        {
            // The key is translated when the event comes, so the message is in the language of
            // that moment.
            answer.Text = key.Localized(true);
            answer.Flash(color, seconds: 3);
        }
    }

    private static RecipeUiSlotsProvider AddRecipes(SceneObject body)
    {
        var grid = body.Grid(Place(0, 0, ListWidth, 184), new Vector2(88));
        // Four cells of 88 take 352 of the 376, which leaves 24 for the three gaps. The height of
        // 184 holds two rows with 8 between them.
        grid.Add(new GridLayoutCellXZExpander { gridLayout = grid.Get<UiGridLayout>(), amountPerRow = 4 });
        return grid.Add(new RecipeUiSlotsProvider { slotTemplate = Recipe, slotsParent = grid.Transform });
    }

    private static void AddStock(SceneObject body)
    {
        body.Heading(0, 204, ListWidth, "crafting.stock");
        var row = body.Row(Place(0, 240, ListWidth, 48));
        foreach (var material in Materials.All)
        {
            // Three counters of 120 take 360 of the 376, so a fourth material would need narrower
            // ones.
            var (root, icon, amount) = row.Counter(UiRect.Sized(120, 48));
            root.Add(new CraftingMaterialInfoPanel { materialType = material, iconImage = icon, amountText = amount });
        }

        // Ends at 300 + 116 = 416, level with the details.
        body.Label(Place(0, 300, ListWidth, 116), TextStyle.Note, "crafting.hint", Anchor.TopLeft);
    }

    private static CraftingMaterialAmountUiSlot AddIngredient(SceneObject row)
    {
        var (root, icon, amount) = row.Counter(UiRect.Sized(104, 48));
        return root.Add(new CraftingMaterialAmountUiSlot { iconImage = icon, amountText = amount });
    }
}
