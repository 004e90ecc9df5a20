using Emberwatch.Toolkit.Sounds;

namespace Emberwatch.Toolkit.HandHeld;

/// <summary>The sounds of taking an item in hand and of letting it go.</summary>
public sealed class InventorySounds : HandListener
{
    public required Inventory inventory;
    public required SoundPresetBase pickUpSound;
    public required SoundPresetBase dropSound;

    protected override Inventory Hand => inventory;

    protected override void OnPickedUp(ItemBase item) => pickUpSound.TryPlay();

    protected override void OnReleased(ItemBase item) => dropSound.TryPlay();
}
