namespace Emberwatch.Toolkit.Inventory;

/// <summary>Slots in the world, such as a crate. They are filled anew with every scene and never saved.</summary>
public sealed class ItemsContainer : Component, IInventoryPresenter
{
    public int size;

    /// <summary>The contents at the start; what does not fit is left out.</summary>
    public List<ItemAmount> testItems = [];

    private bool _isTransferring;

    public event Action<SlotInput>? OnSlotInputEvent;
    public event Action<ItemsContainer>? OnContainerDestroyEvent;

    /// <summary>The contents changed, and nothing that was taken out is about to come back.</summary>
    internal event Action? Settled;

    /// <summary>Exists from the creation step on.</summary>
    public InventoryModel GetModel { get; private set; } = null!;

    public void OnSlotInput(SlotInput slotInput) => OnSlotInputEvent?.Invoke(slotInput);

    /// <summary>Moves a slot's whole stack into or out of this container; what does not fit returns to the slot.</summary>
    internal void Transfer(ItemsVolume from, InventoryModel to)
    {
        if (from.IsEmpty) return;
        _isTransferring = true;

        // Not Put, which would cut down a stack that was saved when its stack size was larger.
        if (to.PutItems(from.GetAll()) is { } left) from.Swap(left);
        _isTransferring = false;
        Settled?.Invoke();
    }

    protected override void OnCreate()
    {
        GetModel = new InventoryModel(size);
        foreach (var item in testItems) GetModel.PutItems(item.CreateVolume());
        GetModel.SlotBecomeDirtyEvent += _ =>
        {
            if (!_isTransferring) Settled?.Invoke();
        };
    }

    protected override void OnDestroy() => OnContainerDestroyEvent?.Invoke(this);
}
