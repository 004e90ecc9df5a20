/*
 * Redraws from the inventory's current state instead of tracking events itself.
 */
namespace Emberwatch.Toolkit.HandHeld;

/// <summary>Shows an object while something is carried by hand.</summary>
public sealed class ShowOnlyIfInventoryFull : HandListener
{
    public required Inventory inventory;
    public required SceneObject showTarget;

    protected override Inventory Hand => inventory;

    protected override void OnPickedUp(ItemBase item) => Redraw();

    protected override void OnReleased(ItemBase item) => Redraw();

    protected override void OnEnable()
    {
        base.OnEnable();
        // Catches up with pick-ups and releases that went unheard while this was disabled.
        Redraw();
    }

    /// <summary>
    /// Inventory updates its current item before raising either event, so this reads the new state;
    /// a swap hides the target and then shows it.
    /// </summary>
    private void Redraw() => showTarget.SetActive(inventory.GetCurrentItem is not null);
}
