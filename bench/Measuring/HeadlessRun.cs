using Emberwatch.Bench.Bare;
using Emberwatch.Bench.Staging;

namespace Emberwatch.Bench.Measuring;

/// <summary>Milliseconds of the main thread's processor time for one second of the chase, without a window.</summary>
/// <param name="SolverMs">The share of <paramref name="GameMs"/> inside Jitter2's step, our ground contacts included.</param>
/// <param name="BareMs">Jitter2 alone, stepping the same bodies through the same motions.</param>
internal sealed record HeadlessRun(double GameMs, double SolverMs, double BareMs, double TenfoldMs)
{
    public static HeadlessRun Measure()
    {
        var (game, solver, bare) = PlayAndReplay();
        using var crowded = new Outing(load: 10);
        return new HeadlessRun(game, solver, bare, Chase(crowded, afterFrame: () => { }));
    }

    private static (double Game, double Solver, double Bare) PlayAndReplay()
    {
        var recording = new MotionRecording();
        TimeSpan bare;
        using (var filmed = new Outing())
        {
            Chase(filmed, recording.Capture);

            // The first replay has the runtime compile the solver's code for the way the bare world calls it.
            recording.Replay();
            bare = recording.Replay();
        }

        // The same seed gives the same chase, now without the recording's work between its frames.
        using var outing = new Outing();
        TimeSpan? solverBefore = null;
        var game = Chase(outing, () => solverBefore ??= PhysicsWorld.SolverTime);
        var solver = PhysicsWorld.SolverTime - solverBefore!.Value;
        return (game, PerSecond(solver), PerSecond(bare));
    }

    private static double Chase(Outing outing, Action afterFrame)
    {
        outing.BeginChase(outing.Step);
        GC.Collect();
        var spent = TimeSpan.Zero;
        for (var frame = 0; frame < Outing.ChaseSeconds * Outing.FrameRate; frame++)
        {
            outing.DirectChase();
            var began = CpuClock.OfThread();
            outing.Step();
            spent += CpuClock.OfThread() - began;
            afterFrame();
        }

        outing.EndChase();
        return PerSecond(spent);
    }

    private static double PerSecond(TimeSpan wholeChase) => wholeChase.TotalMilliseconds / Outing.ChaseSeconds;
}
