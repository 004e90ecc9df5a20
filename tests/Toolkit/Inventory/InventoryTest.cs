/*
 * Gives the inventory tests a player built from the game's components and a short text form for
 * stacks. SpawnPlayer comes first, since Carried, Hand and Containers read what PlayerData
 * publishes; a test then fills slots, opens containers or restarts the game. Quit, Launch and
 * Relaunch carry the saves from one game to the next. Item configs and templates are static and
 * shared between tests, so a test must not change them.
 */
using Emberwatch.Toolkit.InteractionSystem;
using Emberwatch.Toolkit.Inventory;
using Emberwatch.Toolkit.Player;

namespace Emberwatch.Tests.Toolkit.Inventory;

/// <summary>A player who carries things, with a hotbar, a container panel and a few kinds of item.</summary>
public abstract class InventoryTest : EngineTest
{
    protected const string InventoryKey = "Carried";
    protected const string WorldKey = "Lying";

    /// <summary>
    /// A body of mass 2 without gravity: a dropped item stays where it is put, and the speed of a
    /// throw is its force divided by 2.
    /// </summary>
    protected static readonly Template<WorldItemObject> Lump = new("Lump", root =>
    {
        root.Add(new SphereCollider { Radius = 0.1f });
        root.Add(new PhysicsBody { Mass = 2, UseGravity = false });
        root.Add(new Interactive());
        return root.Add(new WorldItemObject());
    });

    protected static readonly ItemConfig Wood = new() { ID = "wood", StackSize = 8 };
    protected static readonly ItemConfig Stone = new() { ID = "stone", StackSize = 3 };
    /// <summary>
    /// Shows as 4/10 when new. With a stack size of 1 each flask has its own slot, so two of them
    /// can differ in their water.
    /// </summary>
    protected static readonly ItemConfig Flask =
        new WaterContainerConfig { ID = "flask", StackSize = 1, MaxWaterCapacity = 10, InitialWater = 4 };
    protected static readonly ItemConfig Bag = new ItemsContainerItemConfig { ID = "bag", StackSize = 1, ItemsCapacity = 2 };

    private static readonly Template<SlotView> Slot = new("Slot", root =>
    {
        root.Add(UiRect.Sized(60, 60));
        var block = root.Child("Item");
        root.Add(new SelectableInventorySlotView
        {
            slotButton = root.Add(new UiButton()),
            showIfSelected = [root.Child("Held")],
        });
        return root.Add(new SlotView
        {
            _itemBlock = block,
            _itemImage = block.Add(new UiImage()),
            _itemCountText = block.Child("Count").Add(new UiText()),
            _itemDataText = block.Child("Data").Add(new UiText()),
            _selectedMark = root.Child("Selected"),
        });
    });

    protected InventoryTest() => AddResources();

    protected static InventoryPresenter Carried => PlayerData.InventoryPresenter!;
    protected static SelectedVolumeController Hand => PlayerData.SelectedVolumeController!;
    protected static ContainersManager Containers => PlayerData.ContainersManager!;
    /// <summary>
    /// Doomed items can still be found until they are really removed, so they are left out here.
    /// </summary>
    protected static List<WorldItemObject> Lying => Stage.FindAll<WorldItemObject>().FindAll(item => !item.IsDoomed);

    /// <summary>Slots as text: "wood:3 - stone:1".</summary>
    protected static string Show(InventoryModel model) => string.Join(' ', model.Slots.Select(slot => Show(slot.ItemsVolume)));

    protected static string Show(ItemsVolume? stack) =>
        stack is { IsEmpty: false } ? $"{stack.ItemInstance.Config.ID}:{stack.Count}" : "-";

    /// <summary>
    /// The reverse of Show: "wood:3" gives three wood, while text without a colon, such as "-",
    /// gives an empty stack. The count isn't checked against the stack size, and the ID must belong
    /// to a registered config.
    /// </summary>
    protected static ItemsVolume Stack(string text) =>
        text.Split(':') is [var id, var count] ? new(ItemConfigLocator.GetForId(id)!.CreateInstance(), int.Parse(count)) : new();

    /// <summary>
    /// Swaps the contents into the stacks that the slots already have, so a hand that holds one of
    /// them sees the new items. Zip stops at the shorter side, so slots without a text keep what
    /// they had.
    /// </summary>
    protected static InventoryModel Fill(InventoryModel model, string slots)
    {
        foreach (var (slot, text) in model.Slots.Zip(slots.Split(' '))) slot.ItemsVolume.Swap(Stack(text));
        return model;
    }

    protected static InventoryModel Model(string slots) => Fill(new InventoryModel(slots.Split(' ').Length), slots);

    /// <summary>
    /// Interacts directly, without key or crosshair; the Interactive must be on the same object.
    /// </summary>
    protected static void Use(Component target) => target.Get<Interactive>()!.ExecuteInteraction(default);

    /// <summary>
    /// Opens the container as well as making it, so a player with a container panel must have been
    /// spawned before.
    /// </summary>
    protected static ItemsContainer OpenContainer(int size, params List<ItemAmount> contents)
    {
        var container = Spawn(root =>
        {
            var added = root.Add(new ItemsContainer { size = size, testItems = contents });
            root.Add(new InteractiveItemsContainer { itemsContainer = added, interactive = root.Add(new Interactive()) });
            return added;
        });
        Use(container);
        return container;
    }

    /// <summary>
    /// The size is set while the inventory is being built; the contents wait until its model
    /// exists.
    /// </summary>
    protected void SpawnPlayer(string slots)
    {
        SpawnPlayer(inventory => inventory._inventorySize = slots.Split(' ').Length);
        Fill(Carried.GetModel, slots);
    }

    /// <summary>
    /// Builds the whole player on one canvas. The tune callback runs as soon as the inventory is
    /// added and may override its defaults, such as the three slots. The drop point has three uses:
    /// where drops land, which way throws go and what the held model hangs from.
    /// </summary>
    protected void SpawnPlayer(Action<InventoryPresenter> tune) => SpawnCanvas(root =>
    {
        var dropPoint = root.Child("Drop point", new Vector3(0, 1, 2)).Transform;
        var dropper = root.Add(new InventoryItemsDropper
        {
            dropPosition = dropPoint,
            itemThrowDirection = dropPoint,
            itemThrowForce = 6,
        });
        var hotbar = AddSlots(root, y: -200);
        var inventory = root.Add(new InventoryPresenter
        {
            itemsDropper = dropper,
            _view = hotbar,
            _inventorySize = 3,
            saveKey = InventoryKey,
        });
        tune(inventory);
        var hand = root.Add(new SelectedVolumeController { inventoryPresenter = inventory });
        root.Add(new SelectableInventoryView
        {
            inventoryPresenter = inventory,
            selectedVolumeController = hand,
            inventoryView = hotbar,
        });
        root.Add(new WorldItemsSaveLoad { saveKey = WorldKey });

        var panel = AddSlots(root, y: 200);
        panel.SceneObject.SetActive(false);
        var panelView = root.Add(new ContainersManagerView { uiPanel = panel.SceneObject });
        return root.Add(new PlayerData
        {
            inventoryPresenter = inventory,
            selectedVolumeController = hand,
            containersManager = root.Add(
                new ContainersManager
                {
                    containersManagerView = panelView,
                    currentContainerView = panel,
                    playerInventory = inventory,
                }),
            currentItem3DView = root.Add(new CurrentItem3DView
            {
                selectedVolumeController = hand,
                currentItemModelParent = dropPoint,
            }),
        });
    });

    /// <summary>
    /// The saves are read after the quit, so that what is written on quitting is in them.
    /// </summary>
    protected (string Inventory, string World) Quit()
    {
        Loop.Quit();
        return (Store.GetString(InventoryKey)!, Store.GetString(WorldKey)!);
    }

    /// <summary>A new process that finds these saves; its start items are one stone.</summary>
    protected void Launch(string? inventory = null, string? world = null)
    {
        // The resources are added again after the boot, and the saves must be in the store before
        // the player that loads them is spawned. The stone is given only when there is no
        // inventory save.
        Boot();
        AddResources();
        if (inventory is not null) Store.SetString(InventoryKey, inventory);
        if (world is not null) Store.SetString(WorldKey, world);
        SpawnPlayer(presenter => presenter._testItems = [new(Stone)]);
    }

    protected void Relaunch()
    {
        var (inventory, world) = Quit();
        Launch(inventory, world);
    }

    private static void AddResources()
    {
        Resources.Add(ItemConfigLocator.ResourceFolder, Wood, Stone, Flask, Bag);
        Resources.Add(WorldItemsFactory.FallbackTemplate, Lump);
    }

    /// <summary>
    /// The provider makes slot views from the template under this row. The y offset keeps hotbar
    /// and panel apart, so that a click can't meet the wrong one.
    /// </summary>
    private static InventoryView AddSlots(SceneObject canvas, float y)
    {
        var row = canvas.Child("Slots");
        row.Add(UiRect.At(Anchor.Centre, 0, y, 600, 60));
        row.Add(new UiStackLayout());
        return row.Add(new InventoryView
        {
            slotsProvider = row.Add(new SlotViewsProvider { slotTemplate = Slot, slotsParent = row.Transform }),
        });
    }
}
