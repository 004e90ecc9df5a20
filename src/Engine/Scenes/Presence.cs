using System.Diagnostics.CodeAnalysis;

namespace Emberwatch.Engine.Scenes;

/// <summary>Something that can be destroyed while others still hold a reference to it.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}

/// <summary>The one rule for stale references: a destroyed thing counts as none.</summary>
public static class Presence
{
    public static bool IsPresent<T>([NotNullWhen(true)] this T? thing) where T : class =>
        thing is not (null or IDestructible { IsDestroyed: true });

    /// <summary>Null in place of a destroyed thing, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNone<T>(this T? thing) where T : class => thing.IsPresent() ? thing : null;
}
