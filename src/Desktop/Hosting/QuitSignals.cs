using System.Runtime.InteropServices;

namespace Emberwatch.Desktop.Hosting;

/// <summary>Turns the system's requests to end the program into a flag, so that the game is saved first.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _wereRaised;

    public QuitSignals() => _registrations = [Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGHUP)];

    public bool WereRaised => _wereRaised;

    public void Dispose()
    {
        foreach (var registration in _registrations) registration.Dispose();
    }

    private PosixSignalRegistration Catch(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = _wereRaised = true);
}
