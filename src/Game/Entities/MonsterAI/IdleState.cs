/*
 * Picks a wander target on start and another whenever the drawn waiting time runs out, whether or
 * not the last one was reached. Each tick checks daylight first, then sight of the player, and
 * only then the timer, so a monster that sees the player at dawn still leaves.
 */
using Emberwatch.Game.DayCycle;
using Emberwatch.Game.Player;

namespace Emberwatch.Game.Entities.MonsterAI;

/// <summary>Wanders round the centre, now and then toward the player, until it sees him outside the safe area.</summary>
public sealed class IdleState(MonsterContext context) : State<MonsterContext>(context)
{
    private float _timeSinceLastPositionChange;
    private float _timeToFindNewTarget;

    private bool SeesPlayer =>
        Context.DistanceToTarget() <= Context.SeeTargetDistance && !PlayerNearFireInfo.StaticIsPlayerInSafeArea;

    public override void OnStart() => Wander();

    public override void OnTick()
    {
        _timeSinceLastPositionChange += Time.Delta;
        if (DayTimeManager.Instance is { GetIsDay: true }) Context.SetState(new EndCycleState(Context));
        else if (SeesPlayer) Context.SetState(new FollowTargetState(Context));
        else if (_timeSinceLastPositionChange >= _timeToFindNewTarget) Wander();
    }

    private void Wander()
    {
        var (centre, player) = (Context.DistanceMeasureCenter.Position, Context.GetFollowTarget().Position);
        // The first case steps back from the player toward the centre: with the centre at x 0, the
        // player at x 10 and a distance of 4, the target is x 6. The second takes a random point
        // in a flat disc round the centre, one unit up; GoTo then looks for the nearest mesh
        // point.
        var target = Chance.Value < Context.ChanceToGoToPlayer
            ? player + (centre - player).Normalized() * Context.MinToPlayerDistance
            : centre + Chance.InUnitDisc().Vector2ToVector3XZ() * Context.MaxWalkAroundDistance + Vector3.UnitY;
        Context.AiMovement.GoTo(target, null);
        (_timeSinceLastPositionChange, _timeToFindNewTarget) = (0, Context.IdleWalkAroundFrequencyRange.GetRandomValue());
    }
}
