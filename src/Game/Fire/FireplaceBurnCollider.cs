/*
 * Reacts to a physics body entering the trigger, provided that it carries a world item with a
 * stored instance; anything else is left alone. Fuel goes into the fire, while a cookable item is
 * replaced by its results where it lay.
 */
namespace Emberwatch.Game.Fire;

/// <summary>Burns or cooks what is thrown into its trigger.</summary>
public sealed class FireplaceBurnCollider : Component
{
    public required Fireplace fireplace;
    public SoundPresetBase? soundOnCookItem;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.AttachedBody is not { } body) return;
        if (body.Get<WorldItemObject>() is not { GetStoredInstance.Config: var item }) return;
        if (item.TryGetExtension(out FuelExtension? fuel))
        {
            // The setter may raise the fire's level at once, and at the last level it cuts off
            // whatever exceeds the need.
            fireplace.FuelStored += fuel.FuelValue;
            body.SceneObject.Destroy();
        }
        else if (item.TryGetExtension(out CookableExtension? cookable))
        {
            WorldItemsFactory.CreateItems(cookable.CooksIntoItems, body.Position, Vector3.Zero);
            body.SceneObject.Destroy();
            SoundsPlayer.TryPlaySound(soundOnCookItem, Transform.Position);
        }
    }
}
