namespace Emberwatch.Toolkit.Sounds;

/// <summary>Runs at most one loop of a sound with pauses.</summary>
public abstract class SoundLoop : Component
{
    private Routine? _loopRoutine;

    public void StartLoop()
    {
        StopLoop();
        _loopRoutine = StartRoutine(LoopRoutine());
    }

    public void StopLoop() => _loopRoutine?.Stop();

    protected abstract IEnumerator<Wait> LoopRoutine();
}
