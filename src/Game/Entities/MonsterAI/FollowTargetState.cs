/*
 * Runs the chase one tick at a time. Each tick first looks for a reason to leave: daylight leads
 * to the escape, and a player who is sheltered or cannot be reached leads back to wandering.
 * Otherwise the monster strikes if it is near enough, then either ends its night over a dead
 * player or renews its walk toward a live one. The chase music flag is raised on start and lowered
 * on finish.
 */
using Emberwatch.Game.DayCycle;
using Emberwatch.Game.Player;
using Emberwatch.Game.World;

namespace Emberwatch.Game.Entities.MonsterAI;

/// <summary>Chases and strikes the player for as long as he can be reached and is not safe.</summary>
public sealed class FollowTargetState(MonsterContext context) : State<MonsterContext>(context)
{
    public override void OnStart() => ChasingMusic.IsPlayerChased = true;

    public override void OnFinish() => ChasingMusic.IsPlayerChased = false;

    public override void OnTick()
    {
        if (DayTimeManager.Instance is { GetIsDay: true })
        {
            Context.SetState(new EndCycleState(Context));
            return;
        }

        if (!Context.AiMovement.CanReachPoint(Context.GetFollowTarget()) || PlayerNearFireInfo.StaticIsPlayerInSafeArea)
        {
            Context.SetState(new IdleState(Context));
            return;
        }

        if (Context.DistanceToTarget() <= Context.CaptureTargetDistance) Context.TryAttack();
        // Checked after the strike, since that blow may have been the fatal one; the chase then
        // ends in the same tick.
        if (PlayerHealth.Instance is { IsDead: true }) Context.SetState(new CapturePlayerState(Context));
        else Approach();
    }

    private void Approach()
    {
        var held = PlayerData.SelectedVolumeController?.HeldItem?.Config;
        var keepsAway = held is not null && Context.AvoidPlayerIfHoldingItems.Contains(held);
        // Set anew each tick, so taking out or putting away an avoided item changes the distance
        // on the next one.
        Context.AiMovement.SetStoppingDistance(keepsAway ? Context.AvoidPlayerStoppingDistance : Context.NormalStoppingDistance);
        Context.AiMovement.GoTo(Context.GetFollowTarget().Position, null);
    }
}
