using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Toolkit.Inventory;

/// <summary>A number of units of one definition, fixed or random.</summary>
public sealed class ItemAmount(ItemConfig itemConfig, int amount = 1)
{
    public ItemConfig itemConfig = itemConfig;
    public int amount = amount;
    public bool isAmountRandom;

    /// <summary>Both ends included.</summary>
    public Vector2Int randomAmountRange;

    /// <summary>The copy takes the fixed amount and is never random.</summary>
    public ItemAmount(ItemAmount other) : this(other.itemConfig, other.amount) { }

    public ItemConfig GetItemConfig => itemConfig;

    /// <summary>A random amount is drawn anew at every read.</summary>
    public int GetAmount => isAmountRandom ? StaticFunctions.GetRandomValue(randomAmountRange) : amount;

    public void SetAmount(int newAmount) => amount = newAmount;

    internal ItemsVolume CreateVolume() => new(itemConfig.CreateInstance(), GetAmount);
}
