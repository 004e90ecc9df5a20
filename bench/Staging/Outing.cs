/*
 * Boots a game from a fixed seed and drives it through the same input and objects that play uses.
 * A caller constructs it, calls SetOut or BeginChase to choose a route, and then calls Direct or
 * DirectChase before each frame that it runs. EndChase judges the distance covered, and Dispose
 * ends the game loop. Anything that makes the measurement worthless, such as a logged error or a
 * lost pursuer, ends in an InvalidRunException.
 */
using Emberwatch.Content;
using Emberwatch.Content.Player;
using Emberwatch.Game.DayCycle;
using Emberwatch.Game.Entities.MonsterAI;
using Emberwatch.Game.Fire;
using Emberwatch.Game.Player;
using Emberwatch.Tests.Support;
using Emberwatch.Toolkit.Player;

namespace Emberwatch.Bench.Staging;

/// <summary>A new game in which a player walks routes among a crowd. The one cheat that lasts is that bites don't kill.</summary>
internal sealed class Outing : IDisposable
{
    public const int FrameRate = 60;
    public const float FrameTime = 1f / FrameRate;
    public const int ChaseSeconds = 20;

    private const int SettlingSeconds = 4;

    private readonly Crowd _crowd;
    private readonly Stagehand _stagehand = new();
    private string? _firstError;
    private bool _hasEnded;
    /// <summary>
    /// Null until SetOut, which therefore has to come before Direct.
    /// </summary>
    private Route _route = null!;
    private Vector3 _lastPlace;
    private float _metresChased;

    public Outing(int load = 1)
    {
        // The log sink is in place from the boot on, so an error during loading is kept too and
        // surfaces at the first Direct.
        ProcessState.Reset();
        Loop = EmberwatchGame.Boot(new HostOptions { Seed = 1, LogSink = NoteError });
        for (var frame = 0; frame < 10; frame++) Step();
        InvalidRunException.ThrowUnless(Stage.ActiveSceneIndex == EmberwatchGame.GameSceneIndex, "The valley did not load.");

        (Fire, Days, _crowd) = (Stage.FindAll<Fireplace>().Single(), DayTimeManager.Instance!, new Crowd(load));
        PlayerHealth.Instance!.HealthContainer.SetIsInvincible(true);
        Fire.SceneObject.Add(_stagehand);
    }

    public GameLoop Loop { get; }
    public Fireplace Fire { get; }
    public DayTimeManager Days { get; }

    private static Transform Player => PlayerData.PlayerTransform!;

    public void Step() => Loop.Step(FrameTime);

    /// <summary>
    /// Runs the action inside the game's own update, through a component on the fire. There is one
    /// slot: a second action set before that update replaces the first.
    /// </summary>
    public void InNextFrame(Action action) => _stagehand.Cue = action;

    /// <summary>
    /// Only ever raises: a fire already at the level or above it is left alone.
    /// </summary>
    public void RaiseFireTo(int level)
    {
        while (Fire.FireLevel < level) Fire.Upgrade();
    }

    public void SetOut(Route route)
    {
        _route = route;
        Player.Position = route.Waypoints[0] + Vector3.UnitY * 0.1f;
        _crowd.GatherAlong(route);
    }

    /// <summary>To be called before each frame.</summary>
    public void Direct()
    {
        if (_firstError is not null) throw new InvalidRunException($"The game logged an error: {_firstError}");
        _crowd.TopUp();
        _route.Steer();
    }

    /// <summary>Night, the last fire level, the densest woods and the monster close behind, once things have landed.</summary>
    public void BeginChase(Action frame)
    {
        // Levels count from zero, so the last is one less than the number of configs.
        RaiseFireTo(Fire.configs.Count - 1);
        // Comes before the route is set, because it runs steps of its own that bypass the caller's
        // frame.
        SitThroughEnding();
        if (Days.GetIsDay) Days.MoveTimeForward();
        SetOut(Route.ThroughDensestWoods());
        frame();
        // The player starts at the first waypoint and the monster at the last. On a loop of eight
        // points with a radius of 17 they are neighbours, about 13 m apart before the points are
        // moved onto the mesh.
        Days.monsterContext!.AiMovement.navigationAgent.Warp(_route.Waypoints[^1]);
        // Runs at least 240 frames, then goes on until the crowd is whole, and gives up at 1200.
        for (var i = 0; i < SettlingSeconds * FrameRate || !_crowd.IsWhole(); i++)
        {
            InvalidRunException.ThrowUnless(i < ChaseSeconds * FrameRate, "The crowd never gathered.");
            Direct();
            frame();
        }

        // Measuring starts here, so the way walked while settling does not count.
        _lastPlace = Player.Position;
    }

    public void DirectChase()
    {
        Direct();
        InvalidRunException.ThrowUnless(
            Days.monsterContext!.GetCurrentState is FollowTargetState, "The monster gave up the chase.");
        InvalidRunException.ThrowUnless(_crowd.IsWhole(), "Creatures or items went missing.");
        // Height is left out, so that falling or climbing does not pass for progress.
        _metresChased += (Player.Position - _lastPlace).WithY(0).Length();
        _lastPlace = Player.Position;
    }

    /// <summary>
    /// Asks for half of what a player at walking speed covers in ChaseSeconds, which leaves room
    /// for detours round trees.
    /// </summary>
    public void EndChase() => InvalidRunException.ThrowUnless(
        _metresChased > PlayerRig.WalkSpeed * ChaseSeconds / 2, $"The player got stuck after {_metresChased:0} m.");

    public void Dispose() => Loop.Dispose();

    /// <summary>
    /// Some seconds after the last level, a screen opens that holds the player until it is closed. It opens once in a
    /// game: afterwards Escape would open the pause menu over the chase instead.
    /// </summary>
    private void SitThroughEnding()
    {
        InputFeed.ReleaseAll();
        if (_hasEnded) return;
        _hasEnded = true;
        // Waits for the cursor to be unlocked, for 1200 steps at most.
        for (var i = 0; i < ChaseSeconds * FrameRate && Cursor.LockMode == CursorLockMode.Locked; i++) Step();
        InputFeed.Press(Key.Escape);
        // The step between press and release lets the game see the key held down for a frame.
        Step();
        InputFeed.Release(Key.Escape);
    }

    private void NoteError(LogEntry entry)
    {
        // Keeps the first error, as later ones may only follow from it.
        if (entry.Level >= LogLevel.Error) _firstError ??= entry.Message;
    }

    private sealed class Stagehand : Component
    {
        public Action? Cue { get; set; }

        protected override void Update()
        {
            Cue?.Invoke();
            Cue = null;
        }
    }
}
