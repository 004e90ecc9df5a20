namespace Emberwatch.Game.Pause;

/// <summary>Pausing, for buttons and wired events.</summary>
public sealed class PauseMediator : Component
{
    public void TogglePauseState() => PauseManager.Instance?.PauseToggle.Toggle();

    public void SetPauseEnabled(bool paused) => PauseManager.Instance?.PauseToggle.SetEnabled(paused);
}

/// <summary>Shows a panel while the game is paused.</summary>
public sealed class PausePanel : Component
{
    public SceneObject? pausePanel;

    protected override void OnCreate() => PauseManager.OnPausedToggledEvent += Show;

    protected override void OnDestroy() => PauseManager.OnPausedToggledEvent -= Show;

    private void Show(bool isPaused) => pausePanel.OrNone()?.SetActive(isPaused);
}

/// <summary>Ends a pause that was carried over from the scene before.</summary>
public sealed class UnPauseOnAwake : Component
{
    protected override void OnCreate() => PauseManager.Instance?.PauseToggle.SetEnabled(false);
}
