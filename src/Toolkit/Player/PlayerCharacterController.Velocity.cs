/*
 * Works out the velocity for the motor: UpdateVelocity walks or falls, then jumps, then adds what
 * AddVelocity has gathered. A press only sets _jumpRequested; the jump comes in an UpdateVelocity
 * that finds footing before the request expires. SettleJump, run from AfterCharacterUpdate, drops
 * expired requests, allows the next jump and reports landings. Steering comes from
 * _moveInputVector, which SetInputs fills.
 */
namespace Emberwatch.Toolkit.Player;

public sealed partial class PlayerCharacterController
{
    /// <summary>Seconds after a jump in which the motor must not pull the character back to the ground.</summary>
    private const float TakeOffTime = 0.1f;

    /// <summary>Seconds off the ground below which coming back to it is a bump, not a landing.</summary>
    private const float ShortestFall = 0.25f;

    public float MaxStableMoveSpeed = 10;
    public float StableMovementSharpness = 15;
    public float MaxAirMoveSpeed = 15;
    public float AirAccelerationSpeed = 15;
    public float Drag = 0.1f;
    public Vector3 Gravity = new(0, -30, 0);
    public bool AllowJumpingWhenSliding;
    public float JumpUpSpeed = 10;
    public float JumpScalableForwardSpeed = 10;

    /// <summary>Seconds before landing in which a press still counts.</summary>
    public float JumpPreGroundingGraceTime;

    /// <summary>Seconds after losing the ground in which a jump still works.</summary>
    public float JumpPostGroundingGraceTime;

    private bool _jumpRequested;
    /// <summary>
    /// Blocks a second jump in the air, which the grace time after losing the ground would
    /// otherwise allow.
    /// </summary>
    private bool _jumpConsumed;
    private bool _jumpedThisFrame;
    private float _timeSinceJumpRequested = float.PositiveInfinity;
    private float _timeSinceLastAbleToJump;
    private Vector3 _internalVelocityAdd;

    public event Action? OnJumpedEvent;
    public event Action? OnLandedEvent;

    private bool CanJumpNow =>
        AllowJumpingWhenSliding ? Motor.GroundingStatus.FoundAnyGround : Motor.GroundingStatus.IsStableOnGround;

    /// <summary>Added once, in the next physics step.</summary>
    public void AddVelocity(Vector3 velocity) => _internalVelocityAdd += velocity;

    public void UpdateVelocity(ref Vector3 currentVelocity, float deltaTime)
    {
        var isWalking = Motor.GroundingStatus.IsStableOnGround;
        currentVelocity = isWalking ? Walk(currentVelocity, deltaTime) : Fall(currentVelocity, deltaTime);

        _timeSinceJumpRequested += deltaTime;
        // With a grace of 0.1, a press 0.08 seconds after walking off an edge still jumps; one
        // after 0.12 does not.
        var hasFooting = CanJumpNow || _timeSinceLastAbleToJump <= JumpPostGroundingGraceTime;
        _jumpedThisFrame = _jumpRequested && !_jumpConsumed && hasFooting;
        if (_jumpedThisFrame) currentVelocity = Jump(currentVelocity);

        // Comes after the jump, so a push added by an OnJumpedEvent listener counts in the same
        // step.
        currentVelocity += _internalVelocityAdd;
        _internalVelocityAdd = Vector3.Zero;
    }

    private Vector3 Walk(Vector3 velocity, float deltaTime)
    {
        var ground = Motor.GroundingStatus.GroundNormal;
        // Only the direction bends to the ground; the length is put back, so a change of slope
        // costs no speed.
        var current = Motor.GetDirectionTangentToSurface(velocity, ground) * velocity.Length();
        var input = Motor.GetDirectionTangentToSurface(_moveInputVector, ground) * _moveInputVector.Length();
        var target = input * MaxStableMoveSpeed * GetMaxSpeedMultiplier();
        return Vector3.Lerp(current, target, Scalars.EaseFactor(StableMovementSharpness, deltaTime));
    }

    private Vector3 Fall(Vector3 velocity, float deltaTime)
    {
        if (_moveInputVector.LengthSquared() > 0) velocity += AirControl(velocity, deltaTime);
        // Dividing, unlike subtracting, can't reverse the velocity, however strong the drag. A
        // long fall levels off at Gravity / Drag, 300 with the defaults.
        return (velocity + Gravity * deltaTime) / (1 + Drag * deltaTime);
    }

    private Vector3 AirControl(Vector3 velocity, float deltaTime)
    {
        var added = _moveInputVector * AirAccelerationSpeed * deltaTime;
        var level = velocity.OnPlane(Motor.CharacterUp);
        var limit = MaxAirMoveSpeed * GetMaxSpeedMultiplier();
        // Below the limit, steering fills up to it: at 14 of 15, a push of 3 straight ahead adds
        // 1. Above it, as after a strong AddVelocity, a forward push keeps only its sideways part,
        // while a push against the motion still brakes in full.
        if (level.Length() < limit) added = (level + added).ClampLength(limit) - level;
        else if (Vector3.Dot(level, added) > 0) added = added.OnPlane(level);

        // Steering must not climb a slope that is too steep to walk.
        var ground = Motor.GroundingStatus;
        var isObstructed = ground.FoundAnyGround && Vector3.Dot(velocity + added, added) > 0;
        return isObstructed ? added.OnPlane(ground.GroundNormal.OnPlane(Motor.CharacterUp)) : added;
    }

    private void RequestJump() => (_jumpRequested, _timeSinceJumpRequested) = (true, 0);

    private Vector3 Jump(Vector3 velocity)
    {
        // On ground too steep to stand on, the jump leads away from the slope.
        var direction = Motor.GroundingStatus is { FoundAnyGround: true, IsStableOnGround: false } slope
            ? slope.GroundNormal
            : Motor.CharacterUp;
        Motor.ForceUnground(TakeOffTime);
        (_jumpRequested, _jumpConsumed) = (false, true);
        OnJumpedEvent?.Invoke();
        // The speed along up is dropped first, so a jump in the grace time, already falling at 5,
        // still leaves at the full JumpUpSpeed.
        return velocity.OnPlane(Motor.CharacterUp) + direction * JumpUpSpeed + _moveInputVector * JumpScalableForwardSpeed;
    }

    private void SettleJump(float deltaTime)
    {
        // UpdateVelocity has already counted its step, so with a grace of 0 a request without
        // footing lasts one step.
        if (_timeSinceJumpRequested > JumpPreGroundingGraceTime) _jumpRequested = false;
        // Not in the step of the jump itself, where the ground may still be reported.
        if (CanJumpNow && !_jumpedThisFrame) _jumpConsumed = false;
        // Must read the timer before the next line clears it: 0.1 seconds off the ground stays
        // silent, 0.3 reports a landing.
        if (CanJumpNow && _timeSinceLastAbleToJump > ShortestFall) OnLandedEvent?.Invoke();
        _timeSinceLastAbleToJump = CanJumpNow ? 0 : _timeSinceLastAbleToJump + deltaTime;
    }
}
