/*
 * Wires input to play by adding components under the player's Controls object. AddKeys needs the
 * hotbar, so the hotbar has to be built first. AddTouchControls builds the touch layout, hands its
 * buttons to indicator components that follow the held item and the crosshair, and connects eating
 * and planting to the same methods the keyboard uses. Picking something up in the arms suspends
 * two of those indicators until it is released.
 */
using Emberwatch.Content.Player;
using Emberwatch.Content.Scenes;
using Emberwatch.Game.Hunger;
using Emberwatch.Game.SimpleInteractions;
using Emberwatch.Game.Weapons;
using Emberwatch.Toolkit.DeveloperAids;
using Emberwatch.Toolkit.Input;
using Emberwatch.Toolkit.InteractionSystem;
using Emberwatch.Toolkit.Inventory;
using Emberwatch.Toolkit.Misc;

namespace Emberwatch.Content.Screens.Hud;

/// <summary>The keys and the touch buttons that choose, eat and plant. All of them rest while a screen is open.</summary>
internal static class Bindings
{
    /// <summary>
    /// Slot keys are bound by their position in KeyMap.Slots, counted from zero: the first key
    /// holds slot 0, the third slot 2.
    /// </summary>
    public static void AddKeys(World world, SelectableInventoryView hotbar) => world.Hands.Controls.Add(new FastBinds
    {
        binds =
        [
            new()
            {
                // One key raises both attempts. Nothing here looks at the held item, so the choice
                // is left to the two methods.
                keyCode = KeyMap.EatOrPlant,
                sceneEvent = { world.Vitals.Eating.TryEatingFoodFromActiveSlot, world.Hands.Planting.TryPlant },
            },
            .. KeyMap.Slots.Select((key, slot) => new FastBind { keyCode = key, sceneEvent = { () => hotbar.HoldSlot(slot) } }),
        ],
    });

    /// <summary>Each button shows only while it would do something.</summary>
    public static void AddTouchControls(World world)
    {
        var (hands, held) = (world.Hands, world.Hands.Held);
        var touch = TouchLayout.Build(hands.Controls);
        hands.Controls.Add(new ToggleIf_PcInput { toggleOff = [touch.Root] });

        var (root, food) = (touch.Root, world.Vitals.Eating);
        root.Add(new OnTouchButton { buttonAxis = nameof(touch.Eat), onButtonDownEvent = { food.TryEatingFoodFromActiveSlot } });
        root.Add(new OnTouchButton { buttonAxis = nameof(touch.Plant), onButtonDownEvent = { hands.Planting.TryPlant } });

        root.Add(new InteractionPossibilityVisualizer
        {
            interactionPossibilityProvider = hands.Possibility,
            interactionIndicator = touch.Interact,
        });
        // This handler is separate from the one Reticle makes for its prompt, but both are given
        // the same crosshair.
        root.Add(new PlantingInteractionsUi
        {
            interactionsHandler = root.Add(new PlantingInteractionsHandler { crosshair = hands.Crosshair }),
            interactionUiObject = touch.Plant,
        });
        root.Add(new FoodExtensionSpecificUi { selectedVolumeController = held, uiObjects = [touch.Eat] });

        // Both put their buttons right again as they come back on.
        var usable = root.Add(new UsableSpecificUi { selectedVolumeController = held, uiObjects = [touch.Use] });
        var throwable = root.Add(new ThrowItemPossibleIndicator { selectedVolumeController = held, indicator = touch.Drop });
        hands.Busy.Arms.OnReleased += _ => usable.Enabled = throwable.Enabled = true;
        hands.Busy.Arms.OnPickedUp += _ =>
        {
            // Switched off first, so that neither indicator goes on setting its button from the
            // held item while the arms are full and the two lines below decide instead.
            usable.Enabled = throwable.Enabled = false;
            touch.Use.SetActive(false);
            touch.Drop.SetActive(true);
        };
    }
}
