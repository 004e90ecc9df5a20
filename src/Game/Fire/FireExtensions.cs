namespace Emberwatch.Game.Fire;

/// <summary>Makes an item burn. It wins over <see cref="CookableExtension"/>.</summary>
public sealed class FuelExtension : ItemConfigExtension
{
    public float FuelValue { get; init; }
}

/// <summary>Makes an item turn into others at the fire.</summary>
public sealed class CookableExtension : ItemConfigExtension
{
    public List<ItemAmount> CooksIntoItems { get; init; } = [];
}
