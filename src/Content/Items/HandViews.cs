using Emberwatch.Content.Models;
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Content.Items;

/// <summary>Items as they are seen in the hand.</summary>
public static class HandViews
{
    public static Template<Item3DView> Carried(ItemModel model) => new(model.Name, root =>
    {
        root.Layer = Layers.Hand;
        model.ShowHeld(root);
        return root.Add(new Item3DView { LocalPosition = new(0.38f, -0.36f, 0.7f) });
    });
}
