using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Toolkit.Inventory;

/// <summary>Objects that are shown only while the held item passes a test.</summary>
public abstract class HeldItemPanel : HeldItemDisplay
{
    public List<SceneObject> uiObjects = [];

    public void UpdateUi() =>
        StaticFunctions.SetActive(uiObjects, selectedVolumeController.HeldItem is { } item && IsShownFor(item));

    protected abstract bool IsShownFor(ItemInstance heldItem);

    protected sealed override void Redraw() => UpdateUi();
}

/// <summary>Shown while one of the listed items is held.</summary>
public sealed class ItemsSpecificUi : HeldItemPanel
{
    public List<ItemConfig> itemConfigs = [];

    protected override bool IsShownFor(ItemInstance heldItem) => itemConfigs.Contains(heldItem.Config);
}

/// <summary>Shown while the held item has an extension of the given kind.</summary>
public class ExtensionSpecificUi<T> : HeldItemPanel where T : ItemConfigExtension
{
    protected override bool IsShownFor(ItemInstance heldItem) => heldItem.Config.TryGetExtension<T>(out _);
}
