using Emberwatch.Toolkit.InteractionSystem;
using Emberwatch.Toolkit.Player;

namespace Emberwatch.Toolkit.Inventory;

/// <summary>An item lying in the world. Interacting with it picks it up.</summary>
public sealed class WorldItemObject : Component, IPackableItem
{
    /// <summary>By default the first one on the object or its children.</summary>
    public Interactive? interactive;

    /// <summary>What a throw pushes; by default the first one on the object or its children.</summary>
    public PhysicsBody? physicsBody;

    public int itemsAmount = 1;

    /// <summary>For an item placed in the scene: it makes its own instance, and is never saved.</summary>
    public bool initializeOnAwake;

    public ItemConfig? configOnAwake;
    public bool dontPickUpOnInteract;
    public SceneObject? customDestroyRoot;

    public static event Action? OnWorldItemObjectPickUpEvent;

    public event Action? OnInitializeEvent;

    public ItemInstance? GetStoredInstance { get; private set; }
    public PhysicsBody? GetPhysicsBody => physicsBody.OrNone();
    public bool ShouldBeSaved => !initializeOnAwake;

    public void Initialize(ItemInstance storedInstance)
    {
        GetStoredInstance = storedInstance;
        OnInitializeEvent?.Invoke();
    }

    public ItemInstance? GetPackItemInstance() => GetStoredInstance;

    public SceneObject GetDestroyOnPackTarget() => customDestroyRoot.OrNone() ?? SceneObject;

    public string GetSaveData() =>
        new WorldItemSaveData(GetStoredInstance?.GetSaveData(), Transform.Position, Transform.EulerAngles).ToJson();

    protected override void OnCreate()
    {
        interactive ??= SceneObject.GetAllInTree<Interactive>().FirstOrDefault();
        physicsBody ??= SceneObject.GetAllInTree<PhysicsBody>().FirstOrDefault();
        if (initializeOnAwake && configOnAwake is not null) Initialize(configOnAwake.CreateInstance());
        if (interactive is not null) interactive.OnInteraction += PickUp;
    }

    private void PickUp(InteractionData _)
    {
        // A doomed item has already been picked up, eaten or burnt in this frame.
        if (dontPickUpOnInteract || IsDoomed || GetStoredInstance is null) return;
        if (PlayerData.InventoryPresenter.OrNone() is not { } inventory) return;

        for (var i = 0; i < itemsAmount; i++) inventory.AddOne(GetStoredInstance);
        SceneObject.Destroy();
        OnWorldItemObjectPickUpEvent?.Invoke();
    }
}
