/*
 * Builds the window in which a container's slots stand above the player's own. AddSlots makes both
 * grids from the same Slot template, and the views fill them from the inventories they are bound
 * to. The ContainersManager, which is also stored in the player's data, ties the stored view, the
 * player's inventory and the panel together.
 */
using Emberwatch.Content.Scenes;
using Emberwatch.Content.Sounds;
using Emberwatch.Toolkit.DevTools;
using Emberwatch.Toolkit.Inventory;
using static Emberwatch.Content.Screens.Menus.MenuParts;

namespace Emberwatch.Content.Screens.Menus;

/// <summary>An open container over the player's slots. These are not the hotbar's, where a tap chooses what to hold.</summary>
internal static class ContainerScreen
{
    private const float SlotSize = 72;
    private const float Gap = 8;
    /// <summary>
    /// Eight slots and the seven gaps between them: 8 * 72 + 7 * 8 = 632.
    /// </summary>
    private const float Width = 8 * SlotSize + 7 * Gap;

    private static readonly Template<SlotView> Slot = new("Slot", root =>
    {
        var parts = root.MakeSlot(SlotSize);
        root.Add(new UiButton { Target = parts.Icon, OnClick = { InterfaceSounds.SlotSelect.TryPlay } });
        return root.Add(new SlotView
        {
            _itemBlock = parts.Item,
            _itemImage = parts.Icon,
            _itemCountText = parts.Count,
            _itemDataText = parts.Data,
            _selectedMark = parts.Selection,
        });
    });

    public static void Build(ScreenStack screens, SceneObject canvas, World world)
    {
        var window = canvas.Modal("container.title", Width + 48, 462, screens.Close);
        var stored = AddSlots(window.Body, top: 0, rows: 2);
        window.Body.Heading(0, 174, Width, "container.carried");
        var carried = AddSlots(window.Body, top: 210, rows: 1);
        window.Body.Label(UiRect.At(Anchor.Bottom, 0, 24, Width, 26), TextStyle.Note, "container.hint");
        window.Body.Label(UiRect.At(Anchor.Bottom, 0, 0, Width, 26), TextStyle.Note, "container.unsaved").Color = Theme.Ochre;
        // The carried side is bound at each activation of the window. The stored side isn't bound
        // here but goes to the manager as its current view.
        window.Root.Add(new ActivationEvents { onEnabled = { () => carried.Bind(world.Hands.Inventory) } });

        var panel = screens.Host.Add(new ContainersManagerView { uiPanel = window.Root });
        world.Player.Data.containersManager = screens.Host.Add(new ContainersManager
        {
            containersManagerView = panel,
            currentContainerView = stored,
            playerInventory = world.Hands.Inventory,
        });
        // The stack closes this screen through the view's HideUi, so the view that owns the panel
        // takes part in closing it.
        screens.Add(new ScreenDesign(window.Root) { Hide = panel.HideUi });
    }

    private static InventoryView AddSlots(SceneObject body, float top, int rows)
    {
        // The last row has no gap under it, so two rows take 2 * 80 - 8 = 152 and one takes 72.
        var grid = body.Grid(Place(0, top, Width, rows * (SlotSize + Gap) - Gap), new Vector2(SlotSize), Gap);
        grid.Get<UiGridLayout>()!.Alignment = Anchor.Centre;
        var slots = grid.Add(new SlotViewsProvider { slotTemplate = Slot, slotsParent = grid.Transform });
        return grid.Add(new InventoryView { slotsProvider = slots });
    }
}
