[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Emberwatch.Tests.Support;

/// <summary>The real engine, headless, in a fresh process state. An exception in any callback fails the test.</summary>
public abstract partial class EngineTest : IDisposable
{
    private readonly Lazy<DirectoryInfo> _dataDirectory = new(() => Directory.CreateTempSubdirectory("emberwatch-"));

    protected EngineTest() => Boot();

    protected GameLoop Loop { get; private set; } = null!;

    protected List<LogEntry> Logged { get; } = [];

    /// <summary>Real seconds per frame. By default each frame holds exactly one physics step.</summary>
    protected float FrameTime { get; set; } = Time.PhysicsStep;

    /// <summary>A folder of this test's own, for <see cref="HostOptions.DataDirectory"/>.</summary>
    protected string DataDirectory => _dataDirectory.Value.FullName;

    public virtual void Dispose()
    {
        Loop.Dispose();
        if (_dataDirectory.IsValueCreated) _dataDirectory.Value.Delete(recursive: true);
        GC.SuppressFinalize(this);
        FailOnLoggedException();
    }

    /// <summary>Starts over as a new process would. Only the files in the data folder are left.</summary>
    protected void Boot(HostOptions? options = null, params IEnumerable<SceneDefinition> scenes) =>
        Boot(options ?? new HostOptions(), logging => new GameLoop(logging, scenes));

    protected void Boot(HostOptions options, Func<HostOptions, GameLoop> start)
    {
        Loop?.Dispose();
        ProcessState.Reset();
        Loop = start(options with { LogSink = Logged.Add });
    }

    /// <summary>Builds a tree and brings it to life. Its start steps run in the next frame.</summary>
    protected static T Spawn<T>(Func<SceneObject, T> build, Vector3 position = default) where T : class =>
        new Template<T>(typeof(T).Name, build).Spawn(position, Quaternion.Identity);

    /// <summary>Brings one component to life on an object of its own.</summary>
    protected static T Place<T>(T component, Vector3 position = default) where T : Component =>
        Spawn(root => root.Add(component), position);

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Loop.Step(FrameTime);
        FailOnLoggedException();
    }

    protected void Run(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    protected void RunUntil(
        Func<bool> done, float withinSeconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(done))] string condition = "")
    {
        for (var elapsed = 0f; !done(); elapsed += FrameTime)
        {
            if (elapsed > withinSeconds) Assert.Fail($"Not within {withinSeconds} s: {condition}");
            Step();
        }
    }

    /// <summary>The network runs on the real clock, so the frames have to leave it some time.</summary>
    protected void AwaitNetwork(Func<bool> done)
    {
        for (var clock = System.Diagnostics.Stopwatch.StartNew(); !done(); Thread.Sleep(1))
        {
            Assert.True(clock.Elapsed.TotalSeconds < 20, "The probe never came to this.");
            Step();
        }
    }

    /// <summary>Two frames: down, then up.</summary>
    protected void Tap(Key key) => Hold(key, FrameTime);

    protected void Hold(Key key, float seconds)
    {
        InputFeed.Press(key);
        Run(seconds);
        InputFeed.Release(key);
        Step();
    }

    protected List<string> LoggedAs(LogLevel level) =>
        [.. Logged.Where(entry => entry.Level == level).Select(entry => entry.Message)];

    private void FailOnLoggedException()
    {
        if (Logged.Find(entry => entry.Level == LogLevel.Exception) is not { } thrown) return;
        Logged.RemoveAll(entry => entry.Level == LogLevel.Exception);
        Assert.Fail($"{thrown.Context}: {thrown.Message}");
    }
}
