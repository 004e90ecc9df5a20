/*
 * Builds hints that follow the held item, and a separate put-down hint for what is carried in the
 * arms. Build makes one element that is switched with Busy.Free and holds the key column, the item
 * descriptions and the bolt count. The put-down column hangs beside that element, so it can show
 * while the other is hidden. ShowFor ties a piece of UI to a list of items, and KeyColumn limits
 * key hints to PC input.
 */
using Emberwatch.Content.Models;
using Emberwatch.Content.Player;
using Emberwatch.Content.Screens.Painting;
using Emberwatch.Game.Hunger;
using Emberwatch.Game.Weapons.Melee;
using Emberwatch.Game.Weapons.Ranged;
using Emberwatch.Toolkit.HandHeld;
using Emberwatch.Toolkit.Input;
using Emberwatch.Toolkit.Inventory;
using static Emberwatch.Content.Items.ItemCatalog;

namespace Emberwatch.Content.Screens.Hud;

/// <summary>What the held item can do: its keys in the bottom left corner, and a line about it over the hotbar.</summary>
internal static class HeldItemHints
{
    /// <summary>The items that have no key of their own to explain them, or not everywhere.</summary>
    private static readonly ItemConfig[] Explained =
        [Mushroom, RawMeat, TurnipSeed, Sapling, Trap, Canteen, Satchel, Note, RustedRevolver, TrashBag];

    /// <summary>
    /// A mouse outline with its left button filled and a line across it; the intersection with the
    /// body trims whatever reaches past the rounded edge.
    /// </summary>
    private static readonly Sprite LeftButton = Glyphs.Glyph(nameof(LeftButton), () =>
    {
        var mouse = Shape.Box(0, 0, 34, 47, 16);
        return mouse.Rim(3.5f) | (mouse & (Shape.Box(-9, 12, 21, 26) | Shape.Box(0, 0.5f, 34, 3)));
    });

    public static void Build(SceneObject parent, Hands hands)
    {
        var canvas = parent.Element("Held item");
        // Hides the held item's hints as a whole while the hands are not free.
        hands.Busy.Free.OnToggledEvent += canvas.SetActive;
        AddKeys(canvas, hands.Held);
        // Made under the parent and not under the canvas, which is off when this hint is wanted.
        var carrying = KeyColumn(parent);
        var putDown = AddKey(carrying, KeyMap.Cap(KeyMap.Throw), "hud.put-down");
        carrying.Add(new ShowOnlyIfInventoryFull { inventory = hands.Busy.Arms, showTarget = putDown });

        // The lines share one place over the hotbar. They don't overlap because each is shown for
        // a single item, and the Crossbow, whose bolt count uses the same place, is not in
        // Explained.
        foreach (var item in Explained)
        {
            var line = canvas.Tag(UiRect.At(Anchor.Bottom, 0, Hotbar.Top + 2, 0, 28));
            line.Label(UiRect.Sized(0, 24), TextStyle.Note, item.PublicDescription).Tinted(Theme.Text);
            ShowFor(canvas, hands.Held, line, [item]);
        }

        var bolts = canvas.Tag(UiRect.At(Anchor.Bottom, 0, Hotbar.Top + 2, 0, 36), left: 8);
        bolts.Icon(UiRect.Sized(28, 28), ItemModels.Bolt.Icon);
        var count = bolts.Text(UiRect.Sized(0, 28), TextStyle.Strong);
        bolts.Add(new BulletsUi { selectedVolumeController = hands.Held, bulletsText = count });
        ShowFor(canvas, hands.Held, bolts, [Crossbow]);
    }

    private static SceneObject KeyColumn(SceneObject canvas)
    {
        var keys = canvas.Column(UiRect.At(Anchor.BottomLeft, HudParts.Margin, HudParts.Margin, 200, 0), 4, Anchor.BottomLeft);
        // The toggle sits on the parent, so it stays active when it switches the column off.
        canvas.Add(new ToggleIf_PcInput { toggleOn = [keys] });
        return keys;
    }

    private static void AddKeys(SceneObject canvas, SelectedVolumeController held)
    {
        var keys = KeyColumn(canvas);
        // The strike hint covers every melee weapon in the catalogue, so a new one needs no entry
        // here.
        ShowFor(keys, held, AddKey(keys, null, "hud.strike"), All.OfType<MeleeWeaponConfig>());
        ShowFor(keys, held, AddKey(keys, null, "hud.shoot"), [Crossbow]);
        // Eating and throwing have no item list here: their components judge the held item
        // themselves, as they do for the touch buttons.
        keys.Add(new FoodExtensionSpecificUi { selectedVolumeController = held, uiObjects = [AddKey(keys, KeyMap.Cap(KeyMap.EatOrPlant), "prompt.eat")] });
        keys.Add(new ThrowItemPossibleIndicator { selectedVolumeController = held, indicator = AddKey(keys, KeyMap.Cap(KeyMap.Throw), "hud.throw") });
    }

    /// <summary>No key stands for the left mouse button.</summary>
    private static SceneObject AddKey(SceneObject keys, string? key, string action)
    {
        var tag = keys.Tag(UiRect.Sized(0, 34), left: 4);
        if (key is null) tag.Icon(UiRect.Sized(26, 28), LeftButton, Theme.Text);
        else tag.KeyCap(UiRect.Sized(26, 26), key);
        tag.Label(UiRect.Sized(0, 24), TextStyle.HudSmall, action);
        return tag;
    }

    /// <summary>
    /// The component goes on the owner, not on the shown object, which it has to be able to switch
    /// on again.
    /// </summary>
    private static void ShowFor(
        SceneObject owner, SelectedVolumeController held, SceneObject shown, IEnumerable<ItemConfig> items) =>
        owner.Add(new ItemsSpecificUi { selectedVolumeController = held, itemConfigs = [.. items], uiObjects = [shown] });
}
