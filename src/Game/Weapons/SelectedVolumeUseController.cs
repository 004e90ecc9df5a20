using Emberwatch.Toolkit.Input;

namespace Emberwatch.Game.Weapons;

/// <summary>An item instance that the use input can use.</summary>
public interface IUseable
{
    void Use();
}

/// <summary>Uses the held item when the use key or button goes down.</summary>
public sealed class SelectedVolumeUseController : Component
{
    public required SelectedVolumeController selectedVolumeController;
    public Key keyCode;
    public string touchButtonAxis = "";

    /// <summary>Follows every use, also one that the item refused.</summary>
    public static event Action<ItemInstance>? OnItemUsedEvent;

    public void UseCurrentItem()
    {
        if (selectedVolumeController.HeldItem is not (IUseable usable and ItemInstance item)) return;
        usable.Use();
        OnItemUsedEvent?.Invoke(item);
    }

    protected override void Update()
    {
        if (MobileInputMediator.GetKeyDown(keyCode, touchButtonAxis)) UseCurrentItem();
    }
}
