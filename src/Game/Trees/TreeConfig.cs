namespace Emberwatch.Game.Trees;

/// <summary>A kind of tree: how tough it is, what it yields, and how soon it stands again.</summary>
public sealed class TreeConfig : DataAsset
{
    /// <summary>Seconds.</summary>
    public Vector2 TimeBeforeRestoreRange { get; init; }

    public float HealthOnStart { get; init; }
    public List<ItemAmount> DropOnChoppedDown { get; init; } = [];
}

/// <summary>Makes an item chop trees.</summary>
public sealed class ChoppingToolExtension : ItemConfigExtension
{
    public float ChopDamage { get; init; }

    /// <summary>Multiplies each amount that a tree felled with this tool drops; the product is rounded down.</summary>
    public float ChopDropMultiplier { get; init; } = 1;
}
