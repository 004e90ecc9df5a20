namespace Emberwatch.Toolkit.Inventory;

/// <summary>The hand model of a container item, with a label that says how full it is.</summary>
public sealed class ItemsContainerItem3dView : Item3DView
{
    public required UiText fillText;

    protected override void OnViewUpdated(ItemsVolume items)
    {
        if (items.ItemInstance is ItemsContainerItemInstance { Config: ItemsContainerItemConfig config } container)
        {
            fillText.Text = $"{container.ItemsInside()}/{config.ItemsCapacity}";
        }
    }
}
