namespace Emberwatch.Toolkit.Settings;

/// <summary>Ties a slider to one setting, in both directions.</summary>
public abstract class SettingSlider : Component
{
    public required UiSlider slider;

    protected abstract float Setting { get; set; }

    protected override void Start()
    {
        SettingsManager.OnSettingsLoadedEvent += Refresh;
        Refresh();
        slider.OnValueChanged += value => Setting = value;
    }

    protected override void OnDestroy() => SettingsManager.OnSettingsLoadedEvent -= Refresh;

    private void Refresh() => slider.SetValueWithoutNotify(Setting);
}

/// <summary>The slider of the look sensitivity.</summary>
public sealed class SensitivitySlider : SettingSlider
{
    protected override float Setting { get => SettingsManager.Sensitivity; set => SettingsManager.Sensitivity = value; }
}

/// <summary>The slider of the master volume.</summary>
public sealed class VolumeSlider : SettingSlider
{
    protected override float Setting { get => SettingsManager.Volume; set => SettingsManager.Volume = value; }
}
