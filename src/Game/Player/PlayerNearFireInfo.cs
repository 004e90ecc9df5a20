/*
 * Measures the player's distance to the centre at intervals and joins the stored value with the
 * fire's present state; PassiveHealing reads the result to choose its speed.
 */
using Emberwatch.Game.Fire;

namespace Emberwatch.Game.Player;

/// <summary>The safe area: near the fire as of the last measurement, while the fire burns now.</summary>
public sealed class PlayerNearFireInfo : Component
{
    public required Fireplace fireplace;
    public required Transform playerTransform;
    public required Transform centerTransform;
    public float maxSafeDistance;

    /// <summary>Seconds between two measurements.</summary>
    public float distanceUpdateFrequency;

    private float _distanceToCenter;

    public static PlayerNearFireInfo? Instance { get => field.OrNone(); private set; }

    /// <summary>
    /// With no instance the answer is false, so callers need no null check of their own.
    /// </summary>
    public static bool StaticIsPlayerInSafeArea => Instance?.IsPlayerInSafeArea ?? false;

    /// <summary>
    /// The distance may be one interval old, but a fire that goes out ends the safety at once. The
    /// limit itself is inside: at a maximum of 5, a distance of 5 is safe.
    /// </summary>
    public bool IsPlayerInSafeArea => _distanceToCenter <= maxSafeDistance && fireplace.IsBurning;

    protected override void OnCreate() => Instance = this;

    protected override void Start() => StartRoutine(KeepMeasuring());

    protected override void OnDrawDebug() => DebugDraw.Sphere(centerTransform.Position, maxSafeDistance, Color.Green);

    private IEnumerator<Wait> KeepMeasuring()
    {
        while (true)
        {
            yield return Wait.Seconds(distanceUpdateFrequency);
            _distanceToCenter = Vector3.Distance(playerTransform.Position, centerTransform.Position);
        }
    }
}
