/*
 * Feeds items into the materials storage in two ways: by interacting with a held item, and by an
 * item's body entering a trigger. Both ask TryStoreYieldOf first and take the item only when it
 * returns true, so one without a yield or a matching slot is left alone.
 */
namespace Emberwatch.Game.Crafting;

/// <summary>Turns one unit of the held item into its material at each interaction.</summary>
public sealed class CraftingMaterialsGatherObject : Component
{
    public required Interactive interactive;
    public readonly SceneEvent onConsumedEvent = new();

    protected override void Start() => interactive.OnInteraction += Gather;

    private void Gather(InteractionData interaction)
    {
        if (interaction.InteractionItemInstance is not { } item) return;
        // A missing storage gives null, which counts as a refusal too.
        if (CraftingMaterialsStorage.Instance?.TryStoreYieldOf(item) != true) return;
        PlayerData.InventoryPresenter?.RemoveOne(item);
        onConsumedEvent.Invoke();
    }
}

/// <summary>Turns what is thrown into its trigger into material.</summary>
public sealed class CraftingMaterialsGatherOnTouch : Component
{
    public readonly SceneEvent onConsumedEvent = new();

    protected override void OnTriggerEnter(Collider other)
    {
        // Passes over colliders without a body, bodies that are no world item, and world items
        // that hold no instance.
        if (other.AttachedBody?.Get<WorldItemObject>() is not { GetStoredInstance: { } item } thrown) return;
        if (CraftingMaterialsStorage.Instance?.TryStoreYieldOf(item) != true) return;
        thrown.SceneObject.Destroy();
        onConsumedEvent.Invoke();
    }
}
