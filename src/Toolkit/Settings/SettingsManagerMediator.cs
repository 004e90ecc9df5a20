namespace Emberwatch.Toolkit.Settings;

/// <summary>The reset of the settings, for a button.</summary>
public sealed class SettingsManagerMediator : Component
{
    public void ResetSettings() => SettingsManager.ResetSettings();
}
