/*
 * Sets the layer of each object in the item's tree, choosing the UI layer for those with a UiRect
 * and the plain one for the rest.
 */
namespace Emberwatch.Toolkit.HandHeld;

/// <summary>Moves a carried item between the hand's layers and the world's.</summary>
public sealed class InventoryItemRenderController : Component
{
    public int inHandRenderLayer;
    public int inHandUiRenderLayer;
    public int outOfHandRenderLayer;
    public int outOfHandUiRenderLayer;

    public void SetRenderInHand(ItemBase itemBase) => SetItemRender(itemBase, inHandRenderLayer, inHandUiRenderLayer);

    /// <summary>
    /// Earlier layers are not remembered: a released item gets the two configured layers, whatever
    /// it had before pick-up.
    /// </summary>
    public void SetRenderOutHand(ItemBase itemBase) => SetItemRender(itemBase, outOfHandRenderLayer, outOfHandUiRenderLayer);

    private static void SetItemRender(ItemBase itemBase, int notUiLayerIndex, int uiLayerIndex)
    {
        foreach (var member in itemBase.SceneObject.Tree()) member.Layer = member.Has<UiRect>() ? uiLayerIndex : notUiLayerIndex;
    }
}
