/*
 * Polls two keys each frame and forwards them to the inventory; release is tested first, so when
 * both go down together the item is let go before use is tried.
 */
namespace Emberwatch.Toolkit.HandHeld;

/// <summary>The keys that release and use the carried item.</summary>
public sealed class InventoryInput : Component
{
    public required Inventory inventory;
    public Key releaseKey;
    public Key useKey;

    public void ReleaseItem() => inventory.ReleaseCurrentItem();

    public void UseItem() => inventory.UseCurrentItem();

    protected override void Update()
    {
        if (InputState.GetKeyDown(releaseKey)) ReleaseItem();
        if (InputState.GetKeyDown(useKey)) UseItem();
    }
}
