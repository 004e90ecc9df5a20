/*
 * Null-tolerant checks of a stack that also tell the compiler when it is non-null.
 */
using System.Diagnostics.CodeAnalysis;

namespace Emberwatch.Toolkit.Inventory;

/// <summary>Tests of a stack that may be absent.</summary>
public static class ItemsVolumeExtensions
{
    /// <summary>
    /// Ignores the count: a stack with an item and Count 0 passes here, but IsValidAndNotEmpty
    /// rejects it.
    /// </summary>
    public static bool IsValid([NotNullWhen(true)] this ItemsVolume? itemsVolume) => itemsVolume?.ItemInstance is not null;

    public static bool IsValidAndNotEmpty([NotNullWhen(true)] this ItemsVolume? itemsVolume) => itemsVolume is { IsEmpty: false };

    public static bool IsInValidOrEmpty([NotNullWhen(false)] this ItemsVolume? itemsVolume) => !itemsVolume.IsValidAndNotEmpty();
}
