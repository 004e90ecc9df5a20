using System.Globalization;
using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Toolkit.Inventory;

/// <summary>An item that holds water.</summary>
public sealed class WaterContainerConfig : ItemConfig
{
    public int MaxWaterCapacity { get; init; }
    public int InitialWater { get; init; }
    public IntContainer? DynamicMaxCapacity { get; init; }

    public override ItemInstance CreateInstance() => new WaterContainerInstance(this, InitialWater, MaxWaterCapacity);
}

/// <summary>A live water container; its water is shown in the slot and saved.</summary>
public sealed class WaterContainerInstance : ItemInstance
{
    private readonly int _originalMaxWaterCapacity;
    private int _maxWaterCapacity;

    public WaterContainerInstance(ItemConfig config, int initialWater, int maxWaterCapacity) : base(config)
    {
        _originalMaxWaterCapacity = _maxWaterCapacity = maxWaterCapacity;
        WaterLeft = initialWater;
    }

    public int WaterLeft
    {
        get;
        set
        {
            field = StaticFunctions.Clamp(value, 0, _maxWaterCapacity);
            OnUpdated();
        }
    }

    /// <summary>Never below the capacity that the container was made with.</summary>
    public void SetMaxWaterCapacity(int newMaxWaterCapacity)
    {
        if (newMaxWaterCapacity < _originalMaxWaterCapacity) return;
        _maxWaterCapacity = newMaxWaterCapacity;
        OnUpdated();
    }

    /// <summary>True when there was any water, even less than was asked for.</summary>
    public bool TryTakeWater(int amount)
    {
        if (WaterLeft <= 0) return false;
        WaterLeft -= amount;
        return true;
    }

    public override string GetVisibleData() => $"{WaterLeft}/{_maxWaterCapacity}";

    public override string GetInstanceSpecificSaveData() => WaterLeft.ToString(CultureInfo.InvariantCulture);

    public override void LoadInstanceSpecificSaveData(string instanceSpecificData)
    {
        if (int.TryParse(instanceSpecificData, CultureInfo.InvariantCulture, out var water)) WaterLeft = water;
    }
}
