/*
 * Holds the clients that currently ask for off, and is on only while that list is empty. Enable
 * withdraws the client's own request and cannot overrule others: if A and B have both disabled it,
 * enabling for A leaves it off.
 */
namespace Emberwatch.Toolkit.DevTools;

/// <summary>On unless some client asks for off.</summary>
public class AToggleableEnabled : AToggleable
{
    public bool disableOnStart;

    private readonly List<Component> _disableClients = [];

    public override void DiscardClientRequests(Component client) => Enable(client);

    public override void Toggle(Component client) => SetEnabled(_disableClients.Contains(client), client);

    public override void Enable(Component client) => SetRequest(_disableClients, client, stands: false);

    public override void Disable(Component client) => SetRequest(_disableClients, client, stands: true);

    /// <summary>Logs who is keeping this switched off.</summary>
    public void DebugClients()
    {
        Log.Info($"--- {this} has {_disableClients.Count} Disable Clients:", this);
        foreach (var client in _disableClients) Log.Info(client.ToString(), this);
        Log.Info("---", this);
    }

    protected override void Start()
    {
        base.Start();
        // Runs after the base has announced the state, so without other requests listeners hear
        // on, then off. The request is filed under this component, so Enable() without a client
        // lifts it.
        if (disableOnStart) Disable();
    }

    protected override bool DetermineEnabledState() => _disableClients.Count == 0;
}
