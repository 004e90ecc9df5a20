/*
 * Gives the player his reserve of bolts and scatters quivers that add to it. Build does both at
 * the start, while Lay makes a single quiver and is also called for the camps. Taking one raises
 * the shared reserve, loads the ranged weapons in the inventory from it and removes the quiver.
 */
using Emberwatch.Content.Modelling;
using Emberwatch.Content.Models;
using Emberwatch.Content.Scenes;
using Emberwatch.Content.Sounds;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Game.Weapons.Ranged;
using Emberwatch.Toolkit.InteractionSystem;
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Content.Combat;

/// <summary>The reserve of bolts, and the quivers that refill it.</summary>
public static class Quivers
{
    public const int BoltsEach = 8;

    /// <summary>One lies near each of these, and one more at the gate of every camp.</summary>
    private static readonly Site[] Sites =
        [Places.PlainChest, Places.Hut, Places.AdChest, Places.Bog, Places.Tower, Places.EndlessChest];

    public static void Build(World world)
    {
        // The quivers reach this storage through its static Instance, so it must be there before
        // one is taken.
        world.Player.Body.Add(new PlayerBulletsStorage { bulletsOnStart = 10 });
        foreach (var site in Sites)
        {
            // Asks for one spot in a band 4 wide, just outside the site's own radius.
            Lay(world, world.Spots.Around(site.Position, 1, site.Radius, site.Radius + 4, room: 0.5f)[0]);
        }
    }

    public static void Lay(World world, Vector3 ground)
    {
        var quiver = world.Root.Child("Quiver", ground);
        quiver.Layer = Layers.Items;
        quiver.AddShadow(0.3f);
        // The heading comes from the place, so quivers differ but each lies the same way every
        // time: X = 10.5 gives 420 degrees, which is 60.
        var model = quiver.Child("Model", Vector3.UnitY * 0.38f, new(14, ground.X * 40, 0)).Show(ItemModels.Quiver.Mesh);
        model.Transform.LocalScale = new(1.5f);
        quiver.Add(new SphereCollider { Center = Vector3.UnitY * 0.4f, Radius = 0.45f, IsTrigger = true });
        quiver.Add(new InteractionPrompt { action = "prompt.take", subject = "thing.quiver" });
        // The order matters: the reserve grows before the reload draws on it, and the quiver is
        // destroyed last.
        quiver.Add(new Interactive
        {
            disableAfterInteraction = true,
            onInteraction =
            {
                () => PlayerBulletsStorage.Instance!.BulletsStored += BoltsEach,
                () => ReloadAll(world.Hands.Inventory),
                WeaponSounds.Quiver.TryPlay,
                quiver.Destroy,
            },
        });
    }

    private static void ReloadAll(InventoryPresenter inventory)
    {
        // Items that are no ranged weapons become null in the cast and are passed over.
        foreach (var slot in inventory.GetModel.Slots) (slot.ItemsVolume.ItemInstance as RangedWeaponInstance)?.Reload();
    }
}
