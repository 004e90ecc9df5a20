/*
 * Offers two ways to eat, both ending in lower hunger and the static meal event. Food in the world
 * is destroyed through its own OnEaten, while food from the inventory loses one unit. An item
 * without a FoodExtension is refused before anything changes.
 */
namespace Emberwatch.Game.Hunger;

/// <summary>Eats food where it grows or out of the inventory.</summary>
public sealed class FoodEatingManager : Component
{
    public static event Action? OnAnyFoodEatenEvent;

    public static FoodEatingManager? Instance { get => field.OrNone(); private set; }

    public void EatFoodObject(FoodInteractive interactive)
    {
        if (interactive.Get<WorldItemObject>()?.GetStoredInstance is not { } item) return;
        if (!item.Config.TryGetExtension(out FoodExtension? food)) return;
        PlayerHunger.Instance?.CurrentHunger -= food.HungerPoints;
        // Tells the food's listeners, such as the point that grew it, and then destroys the
        // object.
        interactive.OnEaten();
        OnAnyFoodEatenEvent?.Invoke();
    }

    public void EatFoodItemFromInventory(ItemInstance itemInstance)
    {
        if (!itemInstance.Config.TryGetExtension(out FoodExtension? food)) return;
        PlayerData.InventoryPresenter?.RemoveOne(itemInstance);
        PlayerHunger.Instance?.CurrentHunger -= food.HungerPoints;
        OnAnyFoodEatenEvent?.Invoke();
    }

    public void TryEatingFoodFromActiveSlot()
    {
        // An empty hand does nothing, and a held item that is not food is turned away by the
        // called method.
        if (PlayerData.SelectedVolumeController?.HeldItem is { } held) EatFoodItemFromInventory(held);
    }

    protected override void OnCreate() => Instance = this;
}
