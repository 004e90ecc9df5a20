namespace Emberwatch.Toolkit.Inventory;

/// <summary>Something on the screen that follows the held stack for as long as it is enabled.</summary>
public abstract class HeldItemDisplay : Component
{
    public required SelectedVolumeController selectedVolumeController;

    /// <summary>None while the hand is empty.</summary>
    protected ItemConfig? HeldConfig => selectedVolumeController.HeldItem?.Config;

    protected abstract void Redraw();

    protected override void OnEnable()
    {
        selectedVolumeController.OnActiveVolumeUpdatedEvent += Redraw;
        Redraw();
    }

    protected override void OnDisable() => selectedVolumeController.OnActiveVolumeUpdatedEvent -= Redraw;
}
