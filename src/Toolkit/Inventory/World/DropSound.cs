using Emberwatch.Toolkit.Sounds;

namespace Emberwatch.Toolkit.Inventory;

/// <summary>Plays a sound for each unit that a dropper drops.</summary>
public sealed class DropSound : Component
{
    public required InventoryItemsDropper inventoryItemsDropper;
    public required SoundPresetBase dropSound;

    protected override void OnEnable() => inventoryItemsDropper.OnDropEvent += Play;

    protected override void OnDisable() => inventoryItemsDropper.OnDropEvent -= Play;

    private void Play() => dropSound.TryPlay();
}
