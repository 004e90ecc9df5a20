/*
 * Builds the row of slots and the name label above it, and returns the view through which the
 * number keys choose a slot. The Slot template describes one slot: its item image, count,
 * selection frame and button. SlotViewsProvider makes slots from it for the InventoryView, and the
 * SelectableInventoryView joins that view to the inventory and the held item.
 */
using Emberwatch.Content.Player;
using Emberwatch.Content.Sounds;
using Emberwatch.Toolkit.DevTools;
using Emberwatch.Toolkit.Input;
using Emberwatch.Toolkit.Inventory;
using Emberwatch.Toolkit.Sounds;

namespace Emberwatch.Content.Screens.Hud;

/// <summary>The player's slots along the bottom of the screen, under the name of what is held.</summary>
internal static class Hotbar
{
    /// <summary>From the bottom of the screen to just above the name.</summary>
    public const float Top = HudParts.Margin + SlotSize + 38;

    /// <summary>
    /// Top depends on this: 16 + 64 + 38 = 118. The name starts at 118 - 30 = 88 and is 28 high, so
    /// it ends at 116, just below Top.
    /// </summary>
    private const float SlotSize = 64;

    private static readonly Template<SlotView> Slot = new(nameof(Slot), root =>
    {
        var slot = root.MakeSlot(SlotSize);
        slot.Icon.Transform.LocalScale = new Vector3(0.92f);
        var number = root.Text(UiRect.Inset(new Margins(7, 7, 3, 3)), TextStyle.HudSmall, alignment: Anchor.TopLeft);
        root.Add(new ToggleIf_PcInput { toggleOn = [number.Tinted(Theme.MutedText).SceneObject] });

        var held = root.Image(UiRect.Inset(-2), Skins.Frame, Theme.Ochre).SceneObject;
        held.Image(UiRect.At(Anchor.Bottom, 0, -8, 28, 4), Skins.Pill, Theme.Ochre);
        // Off before ActivationEvents is added, so that building the slot does not count as
        // selecting it.
        held.SetActive(false);
        // Taken anew for each slot made from the template, and kept by the closure for Click to
        // compare with.
        var builtAt = Time.Now;
        held.Add(new ActivationEvents { onEnabled = { () => Click(builtAt) } });
        root.Add(new SelectableInventorySlotView
        {
            slotButton = root.Add(new UiButton()),
            showIfSelected = [held],
            numberText = number,
        });
        return root.Add(new SlotView
        {
            _itemBlock = slot.Item,
            _itemImage = slot.Icon,
            _itemCountText = slot.Count,
            _itemDataText = slot.Data,
            _selectedMark = slot.Selection,
        });
    });

    public static SelectableInventoryView Build(SceneObject canvas, Hands hands)
    {
        var name = canvas.Text(UiRect.At(Anchor.Bottom, 0, Top - 30, 480, 28), TextStyle.Hud);
        var nameView = canvas.Add(new SelectedVolumeView
        {
            selectedVolumeController = hands.Held,
            objectNameText = name,
            objectNamePanel = name.SceneObject,
            objectNameOnScreenTime = 2.5f,
            nameTextFadeOutTime = 0.6f,
        });
        // The name is set from code, so it has to be written again when the language changes.
        canvas.OnLanguageChange(nameView.UpdateObjectNameText);

        var row = canvas.Row(UiRect.At(Anchor.Bottom, 0, HudParts.Margin, 0, SlotSize), spacing: 6);
        var slots = row.Add(new SlotViewsProvider { slotTemplate = Slot, slotsParent = row.Transform });
        // The same InventoryView goes to the selectable view and to the inventory's own _view, so
        // that both work on one set of slots.
        return row.Add(new SelectableInventoryView
        {
            inventoryPresenter = hands.Inventory,
            selectedVolumeController = hands.Held,
            inventoryView = hands.Inventory._view = row.Add(new InventoryView { slotsProvider = slots }),
        });
    }

    // The game itself chooses the first slot as the hotbar appears, which is no action to be answered.
    private static void Click(double builtAt)
    {
        // Equal times mean that the slot was selected at the very moment it was built, and that
        // stays silent. Any later selection clicks, whether by key or by button.
        if (Time.Now > builtAt) SoundsPlayer.TryPlaySound(InterfaceSounds.SlotSelect, default);
    }
}
