/*
 * Also asks whether the operations inventory has the item, since a throw takes its unit from there
 * and the held stack may belong elsewhere.
 */
namespace Emberwatch.Toolkit.Inventory;

/// <summary>Shown while the held item can be thrown.</summary>
public sealed class ThrowItemPossibleIndicator : HeldItemDisplay
{
    public required SceneObject indicator;

    public void UpdateIndicator() => indicator.SetActive(
        HeldConfig is { ForbidBeingDropped: false } config
        && selectedVolumeController.GetOperationsInventory.ContainsItem(config));

    protected override void Redraw() => UpdateIndicator();
}
