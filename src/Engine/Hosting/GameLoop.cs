using System.Globalization;
using Emberwatch.Engine.Physics.Solver;

namespace Emberwatch.Engine.Hosting;

/// <summary>
/// Runs the game on a clock that its caller steps. The engine's state is process-wide, so there is one loop at a
/// time, and a new one starts from nothing.
/// </summary>
public sealed class GameLoop : IDisposable
{
    /// <summary>A longer frame counts as this long: after a stall the game goes on instead of catching up.</summary>
    public const float LongestFrame = 1 / 3f;

    private const int MostPhysicsStepsPerFrame = 17;

    private double _physicsDebt;
    private bool _wasSuspended;

    /// <summary>The first of the scenes loads in the first frame.</summary>
    public GameLoop(HostOptions options, params IEnumerable<SceneDefinition> scenes)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Log.Sink = options.LogSink;
        Chance.Source = new Random(options.Seed);
        DebugDraw.Enabled = false;
        App.Reset(options);
        Store.Open(options.DataDirectory, options.Disk);
        Screen.Resize(Screen.ReferenceWidth, Screen.ReferenceHeight);
        UiTree.Reset();
        Time.Reset();
        InputFeed.Reset();
        Pointers.Reset();
        TouchControls.Reset();
        DebugGui.Reset();
        Resources.Reset();
        Scheduler.Reset();
        GroundFollower.Reset();
        PhysicsWorld.Reset();
        RoutineRunner.Reset();
        Tweens.Reset();
        Atmosphere.Reset();
        Stage.Reset(scenes);
        if (Stage.SceneCount > 0) Stage.Load(0);
    }

    /// <summary>One frame, up to the point where the host draws it.</summary>
    public void Step(float realSeconds)
    {
        realSeconds = Math.Clamp(realSeconds, 0, LongestFrame);
        TouchControls.ForgetMovement();
        InputFeed.BeginFrame(keepReleases: _wasSuspended);
        Pointers.Dispatch();
        TouchControls.BeginFrame(keepReleases: _wasSuspended);

        _wasSuspended = App.IsSuspended;
        if (App.WhileSuspended is { } whileSuspended) Guarded.Call(realSeconds, whileSuspended);
        else StepGame(realSeconds);

        Stage.RunDestruction();
        DebugDraw.Collect();
        Store.Advance(realSeconds);
        DebugGui.EndFrame();
        UiTree.LayOut();
    }

    /// <summary>The orderly end: every component may save, then the store is written. False if that failed.</summary>
    public bool Quit()
    {
        foreach (var component in Stage.FindAll<Component>()) Guarded.Call(component, static c => c.OnQuit());
        return Store.Flush();
    }

    /// <summary>Destroys everything, without the quit callbacks.</summary>
    public void Dispose()
    {
        Stage.DestroyRoots(root => !root.IsKept);
        Stage.DestroyRoots(_ => true);
        Store.Close();
    }

    private void StepGame(float realSeconds)
    {
        Time.Advance(realSeconds);
        AudioSource.AdvanceAll(realSeconds);
        Stage.RunLoads();
        Scheduler.RunStarts();
        StepPhysics();
        Scheduler.Updates.Run();
        RoutineRunner.Run(endOfFrame: false);
        Tweens.Advance();
        Scheduler.Animations.Run();
        Scheduler.LateUpdates.Run();
        GroundFollower.LayMoved();
        RoutineRunner.Run(endOfFrame: true);
    }

    private void StepPhysics()
    {
        var frameDelta = Time.Delta;
        _physicsDebt = Math.Min(_physicsDebt + frameDelta, MostPhysicsStepsPerFrame * Time.PhysicsStep);
        Time.Delta = Time.PhysicsStep;
        for (; _physicsDebt >= Time.PhysicsStep; _physicsDebt -= Time.PhysicsStep)
        {
            Scheduler.PhysicsUpdates.Run();
            Simulation.Step();
        }

        Simulation.Show((float)(_physicsDebt / Time.PhysicsStep));
        Time.Delta = frameDelta;
    }
}
