namespace Emberwatch.Game.Pause;

/// <summary>Stops scaled time while its toggle is on. Listeners hear of a change before the time scale follows.</summary>
public sealed class PauseManager : Component
{
    public required AToggleable pauseToggle;

    public static event Action<bool>? OnPausedToggledEvent;

    public static PauseManager? Instance { get => field.OrNone(); private set; }

    public AToggleable PauseToggle => pauseToggle;

    protected override void OnCreate()
    {
        if (!this.TryTakeOver(Instance)) return;
        Instance = this;
        pauseToggle.OnIsActiveUpdatedEvent += ApplyTimeScale;
        pauseToggle.OnToggledEvent += isPaused => OnPausedToggledEvent?.Invoke(isPaused);
        ApplyTimeScale();
    }

    private void ApplyTimeScale() => Time.Scale = pauseToggle.IsEnabled ? 0 : 1;
}
