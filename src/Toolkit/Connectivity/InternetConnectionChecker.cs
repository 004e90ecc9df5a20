using Emberwatch.Engine.Web;
using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Toolkit.Connectivity;

/// <summary>Probes the network for as long as the game runs, and publishes the last answer.</summary>
public sealed class InternetConnectionChecker : Component
{
    public float initialDelay;

    /// <summary>Seconds from an answer to the next probe.</summary>
    public float checkInterval;

    /// <summary>Has no effect; to play offline, start the game with a probe address that does not answer.</summary>
    public bool simulateNoInternetInEditor;

    public static InternetConnectionChecker? Instance { get => field.OrNone(); private set; }

    public static bool IsConnected { get; private set; }

    protected override void OnCreate()
    {
        if (this.TryTakeOver(Instance)) Instance = this;
    }

    protected override void Start()
    {
        if (App.Options.ProbeUrl is { } address) StartRoutine(KeepProbing(address));
    }

    private IEnumerator<Wait> KeepProbing(Uri address)
    {
        yield return Wait.Seconds(initialDelay);
        while (true)
        {
            var probe = new WebProbe(address);
            yield return Wait.Until(() => probe.IsDone);
            IsConnected = probe.Succeeded;
            yield return Wait.Seconds(checkInterval);
        }
    }
}
