/*
 * Checks how sensitivity and volume travel between the stored file, SettingsManager, the audio
 * mixer and the sliders. Each setting falls back to 1 when nothing usable is stored, and a reset
 * removes the keys instead of writing that default.
 */
using Emberwatch.Toolkit.Settings;

namespace Emberwatch.Tests.Toolkit.Settings;

public sealed class SettingsTests : EngineTest
{
    /// <summary>
    /// ApplyVolume passes the same "Level" name, so what the applier writes to the mixer shows up
    /// in this group's Gain.
    /// </summary>
    private readonly AudioMixerGroup _master = new() { Mixer = new AudioMixer(), VolumeParameter = "Level" };

    /// <summary>
    /// NaN and 1e300 are no usable settings and give the default 1, while a negative volume is
    /// raised to 0.
    /// </summary>
    [Theory]
    [InlineData("{}", 1, 1)]
    [InlineData("""{"Sensitivity": 2.5, "MasterVolume": 0.5}""", 2.5f, 0.5f)]
    [InlineData("""{"Sensitivity": "NaN", "MasterVolume": 1e300}""", 1, 1)]
    [InlineData("""{"MasterVolume": 0}""", 1, 0)]
    [InlineData("""{"MasterVolume": -1}""", 1, 0)]
    public void Stored_settings_apply_from_the_start(string stored, float sensitivity, float gain)
    {
        File.WriteAllText(Path.Combine(DataDirectory, "store.json"), stored);
        Boot(new HostOptions { DataDirectory = DataDirectory });
        ApplyVolume();
        Assert.Equal(sensitivity, SettingsManager.Sensitivity);
        Assert.Equal(gain, _master.Gain, 1e-5f);
    }

    [Fact]
    public void A_change_is_stored_and_heard_at_once_and_so_is_a_reset()
    {
        Store.SetFloat("Sensitivity", 3);
        SettingsManager.Volume = 0.5f;
        ApplyVolume();
        SettingsManager.Volume = 0.1f;
        Assert.Equal((3, 0.1f), (SettingsManager.Sensitivity, Store.GetFloat("MasterVolume")));
        // The mixer holds decibels: 20 * log10(0.1) = -20.
        Assert.Equal(-20, _master.Mixer.GetFloat("Level"), 1e-3f);

        Place(new SettingsManagerMediator()).ResetSettings();
        Assert.Equal((1, 1, 1), (SettingsManager.Sensitivity, SettingsManager.Volume, _master.Gain));
        Assert.False(Store.HasKey("Sensitivity") || Store.HasKey("MasterVolume"));
    }

    [Fact]
    public void Sliders_show_and_edit_their_settings_and_a_reset_moves_them_back_without_storing()
    {
        Store.SetFloat("MasterVolume", 0.4f);
        var volume = Place(new VolumeSlider { slider = Place(new UiSlider()) }).slider;
        // The sensitivity slider needs a range beyond 1, as the test later sets it to 2.
        var sensitivity = Place(new SensitivitySlider { slider = Place(new UiSlider { MaxValue = 3 }) }).slider;
        Step();
        Assert.Equal((0.4f, 1), (volume.Value, sensitivity.Value));

        (volume.Value, sensitivity.Value) = (0.5f, 2);
        Assert.Equal((0.5f, 2), (Store.GetFloat("MasterVolume"), Store.GetFloat("Sensitivity")));

        // Moving a slider normally stores its value, but the move back to 1 caused by a reset must
        // not, or the deleted key would return.
        SettingsManager.ResetSettings();
        Assert.Equal((1, 1, false), (volume.Value, sensitivity.Value, Store.HasKey("MasterVolume")));
    }

    private void ApplyVolume() => Place(new VolumeSettingApplier { mixerTarget = _master, volumeParameterName = "Level" });
}
