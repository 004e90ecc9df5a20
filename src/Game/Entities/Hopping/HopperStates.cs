namespace Emberwatch.Game.Entities.Hopping;

/// <summary>Stands for a random time, leaving the body alone, and then sets off.</summary>
public abstract class StandingState<TContext>(TContext context) : State<TContext>(context) where TContext : HopperContext
{
    private readonly float _idleStayTime = context.StandTimeRange.GetRandomValue();
    private float _idleTimePassed;

    public override void OnTick()
    {
        _idleTimePassed += Time.Delta;
        if (_idleTimePassed >= _idleStayTime) Context.SetState(Context.NewPatrollingState());
    }
}

/// <summary>Steers the body along <see cref="ToTarget"/> in every physics step, and keeps the time between hops.</summary>
public abstract class HoppingState<TContext>(TContext context) : State<TContext>(context) where TContext : HopperContext
{
    private float _timeRequiredBeforeJump;

    protected Vector3 ToTarget { get; set; }
    protected float TimeSinceJump { get; set; }
    protected bool IsJumpDue => TimeSinceJump >= _timeRequiredBeforeJump;

    public override void OnFixedTick()
    {
        Context.Rigidbody.Steer(ToTarget, Context.GetCurrentSpeed);
        TimeSinceJump += Time.Delta;
    }

    public void Jump(float multiplier = 1)
    {
        Context.Rigidbody.AddImpulse(Vector3.UnitY * Context.JumpForce * multiplier);
        (TimeSinceJump, _timeRequiredBeforeJump) = (0, Context.JumpFrequencyRange.GetRandomValue());
    }
}

/// <summary>Heads for a nearby point, and stands again on arrival or when that takes too long.</summary>
/// <param name="heading">Level, and scaled by a random distance to give the point.</param>
public abstract class WanderingState<TContext>(TContext context, Vector2 heading) : HoppingState<TContext>(context)
    where TContext : HopperContext
{
    private readonly Vector3 _targetPosition =
        context.Rigidbody.Position + heading.Vector2ToVector3XZ() * context.WalkAroundRadiusRange.GetRandomValue();

    private float _goingToTargetTime;

    public override void OnTick()
    {
        _goingToTargetTime += Time.Delta;
        ToTarget = Context.Rigidbody.FlatVectorTo(_targetPosition);
        if (_goingToTargetTime >= Context.MaxFollowOneTargetTime || ToTarget.Length() < Context.StoppingDistance)
        {
            Context.SetState(Context.NewIdleState());
        }
    }
}
