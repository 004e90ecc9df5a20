using Emberwatch.Game.World;

namespace Emberwatch.Game.Entities.MonsterAI;

/// <summary>The player is dead, which ends the monster's night at once.</summary>
public sealed class CapturePlayerState(MonsterContext context) : State<MonsterContext>(context)
{
    public override void OnStart()
    {
        Context.SetState(new EndCycleState(Context));
        ChasingMusic.IsPlayerChased = false;
    }
}
