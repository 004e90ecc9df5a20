using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Toolkit.Inventory;

/// <summary>How the game adds, removes and drops the items of an inventory. What does not fit falls to the ground.</summary>
public sealed class InventoryPresenter : Component, IInventoryPresenter
{
    public InventoryView? _view;
    public required InventoryItemsDropper itemsDropper;

    /// <summary>Its later changes set the number of slots; its value at creation is not applied.</summary>
    public IntContainer? dynamicSizeContainer;

    public int _inventorySize = 6;
    public bool _changeSizeToFitAll;

    /// <summary>The start items, given when there is no save.</summary>
    public List<ItemAmount> _testItems = [];

    public string saveKey = "";
    public bool dontSaveLoad;

    public event Action<ItemInstance?>? OnNewSlotSelectedEvent;
    public event Action<SlotInput>? OnSlotInputEvent;
    public event Action? OnSelectionClearedEvent;
    public event Action<InventorySlotData>? OnSlotUpdatedEvent;
    public event Action? OnInitializedEvent;

    /// <summary>Exists from the creation step on.</summary>
    public InventoryModel GetModel { get; private set; } = null!;

    public bool GetIsInitialized { get; private set; }

    public void AddOne(ItemInstance itemInstance) => PutItems(new ItemsVolume(itemInstance, 1));

    public void AddOne(ItemConfig itemConfig) => AddOne(itemConfig.CreateInstance());

    public void AddItem(ItemAmount itemAmount) => PutItems(itemAmount.CreateVolume());

    public void AddItems(IEnumerable<ItemAmount> itemsAmounts)
    {
        foreach (var itemAmount in itemsAmounts) AddItem(itemAmount);
    }

    /// <summary>Like every removal and drop, takes the unit from the smallest stack of the item's definition.</summary>
    public void RemoveOne(ItemInstance? itemInstance) => TakeOne(itemInstance);

    public void RemoveOneFromSlot(int slotIndex) => TakeOne(GetSlotData(slotIndex).ItemsVolume.ItemInstance);

    public void DropOneFromSlot(int slotIndex, bool withThrow) => DropOne(GetSlotData(slotIndex).ItemsVolume, withThrow);

    public void DropOne(ItemInstance itemInstance) => DropOne(new ItemsVolume(itemInstance, 1), withThrow: false);

    public void DropOne(ItemsVolume itemsVolume, bool withThrow)
    {
        if (TakeOne(itemsVolume.ItemInstance) is { } taken) itemsDropper.Drop(taken, withThrow);
    }

    public bool SelectSlot(ItemInstance itemInstance)
    {
        var found = GetModel.SelectSlot(itemInstance);
        if (found) OnNewSlotSelectedEvent?.Invoke(itemInstance);
        else Log.Info($"Slot not found for item {itemInstance.Config.ID}.", this);
        return found;
    }

    public InventorySlotData GetSlotData(int slotIndex) => GetModel.GetSlotData(slotIndex);

    public bool ContainsItem(ItemConfig itemConfig) =>
        GetModel.Slots.Any(slot => !slot.ItemsVolume.IsEmpty && slot.ItemsVolume.ItemInstance.Config == itemConfig);

    public void OnSlotInput(SlotInput slotInput) => OnSlotInputEvent?.Invoke(slotInput);

    protected override void OnCreate()
    {
        GetModel = new InventoryModel(_inventorySize);
        if (!dontSaveLoad && Store.GetString(saveKey) is { } saved) GetModel.LoadFromSaveData(saved);
        else AddItems(_testItems);

        if (dynamicSizeContainer is not null) dynamicSizeContainer.OnValueChanged += FollowSize;
        GetModel.SlotBecomeDirtyEvent += slot => OnSlotUpdatedEvent?.Invoke(slot);
        GetModel.SelectionClearedEvent += () => OnSelectionClearedEvent?.Invoke();
        GetModel.NewSlotSelectedEvent += instance => OnNewSlotSelectedEvent?.Invoke(instance);
        _view?.Bind(this);
        GetIsInitialized = true;
        OnInitializedEvent?.Invoke();
    }

    protected override void OnDestroy()
    {
        if (dynamicSizeContainer is not null) dynamicSizeContainer.OnValueChanged -= FollowSize;
    }

    protected override void OnQuit()
    {
        if (!dontSaveLoad) Store.SetString(saveKey, GetModel.GetSaveData());
    }

    private void FollowSize(int slotsCount) => GetModel.SetSlotsCount(slotsCount);

    private void PutItems(ItemsVolume items)
    {
        if (GetModel.PutItems(items) is { } overflow) itemsDropper.Drop(overflow, throwItem: false);
    }

    // The answer may be another instance than the one asked about, with data of its own.
    private ItemInstance? TakeOne(ItemInstance? like) =>
        like is null ? null : GetModel.SmallestStackOf(like.Config)?.GetOne()?.ItemInstance;
}
