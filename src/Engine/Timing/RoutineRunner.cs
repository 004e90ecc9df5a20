/*
 * Runs a routine's first step at once when it is started, and lists it only if it is still running
 * after that; each call of Run then resumes the listed ones that are due.
 */
namespace Emberwatch.Engine.Timing;

/// <summary>Resumes the waiting routines in the order they were started.</summary>
internal static class RoutineRunner
{
    private static readonly List<Routine> Waiting = [];

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsRunning) routine.Resume();
        if (routine.IsRunning) Waiting.Add(routine);
        return routine;
    }

    public static void Run(bool endOfFrame)
    {
        // The count is taken beforehand, so a routine started by a resumed one waits for the next
        // pass.
        for (int i = 0, count = Waiting.Count; i < count; i++)
        {
            if (Waiting[i].IsRunning && Waiting[i].IsDue(endOfFrame)) Waiting[i].Resume();
        }

        // Removing only after the loop keeps its indexes valid.
        if (endOfFrame) Waiting.RemoveAll(static routine => !routine.IsRunning);
    }

    public static void Reset() => Waiting.Clear();
}
