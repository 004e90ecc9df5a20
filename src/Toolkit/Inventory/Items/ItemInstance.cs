using Emberwatch.Toolkit.InteractionSystem;

namespace Emberwatch.Toolkit.Inventory;

/// <summary>A live item. One instance stands for every unit of a stack, and several stacks may share it.</summary>
public class ItemInstance(ItemConfig config)
{
    public static event Action<ItemInstance>? OnInteractedWithItemStaticEvent;

    public event Action<ItemInstance>? OnInteractedWithItemEvent;

    /// <summary>The item's own data changed.</summary>
    public event Action? OnUpdatedEvent;

    public ItemConfig Config { get; } = config;

    public List<InteractionItemType> InteractionItemTypes { get; } = [.. config.InteractionItemTypes];

    /// <summary>None when the record can't be read or names no known definition.</summary>
    public static ItemInstance? InstanceFromSaveData(string? saveData)
    {
        if (ItemInstanceSaveData.Parse(saveData) is not { } saved) return null;
        var instance = ItemConfigLocator.GetForId(saved.ID)?.CreateInstance();
        if (!string.IsNullOrWhiteSpace(saved.InstanceSpecificData))
        {
            instance?.LoadInstanceSpecificSaveData(saved.InstanceSpecificData);
        }

        return instance;
    }

    public string GetSaveData() => new ItemInstanceSaveData(Config.ID, GetInstanceSpecificSaveData()).ToJson();

    public override string ToString() => $"Instance of {Config.ID}";

    /// <summary>A short text that the slot shows beside the count.</summary>
    public virtual string GetVisibleData() => "";

    public virtual int GetCost() => Config.PriceConfig.BasePrice;

    public virtual string? GetInstanceSpecificSaveData() => null;

    /// <summary>The text comes from a save, so it may be anything.</summary>
    public virtual void LoadInstanceSpecificSaveData(string instanceSpecificData) { }

    public virtual void OnMainUse() { }

    public void OnInteractedWithItem()
    {
        OnInteractedWithItemEvent?.Invoke(this);
        OnInteractedWithItemStaticEvent?.Invoke(this);
    }

    public void OnUpdated() => OnUpdatedEvent?.Invoke();
}
