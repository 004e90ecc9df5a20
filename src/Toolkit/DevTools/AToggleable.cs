namespace Emberwatch.Toolkit.DevTools;

/// <summary>
/// A component that clients switch on and off by request, so that several owners never undo each other.
/// Its state is its own flag, apart from the engine's enabling, and is off until first decided.
/// </summary>
public abstract class AToggleable : Component
{
    public event Action<bool>? OnToggledEvent;
    public event Action? OnIsActiveUpdatedEvent;

    public bool IsEnabled { get; private set; }
    public bool IsDisabled => !IsEnabled;

    public abstract void DiscardClientRequests(Component client);

    /// <summary>Flips that client's own request.</summary>
    public abstract void Toggle(Component client);

    public abstract void Enable(Component client);

    public abstract void Disable(Component client);

    public void Enable() => Enable(this);

    public void Disable() => Disable(this);

    public void Toggle() => SetEnabled(!IsEnabled);

    public void SetEnabled(bool isEnabled) => SetEnabled(isEnabled, this);

    public void SetEnabled(bool isEnabled, Component client)
    {
        if (isEnabled) Enable(client);
        else Disable(client);
    }

    protected override void Start() => ForceUpdateState();

    protected virtual void OnStateChanged(bool isEnabledNewState) { }

    protected abstract bool DetermineEnabledState();

    protected void UpdateState()
    {
        if (DetermineEnabledState() != IsEnabled) ForceUpdateState();
    }

    protected void ForceUpdateState()
    {
        IsEnabled = DetermineEnabledState();
        OnToggledEvent?.Invoke(IsEnabled);
        OnIsActiveUpdatedEvent?.Invoke();
        OnStateChanged(IsEnabled);
    }

    private protected void SetRequest(List<Component> clients, Component client, bool stands)
    {
        if (clients.Contains(client) == stands) return;
        if (stands) clients.Add(client);
        else clients.Remove(client);
        UpdateState();
    }
}
