/*
 * Draws the dot in the middle of the screen and, around and below it, what the player can do with
 * the thing aimed at. Build places the dot, the ring and two progress rings, then a column with
 * the interaction prompt, the planting prompt and the material stock. The pieces don't call each
 * other: each is given the shared Possibility, crosshair or held item and shows or hides itself.
 * The column closes up around whichever lines are active.
 */
using Emberwatch.Content.Items;
using Emberwatch.Content.Player;
using Emberwatch.Content.Scenes;
using Emberwatch.Game.Crafting;
using Emberwatch.Game.SimpleInteractions;
using Emberwatch.Services.Ads;
using Emberwatch.Toolkit.InteractionSystem;
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Content.Screens.Hud;

/// <summary>The crosshair, the ring of progress round it, and what is said under it about the thing it is on.</summary>
internal static class Reticle
{
    private const float PromptHeight = 40;

    public static void Build(SceneObject canvas, World world)
    {
        var hands = world.Hands;
        // The dark disc goes first so that the light one lies on top, leaving a rim of (8 - 5) / 2
        // = 1.5 that keeps the dot visible on bright ground.
        canvas.Image(UiRect.Sized(8, 8), Skins.Disc, Theme.Ink.WithAlpha(0.55f));
        canvas.Image(UiRect.Sized(5, 5), Skins.Disc, Theme.Text);
        canvas.Add(new InteractionPossibilityVisualizer
        {
            interactionPossibilityProvider = hands.Possibility,
            interactionIndicator = canvas.Image(UiRect.Sized(22, 22), Skins.Ring, Theme.Text).SceneObject,
        });
        // Both handlers must already be on the inventory's object; the exclamation mark does not
        // check for that. Each gets a ring of its own in the same place.
        AddProgress(canvas, hands.Inventory.Get<MultipleClicksInteractionHandler>()!);
        AddProgress(canvas, hands.Inventory.Get<HoldBeforeInteractionHandler>()!);

        // Centred 140 below the crosshair and 200 high, the column starts 40 below it, clear of
        // the progress ring, whose radius is 28.
        var lines = canvas.Column(UiRect.At(Anchor.Centre, 0, -140, 600, 200), spacing: 3);
        AddPrompt(lines, hands);
        AddPlanting(lines, hands);
        AddMaterials(lines, world);
    }

    /// <summary>
    /// Takes the base type, so one method serves both fast clicks and holding.
    /// </summary>
    private static void AddProgress(SceneObject canvas, BaseInteractionHandlerWithProgress handler) =>
        canvas.Add(new BaseInteranctionHandlerWithProgressVisualizer
        {
            multipleClicksInteractionHandler = handler,
            progressFillIndicator = canvas.ProgressRing(UiRect.Sized(56, 56), Theme.Fire),
            timeBeforeStopVisualizing = 0.15f,
        });

    private static void AddPrompt(SceneObject lines, Hands hands)
    {
        var subject = AddCaption(lines, TextStyle.Printed, Theme.Ochre);
        var action = AddAction(lines, KeyMap.Cap(KeyMap.Interact), Glyphs.Hand);
        var verb = action.Text(UiRect.Sized(0, 28), TextStyle.Strong);
        var manner = action.Text(UiRect.Sized(0, 24), TextStyle.Note).Tinted(Theme.Ochre);
        // The view gets each line as a pair of object and text, so it can hide the whole line and
        // not just empty it. The manner has no tag of its own, as it stands inside the action's
        // tag. Only interaction types that need more than a plain press are listed in manners, and
        // the two kinds of holding share one wording.
        lines.Add(new InteractionPromptView
        {
            interactionPossibilityProvider = hands.Possibility,
            subject = subject,
            action = new(action, verb),
            manner = new(manner.SceneObject, manner),
            lacksItem = AddCaption(lines, TextStyle.Note, Theme.Text),
            manners =
            {
                [InteractionType.MultipleFastClicks] = "hud.tap-fast",
                [InteractionType.HoldToInteract] = "hud.hold",
                [InteractionType.HoldBeforeInteract] = "hud.hold",
            },
        });
        // The icon is part of the action's tag, so it can be seen only while the action itself is
        // shown.
        lines.Add(new AdOnInteractionIndicator
        {
            interactionPossibility = hands.Possibility,
            indicator = action.Icon(UiRect.Sized(30, 30), Glyphs.Ad, Theme.Ochre).SceneObject,
        });
    }

    /// <summary>
    /// Returns the tag together with its text, since hiding the text alone would leave an empty
    /// plate.
    /// </summary>
    private static InteractionPromptView.Line AddCaption(SceneObject lines, TextStyle style, Color color)
    {
        var tag = lines.Tag(UiRect.Sized(0, 28));
        return new(tag, tag.Text(UiRect.Sized(0, 24), style).Tinted(color));
    }

    private static void AddPlanting(SceneObject lines, Hands hands)
    {
        var action = AddAction(lines, KeyMap.Cap(KeyMap.EatOrPlant), Glyphs.Sprout);
        // Grouping gives one label per wording instead of one per item. The Trap falls under
        // "hud.set" and other plantable items under "hud.plant", so a held item lights at most one
        // label.
        foreach (var word in ItemCatalog.All.OfType<PlantableItemConfig>().GroupBy(WordForPlanting))
        {
            var label = action.Label(UiRect.Sized(0, 28), TextStyle.Strong, word.Key).SceneObject;
            action.Add(new ItemsSpecificUi
            {
                selectedVolumeController = hands.Held,
                itemConfigs = [.. word],
                uiObjects = [label],
            });
        }

        // This decides whether the prompt is shown at all; the labels inside only choose its word.
        lines.Add(new PlantingInteractionsUi
        {
            interactionsHandler = lines.Add(new PlantingInteractionsHandler { crosshair = hands.Crosshair }),
            interactionUiObject = action,
        });
    }

    /// <summary>
    /// A new plantable item gets "hud.plant" unless it is singled out here.
    /// </summary>
    private static string WordForPlanting(ItemConfig item) => item == ItemCatalog.Trap ? "hud.set" : "hud.plant";

    private static SceneObject AddAction(SceneObject lines, string key, Sprite symbol)
    {
        var action = lines.Tag(UiRect.Sized(0, PromptHeight), left: 6);
        action.KeyOrSymbol(key, symbol);
        return action;
    }

    private static void AddMaterials(SceneObject lines, World world)
    {
        // One tag holds the amounts of all materials, and the bench and the bins share it.
        var stock = lines.Tag(UiRect.Sized(0, PromptHeight), left: 8, right: 14);
        foreach (var material in Materials.All)
        {
            stock.Add(new CraftingMaterialInfoPanel
            {
                materialType = material,
                iconImage = stock.Icon(UiRect.Sized(30, 30), null),
                amountText = stock.Text(UiRect.Sized(0, 28), TextStyle.Strong),
            });
        }

        // The query runs when it is spread into the list below, once, during Build. Bins must
        // therefore be in the world by then; one added later would not bring up the stock.
        var bins = world.Root.GetAllInTree<Interactive>().Where(thing => thing.RequiresThisType(ItemKinds.Material));
        // Added to the column and not to the stock, which it switches off.
        lines.Add(new ToggleIfHovered
        {
            interactionPossibilityProvider = world.Hands.Possibility,
            interactives = [world.Workshop.Bench, .. bins],
            toggleOn = [stock],
        });
    }
}
