namespace Emberwatch.Game.Weapons;

/// <summary>A component on a hand model that reacts to the item the model shows.</summary>
public class Item3dViewExtensionBase : Component
{
    /// <summary>Left unset, the nearest hand model on this object or its parents.</summary>
    public Item3DView? Item3dView { get; set; }

    protected override void OnCreate() => Item3dView ??= GetInParent<Item3DView>();

    protected bool Shows(ItemInstance itemInstance) => Item3dView?.CurrentVolume?.ItemInstance == itemInstance;
}
