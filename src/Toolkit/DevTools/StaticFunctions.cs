using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Emberwatch.Toolkit.Localization;

namespace Emberwatch.Toolkit.DevTools;

/// <summary>Small functions used throughout the game.</summary>
public static partial class StaticFunctions
{
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    /// <summary>Missing entries are passed over, and a missing list counts as empty.</summary>
    public static void SetActive(this IReadOnlyList<SceneObject?>? objects, bool activeState)
    {
        for (var i = 0; i < objects?.Count; i++) objects[i].OrNone()?.SetActive(activeState);
    }

    public static void SetActiveOnlyIndex(this IReadOnlyList<SceneObject?> objects, int targetIndex, bool activeState)
    {
        for (var i = 0; i < objects.Count; i++) objects[i].OrNone()?.SetActive(i == targetIndex == activeState);
    }

    public static bool Includes(this LayerMask mask, int layer) => mask.Contains(layer);

    public static string Localized(this string key, bool logErrorIfNotFound) =>
        LocalizationManager.GetText(key, logErrorIfNotFound);

    public static string LocalizedIf(this string key, bool condition, bool logErrorIfNotFound) =>
        condition ? key.Localized(logErrorIfNotFound) : key;

    /// <summary>A deep copy of the public fields and properties.</summary>
    /// <remarks>It reads the type by reflection, so the native program, which has no such reading, cannot call it.</remarks>
    [RequiresUnreferencedCode("Reads the type's fields and properties by reflection.")]
    [RequiresDynamicCode("Reads the type's fields and properties by reflection.")]
    public static T? CopyClassByJsonSerialization<T>(T instance) =>
        JsonSerializer.Deserialize<T>(JsonSerializer.Serialize(instance, WithFields), WithFields);

    public static bool NotNullTryGetComponent<T>(this SceneObject? target, [NotNullWhen(true)] out T? result) where T : class =>
        (result = target.OrNone()?.Get<T>()) is not null;

    public static bool NotNullTryGetComponent<T>(this Component? target, [NotNullWhen(true)] out T? result) where T : class =>
        (result = target.OrNone()?.Get<T>()) is not null;

    public static bool NotNullTryGetComponentInParent<T>(this Component? target, [NotNullWhen(true)] out T? result)
        where T : class =>
        (result = target.OrNone()?.GetInParent<T>()) is not null;
}
