/*
 * Handles the player's interaction with the fire, working on the inventory instead of on thrown
 * bodies. Without a held item or an inventory nothing happens.
 */
namespace Emberwatch.Game.Fire;

/// <summary>Burns or cooks one unit of the held item at each interaction. A full fire takes no fuel.</summary>
public sealed class FireplaceBurnInteractive : Component
{
    public required Fireplace fireplace;
    public required Interactive interactive;
    public SoundPresetBase? soundOnCookItem;

    protected override void Start() => interactive.OnInteraction += Take;

    private void Take(InteractionData interaction)
    {
        if (interaction.InteractionItemInstance is not { } item || PlayerData.InventoryPresenter is not { } inventory) return;
        if (item.Config.TryGetExtension(out FuelExtension? fuel))
        {
            // Leaves before the unit is removed, so the player keeps it. An item that is both fuel
            // and cookable also stops here, and is not cooked instead.
            if (fireplace.IsFull) return;
            inventory.RemoveOne(item);
            fireplace.FuelStored += fuel.FuelValue;
        }
        else if (item.Config.TryGetExtension(out CookableExtension? cookable))
        {
            inventory.RemoveOne(item);
            // The results go to the inventory, and the fire's fuel plays no part in cooking.
            inventory.AddItems(cookable.CooksIntoItems);
            SoundsPlayer.TryPlaySound(soundOnCookItem, Transform.Position);
        }
    }
}
