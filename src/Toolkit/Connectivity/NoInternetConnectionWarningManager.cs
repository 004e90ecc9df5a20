namespace Emberwatch.Toolkit.Connectivity;

/// <summary>Shows the scene's warning that there is no connection.</summary>
public sealed class NoInternetConnectionWarningManager : Component
{
    public required SceneObject warningPanel;

    public static NoInternetConnectionWarningManager? Instance { get => field.OrNone(); private set; }

    public static void ShowWarning() => Instance?.warningPanel.SetActive(true);

    protected override void OnCreate() => Instance = this;
}
