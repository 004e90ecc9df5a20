using System.Diagnostics.CodeAnalysis;

namespace Emberwatch.Toolkit.Inventory;

/// <summary>Pairs the player's inventory with one open container: a click on a slot moves its stack across.</summary>
public sealed class ContainersManager : Component
{
    public required ContainersManagerView containersManagerView;
    public required InventoryView currentContainerView;
    public required InventoryPresenter playerInventory;

    private ItemsContainer? _currentContainer;

    /// <summary>With none, ends the pairing but leaves the panel as it is.</summary>
    public void SetCurrentContainer(ItemsContainer? container)
    {
        if (_currentContainer is not null)
        {
            _currentContainer.OnContainerDestroyEvent -= Close;
            _currentContainer.OnSlotInputEvent -= TakeFromContainer;
        }

        _currentContainer = container.OrNone();
        if (_currentContainer is null) return;
        _currentContainer.OnContainerDestroyEvent += Close;
        _currentContainer.OnSlotInputEvent += TakeFromContainer;
        currentContainerView.Bind(_currentContainer);
        containersManagerView.ShowUi();
    }

    public void ReSetCurrentContainer() => SetCurrentContainer(null);

    /// <summary>Not with a container that goes at the end of this frame: it would take the items with it.</summary>
    [MemberNotNullWhen(true, nameof(_currentContainer))]
    public bool CanTransferItems() => _currentContainer is { IsDoomed: false } && playerInventory.IsPresent();

    protected override void OnCreate()
    {
        playerInventory.OnSlotInputEvent += PutIntoContainer;
        containersManagerView.OnUiClosedEvent += ReSetCurrentContainer;
    }

    protected override void OnDestroy() => ReSetCurrentContainer();

    private void TakeFromContainer(SlotInput input)
    {
        if (!CanTransferItems()) return;
        _currentContainer.Transfer(_currentContainer.GetModel.GetSlotData(input.SlotIndex).ItemsVolume, playerInventory.GetModel);
    }

    private void PutIntoContainer(SlotInput input)
    {
        if (!CanTransferItems()) return;
        _currentContainer.Transfer(playerInventory.GetSlotData(input.SlotIndex).ItemsVolume, _currentContainer.GetModel);
    }

    private void Close(ItemsContainer _)
    {
        containersManagerView.HideUi();
        ReSetCurrentContainer();
    }
}
