namespace Emberwatch.Toolkit.Inventory;

/// <summary>Data that gives an item a further role, such as fuel or food.</summary>
public abstract class ItemConfigExtension : DataAsset;

/// <summary>The role of an item that heals.</summary>
public sealed class HealingItemConfigExtension : ItemConfigExtension
{
    public float HealingAmount { get; init; }
    public float HealingTime { get; init; }
}
