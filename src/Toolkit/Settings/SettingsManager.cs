/*
 * Caches two floats in static fields in front of Store. Every read or write of a property first
 * goes through Loaded, which fetches both values once. A setter then raises the changed event and
 * writes its own key, while a load or a reset raises the loaded event instead.
 */
namespace Emberwatch.Toolkit.Settings;

/// <summary>The player's look sensitivity and master volume, loaded on first use and stored at every change.</summary>
public static class SettingsManager
{
    public const string SensitivitySaveKey = "Sensitivity";
    public const string VolumeSaveKey = "MasterVolume";

    private static bool _initialized;
    private static float _sensitivity;
    private static float _volume;

    public static event Action? OnSettingsChangedEvent;
    public static event Action? OnSettingsLoadedEvent;

    public static float Sensitivity
    {
        get => Loaded(ref _sensitivity);
        set
        {
            // Loaded runs before the assignment, so a first write is not overwritten by a later
            // load.
            Loaded(ref _sensitivity) = value;
            OnSettingsChangedEvent?.Invoke();
            SaveSensitivity();
        }
    }

    /// <summary>Linear, 0 to 1.</summary>
    public static float Volume
    {
        get => Loaded(ref _volume);
        set
        {
            Loaded(ref _volume) = value;
            OnSettingsChangedEvent?.Invoke();
            SaveVolume();
        }
    }

    public static void LoadSettings()
    {
        _sensitivity = Store.GetFloat(SensitivitySaveKey) ?? 1;
        _volume = Store.GetFloat(VolumeSaveKey) ?? 1;
        // Set before the event, because listeners read the properties back and would otherwise
        // start the load again without end.
        _initialized = true;
        OnSettingsLoadedEvent?.Invoke();
    }

    public static void SaveSensitivity() => Store.SetFloat(SensitivitySaveKey, Sensitivity);

    public static void SaveVolume() => Store.SetFloat(VolumeSaveKey, Volume);

    public static void ResetSettings()
    {
        Store.Delete(SensitivitySaveKey);
        Store.Delete(VolumeSaveKey);
        LoadSettings();
    }

    private static ref float Loaded(ref float setting)
    {
        if (!_initialized) LoadSettings();
        return ref setting;
    }
}
