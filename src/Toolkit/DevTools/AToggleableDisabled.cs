/*
 * Holds the clients that currently ask for on, and is on while that list is not empty. Disable
 * only withdraws the client's own request: if A and B have both enabled it, disabling A leaves it
 * on until B withdraws too.
 */
namespace Emberwatch.Toolkit.DevTools;

/// <summary>Off unless some client asks for on.</summary>
public class AToggleableDisabled : AToggleable
{
    public bool enableOnStart;

    private readonly List<Component> _enableClients = [];

    public override void DiscardClientRequests(Component client) => Disable(client);

    public override void Toggle(Component client) => SetEnabled(!_enableClients.Contains(client), client);

    public override void Enable(Component client) => SetRequest(_enableClients, client, stands: true);

    public override void Disable(Component client) => SetRequest(_enableClients, client, stands: false);

    protected override void Start()
    {
        base.Start();
        if (enableOnStart) Enable();
    }

    protected override bool DetermineEnabledState() => _enableClients.Count > 0;
}
