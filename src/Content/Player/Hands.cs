using Emberwatch.Content.Items;
using Emberwatch.Content.Sounds;
using Emberwatch.Game.SimpleInteractions;
using Emberwatch.Game.Weapons;
using Emberwatch.Toolkit.DevTools;
using Emberwatch.Toolkit.InteractionSystem;
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Content.Player;

/// <summary>What the player carries, holds, points at and does with it.</summary>
/// <param name="Controls">Everything that reads a key or a button to act in the world. Inactive, the hands are still.</param>
/// <param name="SlotCount">Writing it changes the size of the inventory.</param>
public sealed record Hands(
    SceneObject Controls, InventoryPresenter Inventory, IntContainer SlotCount, SelectedVolumeController Held,
    PlayerCrosshair Crosshair, InteractionPossibilityProvider Possibility, InteractionInput Interact, PlantingManager Planting,
    BusyHands Busy)
{
    public const float Reach = 3.2f;

    public static Hands Build(SceneObject scene, PlayerRig player)
    {
        var root = scene.Child("Hands");
        var slotCount = new IntContainer { value = 6 };
        var inventory = AddInventory(root, player, slotCount);
        var held = root.Add(new SelectedVolumeController { inventoryPresenter = inventory });
        player.Data.inventoryPresenter = inventory;
        player.Data.selectedVolumeController = held;
        player.Data.currentItem3DView =
            root.Add(new CurrentItem3DView { selectedVolumeController = held, currentItemModelParent = player.Hand.Transform });

        // Things update in the order they are made. The crosshair and then what it points at come before any key
        // below, so that a press acts on the ray of its own frame and not on the last one's.
        var sight = LayerMask.Of(Layers.Default, Layers.Ground, Layers.Items, Layers.Aim, Layers.Creatures);
        var crosshair = root.Add(new PlayerCrosshair
        {
            rayCastSettings = new() { originTransform = player.Camera.Transform, distance = Reach, layerMask = sight },
        });
        var possibility = root.Add(new InteractionPossibilityProvider
        {
            selectedVolumeController = held,
            playerCrosshair = crosshair,
            interactionSwitch = root.Add(new AToggleableEnabled()),
        });
        var planting = root.Add(new PlantingManager
        {
            selectedVolumeController = held,
            playerCrosshair = crosshair,
            plantsParent = scene.Child("Planted").Transform,
            plantSound = ItemSounds.Plant,
        });

        var controls = root.Child("Controls");
        var interact = AddInteraction(root, controls, possibility);
        controls.Add(new SelectedVolumeActionsInput
        {
            selectedVolumeController = held,
            scrollInventories = [inventory],
            throwKey = KeyMap.Throw,
            invertScrollDirection = true,
        });
        controls.Add(new SelectedVolumeUseController
        {
            selectedVolumeController = held,
            keyCode = KeyMap.Use,
            touchButtonAxis = "Use",
        });
        var busy = BusyHands.Build(player, controls);
        return new Hands(controls, inventory, slotCount, held, crosshair, possibility, interact, planting, busy);
    }

    private static InventoryPresenter AddInventory(SceneObject root, PlayerRig player, IntContainer slotCount)
    {
        // Under the crosshair, and within the player's own girth, so that nothing is let go beyond a wall.
        var release = player.Camera.SceneObject.Child("Release", new(0.08f, -0.4f, 0.2f), new(-14, 0, 0)).Transform;
        var dropper = root.Add(new InventoryItemsDropper
        {
            dropPosition = release,
            itemThrowDirection = release,
            itemThrowForce = 5.4f,
            itemThrowSpin = new(-12, 5, 0),
        });
        root.Add(new DropSound { inventoryItemsDropper = dropper, dropSound = ItemSounds.Drop });
        root.Add(new WorldItemPickUpSound { pickUpSound = ItemSounds.PickUp });
        root.Add(new WorldItemsSaveLoad { saveKey = "WorldItems" });
        return root.Add(new InventoryPresenter
        {
            itemsDropper = dropper,
            dynamicSizeContainer = slotCount,
            _inventorySize = slotCount.GetValue,
            _testItems = [new(ItemCatalog.StoneAxe), new(ItemCatalog.Berries, 3)],
            saveKey = "PlayerInventory",
        });
    }

    private static InteractionInput AddInteraction(
        SceneObject root, SceneObject controls, InteractionPossibilityProvider possibility)
    {
        // After the crosshair, as said above.
        var input = controls.Add(new InteractionInput { interactKey = KeyMap.Interact });

        // The input hears no release while it is switched off, and would take the key for held ever after.
        controls.Add(new ActivationEvents { onDisabled = { input.StopInput } });
        root.Add(new MouseData());
        root.Add(new SingleClickInteractionHandler());
        root.Add(new MultipleClicksInteractionHandler());
        root.Add(new HoldToInteractionHandler());
        root.Add(new HoldBeforeInteractionHandler());
        root.Add(new InteractionsHandleMediator { input = input, interactionPossibilityProvider = possibility });
        return input;
    }
}
