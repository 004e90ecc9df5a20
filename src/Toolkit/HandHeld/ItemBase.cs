/*
 * Holds the settings that the hand's components read when they pose, scale and handle an item,
 * along with its carried state. Inventory calls OnPickUp and OnRelease after changing its current
 * item and before raising its own events. Sounds and teleporters listen to this item's events
 * instead, so they need no reference to the inventory.
 */
using Emberwatch.Toolkit.DevTools;
using Emberwatch.Toolkit.InteractionSystem;

namespace Emberwatch.Toolkit.HandHeld;

/// <summary>A world object that can be carried by hand. Wire an event to <see cref="Inventory.PickUp"/> to take it.</summary>
public sealed class ItemBase : Component
{
    public string itemName = "";
    /// <summary>
    /// The mediator looks for a handler paired with this type and falls back to its default handler
    /// when it finds none.
    /// </summary>
    public ItemHandleType? itemHandleType;
    public Vector3 inHandLocalPosition;
    public Vector3 inHandLocalEulerAngles;
    public bool useScaleMultiplier;
    /// <summary>
    /// Read only while useScaleMultiplier is on; 1 keeps the item's size.
    /// </summary>
    public float inHandScaleMultiplier = 1;
    /// <summary>
    /// Without one, Inventory.UseCurrentItem does nothing and raises no OnUsed.
    /// </summary>
    public ItemUse? itemUse;
    public AnimationNameContainer? handInteractAnimation;

    private Interactive? _interactive;

    public event Action<ItemBase>? OnInteractedWithItemEvent;
    public event Action? OnPickUpEvent;
    public event Action? OnReleaseEvent;

    public ItemHandleType? GetHandleType => itemHandleType;
    public Vector3 InHandLocalPosition => inHandLocalPosition;
    public Vector3 InHandLocalEulerAngles => inHandLocalEulerAngles;
    public bool UseScaleMultiplier => useScaleMultiplier;
    public float InHandScaleMultiplier => inHandScaleMultiplier;
    /// <summary>
    /// Looked up at each read, and null for an item without physics, so callers use a
    /// null-conditional call.
    /// </summary>
    public ItemPhysics? GetItemPhysics => Get<ItemPhysics>();
    public ItemUse? GetUse => itemUse.OrNone();
    public AnimationNameContainer? GetHandInteractAnimation => handInteractAnimation;
    public bool GetIsPickedUp { get; private set; }

    /// <summary>Only warns: an item does not know whose hand it would go to.</summary>
    public void PickUpThisItem() => Log.Warning("Logic not finished! {Pick Up}", this);

    public void PickUpThisItem(InteractionData interactionData) => PickUpThisItem();

    /// <summary>Has no effect; the holder lets go through <see cref="Inventory.ReleaseCurrentItem"/>.</summary>
    public void DropThisItemFromPlayerInventory() { }

    /// <summary>
    /// Listeners run before the flag changes, so during OnPickUpEvent they still read GetIsPickedUp
    /// as false, and during OnReleaseEvent as true.
    /// </summary>
    public void OnPickUp()
    {
        OnPickUpEvent?.Invoke();
        GetIsPickedUp = true;
    }

    public void OnRelease()
    {
        OnReleaseEvent?.Invoke();
        GetIsPickedUp = false;
    }

    public void OnInteractedWithItem() => OnInteractedWithItemEvent?.Invoke(this);

    protected override void OnCreate() => _interactive = Get<Interactive>();

    /// <summary>
    /// An item without an Interactive skips the subscription.
    /// </summary>
    protected override void OnEnable() => _interactive?.OnInteraction += PickUpThisItem;

    protected override void OnDisable() => _interactive?.OnInteraction -= PickUpThisItem;
}
