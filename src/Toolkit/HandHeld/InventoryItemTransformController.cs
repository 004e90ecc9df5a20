/*
 * Reparents an item and sets its local pose, either under the hand with the item's own offsets or
 * with no parent at the drop point. Scale is multiplied rather than set, so the two calls must
 * come in pairs.
 */
namespace Emberwatch.Toolkit.HandHeld;

/// <summary>Poses a carried item in the hand and at the drop point.</summary>
public sealed class InventoryItemTransformController : Component
{
    public required Transform inHandParent;
    public required Transform dropItemPositionTransform;
    public bool disableLocalRotation;
    public bool disableLocalPosition;

    public void PoseInHand(ItemBase item) => Pose(
        item.Transform, inHandParent, disableLocalPosition ? Vector3.Zero : item.InHandLocalPosition,
        disableLocalRotation ? Vector3.Zero : item.InHandLocalEulerAngles, ScaleInHand(item));

    /// <summary>
    /// Dividing undoes the pick-up scaling: with a multiplier of 0.5, a scale of 2 becomes 1 in
    /// hand and 2 again here. The multiplier must be nonzero and stay the same while the item is
    /// carried.
    /// </summary>
    public void PoseAtDropPoint(ItemBase item) =>
        Pose(item.Transform, null, dropItemPositionTransform.Position, dropItemPositionTransform.EulerAngles,
            1 / ScaleInHand(item));

    private static float ScaleInHand(ItemBase item) => item.UseScaleMultiplier ? item.InHandScaleMultiplier : 1;

    private static void Pose(Transform item, Transform? parent, Vector3 position, Vector3 eulerAngles, float scaleFactor)
    {
        // The parent goes first, because the values below are local to it; with no parent they are
        // world values.
        item.SetParent(parent);
        item.LocalPosition = position;
        item.LocalEulerAngles = eulerAngles;
        item.LocalScale *= scaleFactor;
    }
}
