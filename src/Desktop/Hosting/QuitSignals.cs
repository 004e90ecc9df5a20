using System.Runtime.InteropServices;

namespace Emberwatch.Desktop.Hosting;

/// <summary>
/// Turns the system's requests to end the program into a flag, so that the game is saved first. A game that has not
/// ended soon after, stuck in a call that never returns, is ended all the same, with the store as it is on the disk.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    /// <summary>How long the game has to end after a signal, not counting the save.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private readonly PosixSignalRegistration[] _registrations;
    private readonly Lock _saving = new();
    private Timer? _watchdog;
    private int? _savedExitCode;
    private volatile bool _wereRaised;

    public QuitSignals() => _registrations = [Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGHUP)];

    public bool WereRaised => _wereRaised;

    /// <summary>Saves by the given call, which may take as long as it needs. Returns its exit code.</summary>
    public int Save(Func<int> save)
    {
        lock (_saving) return (_savedExitCode = save()).Value;
    }

    public void Dispose()
    {
        foreach (var registration in _registrations) registration.Dispose();
        _watchdog?.Dispose();
    }

    private PosixSignalRegistration Catch(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = _wereRaised = true;
        var watchdog = new Timer(_ => GiveUp(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        if (Interlocked.CompareExchange(ref _watchdog, watchdog, null) is null) watchdog.Change(Patience, Timeout.InfiniteTimeSpan);
        else watchdog.Dispose();
    });

    // Writes nothing itself: what a stuck game holds may be half changed. A save under way is waited for.
    private void GiveUp()
    {
        lock (_saving)
        {
            Environment.Exit(_savedExitCode ?? Terminal.Fail(
                $"The game did not end within {Patience.TotalSeconds} seconds of being told to, and ends unsaved."));
        }
    }
}
