using Emberwatch.Game.World;

namespace Emberwatch.Game.Entities.MonsterAI;

/// <summary>Runs to an escape point and switches off there. Only the next nightfall ends this state.</summary>
public sealed class EndCycleState(MonsterContext context) : State<MonsterContext>(context)
{
    public override void OnStart()
    {
        Context.AiMovement.UpdateSpeed(Context.RunAwayMoveSpeed);
        ChasingMusic.IsPlayerChased = false;
        var escape = GlobalAiData.Instance?.MonsterEscapePoints.GetRandomElement();
        if (escape is not null) Context.AiMovement.GoTo(escape.Position, EndLifeCycle);
        else EndLifeCycle();
    }

    public override void OnFinish() => Context.AiMovement.UpdateSpeed(Context.DefaultMoveSpeed);

    public void EndLifeCycle() => Context.SceneObject.SetActive(false);
}
