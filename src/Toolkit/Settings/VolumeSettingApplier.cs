/*
 * Writes the volume setting to a mixer parameter in decibels, once on creation and again at each
 * settings event.
 */
using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Toolkit.Settings;

/// <summary>Keeps a level of the mixer in step with the volume setting, also through a reset.</summary>
public sealed class VolumeSettingApplier : Component
{
    public required AudioMixerGroup mixerTarget;
    public required string volumeParameterName;

    private static VolumeSettingApplier? _instance;

    public void ApplySetting()
    {
        var volume = SettingsManager.Volume;
        // Zero has no finite decibel value, so it takes the mixer's silent level.
        var decibels = volume > 0 ? StaticFunctions.VolumePercentInDecibel(volume, 20) : AudioMixer.SilentDecibels;
        mixerTarget.Mixer.SetFloat(volumeParameterName, decibels);
    }

    protected override void OnCreate()
    {
        if (!this.TryTakeOver(_instance)) return;
        _instance = this;
        SettingsManager.OnSettingsChangedEvent += ApplySetting;
        SettingsManager.OnSettingsLoadedEvent += ApplySetting;
        ApplySetting();
    }

    protected override void OnDestroy()
    {
        // The events are static and would keep calling a destroyed component. Removing a handler
        // that was never added does nothing, so an instance that returned early from OnCreate can
        // pass here too.
        SettingsManager.OnSettingsChangedEvent -= ApplySetting;
        SettingsManager.OnSettingsLoadedEvent -= ApplySetting;
    }
}
