using Emberwatch.Services.Analytics;

namespace Emberwatch.Game.Fire;

/// <summary>One level of the fire.</summary>
/// <param name="FuelNeeded">The fuel at which this level is left for the next.</param>
/// <param name="FuleConsumption">Fuel burnt per second.</param>
/// <param name="FuelOnStart">The fuel on entering this level; whatever was stored before is lost.</param>
public sealed record FireplaceConfig(float FuelNeeded, float FuleConsumption, float FuelOnStart);

/// <summary>The fire: it burns its fuel, and gains a level when the fuel meets the level's need.</summary>
public sealed class Fireplace : Component
{
    public required List<FireplaceConfig> configs;

    /// <summary>Any change of level or fuel, and so every frame while the fire burns.</summary>
    public event Action? OnUpdatedEvent;

    public event Action? OnUpgradedEvent;
    public event Action? OnFuelAddedEvent;

    /// <summary>Counts from 0.</summary>
    public int FireLevel { get; private set; }

    public FireplaceConfig ActiveConfig => configs[FireLevel];
    public bool IsBurning => FuelStored > 0;

    /// <summary>A fraction from 0 to 1. A need of 0 counts as met.</summary>
    public float NextLevelPercent => ActiveConfig.FuelNeeded > 0 ? FuelStored / ActiveConfig.FuelNeeded : 1;

    /// <summary>Never below 0, and at the last level never above that level's need.</summary>
    public float FuelStored
    {
        get;
        set
        {
            var before = field;
            field = MathF.Max(IsAtLastLevel ? MathF.Min(value, ActiveConfig.FuelNeeded) : value, 0);
            if (field > before) OnFuelAddedEvent?.Invoke();
            if (field >= ActiveConfig.FuelNeeded) Upgrade();
            OnUpdatedEvent?.Invoke();
        }
    }

    /// <summary>At the last level with its need met, where more fuel would be lost.</summary>
    public bool IsFull => IsAtLastLevel && FuelStored >= ActiveConfig.FuelNeeded;

    private bool IsAtLastLevel => FireLevel == configs.Count - 1;

    public void Upgrade()
    {
        if (IsAtLastLevel) return;
        SetLevel(FireLevel + 1);
        OnUpgradedEvent?.Invoke();
        AnalyticsEvents.FireplaceUpgradedTo(FireLevel);
    }

    protected override void Start()
    {
        SetLevel(0);
        OnUpdatedEvent?.Invoke();
    }

    protected override void Update()
    {
        if (IsBurning) FuelStored -= Time.Delta * ActiveConfig.FuleConsumption;
    }

    private void SetLevel(int level)
    {
        FireLevel = level;
        FuelStored = ActiveConfig.FuelOnStart;
        OnUpdatedEvent?.Invoke();
    }
}
