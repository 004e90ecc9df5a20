namespace Emberwatch.Toolkit.DeveloperAids;

/// <summary>The switch that lets cheat bindings work on the device. In the editor they always do.</summary>
public sealed class CheatingManger : Component
{
    private static bool _cheatingEnabled;

    public static bool CheatingEnabled { get => App.IsEditor || _cheatingEnabled; set => _cheatingEnabled = value; }

    public void ToggleCheating() => _cheatingEnabled = !_cheatingEnabled;
}
