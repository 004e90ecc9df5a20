/*
 * Waits for Settled instead of every slot change, so a stack taken out and partly put back does
 * not count as emptied.
 */
namespace Emberwatch.Toolkit.Inventory;

/// <summary>Replaces a container with another object once it has been emptied.</summary>
public sealed class DisposableItemsContainer : Component
{
    public required ItemsContainer itemsContainer;
    public Template<SceneObject>? replaceWithOnDestroy;
    public bool spawnReplaceWithSameRotation;

    protected override void OnCreate() => itemsContainer.Settled += ReplaceIfEmpty;

    private void ReplaceIfEmpty()
    {
        // A container already doomed is skipped, or another Settled before it goes would spawn a
        // second replacement.
        if (itemsContainer.IsDoomed || itemsContainer.GetModel.Slots.Any(slot => !slot.ItemsVolume.IsEmpty)) return;
        var place = itemsContainer.Transform;
        replaceWithOnDestroy?.Spawn(place.Position, spawnReplaceWithSameRotation ? place.Rotation : Quaternion.Identity);
        itemsContainer.SceneObject.Destroy();
    }
}
