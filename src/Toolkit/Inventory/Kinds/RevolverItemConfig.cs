/*
 * Builds live revolvers that copy both bullet counts from their definition once, at creation.
 */
namespace Emberwatch.Toolkit.Inventory;

/// <summary>A revolver and its cylinder.</summary>
public sealed class RevolverItemConfig : ItemConfig
{
    public int BulletsOnStart { get; init; }
    public int MaxBulletsLoaded { get; init; }

    public override ItemInstance CreateInstance() => new RevolverItemInstance(this);
}

/// <summary>A live revolver.</summary>
public sealed class RevolverItemInstance(RevolverItemConfig config) : ItemInstance(config)
{
    /// <summary>
    /// Get-only and not saved, so a loaded revolver takes this number from its definition again.
    /// </summary>
    public int BulletsLeft { get; } = config.BulletsOnStart;
    public int MaxBulletsLoaded { get; } = config.MaxBulletsLoaded;
}
