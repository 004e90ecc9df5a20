/*
 * Gives the bot its view of the game. The static members read the player and the clock live; an
 * instance adds memory: the trees listed at construction, the items met so far and the things
 * given up on. LookAround must run for Things to learn of new items, while Trees and Attacker need
 * no such call. Whatever lies beyond the fire's present level, or was given up on, is filtered out
 * at each reading.
 */
using Emberwatch.Content;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Game.DayCycle;
using Emberwatch.Game.Entities.HostileAI;
using Emberwatch.Game.Fire;
using Emberwatch.Game.Hunger;
using Emberwatch.Game.Player;
using Emberwatch.Game.Trees;
using Emberwatch.Toolkit.InteractionSystem;
using Emberwatch.Toolkit.Inventory;
using Emberwatch.Toolkit.Player;

namespace Emberwatch.Tests.Playthrough;

/// <summary>What the bot knows. It reads the scene, but learns of a small thing only by coming near it.</summary>
internal sealed class Senses
{
    private const float Eyesight = 14;

    private readonly List<ChoppableTree> _trees = Stage.FindAll<ChoppableTree>();
    private readonly InteractionPossibilityProvider _crosshair = The<InteractionPossibilityProvider>();
    /// <summary>
    /// Shared by the Around calls, whose results are read lazily: use one up before the next call
    /// overwrites it. It holds 128 colliders at most.
    /// </summary>
    private readonly Collider[] _found = new Collider[128];
    private readonly List<WorldItemObject> _seen = [];
    private readonly HashSet<Component> _givenUp = [];

    public static Vector3 Feet => PlayerData.PlayerTransform!.Position;
    public static Vector3 Eyes => PlayerData.CameraController!.Transform.Position;
    public static float Hunger => PlayerHunger.Instance!.CurrentHunger;
    public static float Health => PlayerHealth.Instance!.HealthContainer.HealthLeft;
    public static float FromHome => Feet.OnMap().Length();
    public static bool IsNight => !Days.GetIsDay;
    /// <summary>
    /// A day of 400 seconds at progress 0.75 leaves 100.
    /// </summary>
    public static float DaylightLeft => IsNight ? 0 : (1 - Days.DayTimeProgress) * Days.dayDuration;

    /// <summary>With a margin, as a person would leave.</summary>
    public static bool IsDusk => DaylightLeft < 15 + FromHome / 4;

    public static bool MustFlee => Health < 45;
    public static bool IsTimeToGoHome => IsDusk || MustFlee;

    private static DayTimeManager Days => DayTimeManager.Instance!;

    public Fireplace Fire { get; } = The<Fireplace>();
    public Interactive? Hovered => _crosshair.HoveredInteractive;

    public IEnumerable<ChoppableTree> Trees => _trees.Where(tree => !tree.IsChopped && IsWithinReach(tree));

    /// <summary>Nearest first. Food that grows is among them.</summary>
    public IEnumerable<WorldItemObject> Things =>
        _seen.Where(thing => thing.IsPresent() && IsWithinReach(thing)).OrderBy(DistanceTo);

    /// <summary>
    /// Null while fleeing, which ends the loops that fight attacker after attacker.
    /// </summary>
    public HostileEnemyContext? Attacker =>
        MustFlee ? null : Around<HostileEnemyContext>(6, Layers.Creatures).Where(IsWithinReach).MinBy(DistanceTo);

    /// <summary>
    /// Throws unless the stage holds exactly one, so Senses can only be made once the stage is
    /// loaded.
    /// </summary>
    public static T The<T>() => Stage.FindAll<T>(includeInactive: true).Single();

    /// <summary>
    /// Height is ignored: a thing straight overhead is at distance 0.
    /// </summary>
    public static float DistanceTo(Vector3 point) => Vector2.Distance(Feet.OnMap(), point.OnMap());

    public static float DistanceTo(Component thing) => DistanceTo(thing.Transform.Position);

    public void LookAround()
    {
        _seen.RemoveAll(thing => !thing.IsPresent());
        // Gathered in full before _seen grows, since Except reads _seen too. Except also drops the
        // repeats when an item has several colliders.
        _seen.AddRange([.. Around<WorldItemObject>(Eyesight, Layers.Items).Except(_seen)]);
    }

    public void GiveUpOn(Component thing) => _givenUp.Add(thing);

    private bool IsWithinReach(Component thing) =>
        !_givenUp.Contains(thing) && Places.LevelOf(thing.Transform.Position) <= Fire.FireLevel;

    private IEnumerable<T> Around<T>(float radius, int layer) where T : class =>
        _found.Take(PhysicsWorld.OverlapSphere(Feet, radius, _found, LayerMask.Of(layer)))
            .Select(collider => collider.GetInParent<T>()).OfType<T>();
}
