/*
 * SetInputs stores wishes as move and look vectors, and the motor's callbacks carry them out
 * later. OnCreate registers this object as the motor's controller; UpdateRotation then turns and
 * leans the body, UpdateVelocity moves it, and AfterCharacterUpdate settles the jump and tries to
 * stand up. The stored vectors last until the next SetInputs, so a character keeps walking if its
 * input source falls silent.
 */
using Emberwatch.Toolkit.DevTools;
using Emberwatch.Toolkit.Interfaces;

namespace Emberwatch.Toolkit.Player;

/// <summary>Turns input into walking, turning, jumping and crouching, which the motor carries out in the physics step.</summary>
public sealed partial class PlayerCharacterController : Component, ICharacterController, IMovable
{
    public const float CapsuleRadius = 0.5f;
    private const float SlowestMovement = 0.01f;

    public required CharacterMotor Motor;
    public float OrientationSharpness = 10;
    public OrientationMethod OrientationMethod;
    public List<Collider> IgnoredColliders = [];
    public BonusOrientationMethod BonusOrientationMethod;
    public float BonusOrientationSharpness = 10;

    /// <summary>The visible body, squashed to half its height while crouching.</summary>
    public required Transform MeshRoot;

    public required Transform CameraFollowPoint;
    public float CrouchedCapsuleHeight = 1;
    public float DefaultCapsuleHeight = 1;
    public FloatContainer? maxSpeedMultiplier;

    /// <summary>
    /// Only the number of overlaps is used, so it doesn't matter if more than 8 colliders are
    /// touching.
    /// </summary>
    private readonly Collider[] _probedColliders = new Collider[8];
    private Vector3 _moveInputVector;
    private Vector3 _lookInputVector;
    /// <summary>
    /// The wish to crouch, apart from _isCrouching, the actual posture: under a low ceiling the
    /// wish ends first.
    /// </summary>
    private bool _shouldBeCrouching;
    private bool _isCrouching;

    public event Action? OnDestroyEvent;

    public CharacterState CurrentCharacterState { get; private set; }
    public bool IsMoving => Motor.BaseVelocity.Length() > SlowestMovement;
    public bool IsRunning => false;

    /// <summary>
    /// CurrentCharacterState still holds the former state during OnStateExit, and already the new
    /// one during OnStateEnter.
    /// </summary>
    public void TransitionToState(CharacterState newState)
    {
        var former = CurrentCharacterState;
        OnStateExit(former, newState);
        CurrentCharacterState = newState;
        OnStateEnter(newState, former);
    }

    // The only state so far needs nothing set up or undone.
    public void OnStateEnter(CharacterState state, CharacterState fromState) { }

    public void OnStateExit(CharacterState state, CharacterState toState) { }

    /// <summary>
    /// Without a container the speeds stay as set.
    /// </summary>
    public float GetMaxSpeedMultiplier() => maxSpeedMultiplier?.GetValue ?? 1;

    public void SetInputs(in PlayerCharacterInputs inputs)
    {
        var heading = HeadingOf(inputs.CameraRotation);
        // Clamped so that diagonals are no faster: (1, 1) becomes about (0.71, 0.71), while a
        // half-pushed stick keeps its 0.5.
        var move = new Vector3(inputs.MoveAxisRight, 0, inputs.MoveAxisForward).ClampLength(1);
        _moveInputVector = Rotations.Look(heading, Motor.CharacterUp).Rotate(move);
        // When facing the movement, no movement gives a zero look vector, and UpdateRotation then
        // keeps the present facing.
        _lookInputVector = OrientationMethod == OrientationMethod.TowardsCamera ? heading : _moveInputVector.Normalized();

        if (inputs.JumpDown) RequestJump();
        // Down wins over up in the same frame. The default input has neither, so a crouched
        // character stays crouched while its input is off.
        if (inputs.CrouchDown) Crouch();
        else if (inputs.CrouchUp) _shouldBeCrouching = false;
    }

    /// <summary>
    /// Taken as they are, unclamped and not turned by a camera: a MoveVector of length 2 aims for
    /// twice MaxStableMoveSpeed.
    /// </summary>
    public void SetInputs(in AICharacterInputs inputs) => (_moveInputVector, _lookInputVector) = inputs;

    public void UpdateRotation(ref Quaternion currentRotation, float deltaTime)
    {
        if (_lookInputVector.LengthSquared() > 0 && OrientationSharpness > 0)
        {
            var turn = Scalars.EaseFactor(OrientationSharpness, deltaTime);
            currentRotation = Rotations.Look(Vectors.Slerp(Motor.CharacterForward, _lookInputVector, turn), Motor.CharacterUp);
        }

        var currentUp = currentRotation.Rotate(Vector3.UnitY);
        var ground = Motor.GroundingStatus;
        var leans = BonusOrientationMethod == BonusOrientationMethod.TowardsGroundSlopeAndGravity && ground.IsStableOnGround;
        // Off stable ground, the slope method falls back to standing against gravity.
        var wantedUp = leans ? ground.GroundNormal
            : BonusOrientationMethod == BonusOrientationMethod.None ? Vector3.UnitY
            : -Gravity.Normalized();
        var easedUp = Vectors.Slerp(currentUp, wantedUp, Scalars.EaseFactor(BonusOrientationSharpness, deltaTime));
        // Multiplied on the left, the small turn from the present up to the eased one acts in
        // world space, on top of the facing set above.
        currentRotation = Rotations.FromTo(currentUp, easedUp) * currentRotation;

        // Leaning turns about the centre of the round foot, which so stays on the ground.
        if (leans) Motor.TransientPosition += (currentUp - currentRotation.Rotate(Vector3.UnitY)) * Motor.Capsule.Radius;
    }

    public void AfterCharacterUpdate(float deltaTime)
    {
        SettleJump(deltaTime);
        // Tried again in each step, so the character rises as soon as there is room.
        if (_isCrouching && !_shouldBeCrouching) TryStandUp();
    }

    public bool IsColliderValidForCollisions(Collider coll) => !IgnoredColliders.Contains(coll);

    protected override void OnCreate() => Motor.Controller = this;

    protected override void OnDestroy() => OnDestroyEvent?.Invoke();

    private Vector3 HeadingOf(Quaternion camera)
    {
        // The all-zero quaternion is no rotation, and stands for no heading.
        if (camera == default) return Vector3.Zero;
        var heading = camera.Rotate(Vector3.UnitZ).OnPlane(Motor.CharacterUp).Normalized();
        // A camera looking straight up or down has no level forward; its up vector then gives the
        // heading.
        return heading != Vector3.Zero ? heading : camera.Rotate(Vector3.UnitY).OnPlane(Motor.CharacterUp).Normalized();
    }

    private void Crouch()
    {
        _shouldBeCrouching = _isCrouching = true;
        SetHeight(CrouchedCapsuleHeight);
        MeshRoot.LocalScale = new Vector3(1, 0.5f, 1);
    }

    private void TryStandUp()
    {
        // The capsule must grow before the test, which measures the overlap at full height; if
        // something is in the way, it shrinks back and the mesh stays squashed.
        SetHeight(DefaultCapsuleHeight);
        var (position, rotation) = (Motor.TransientPosition, Motor.TransientRotation);
        _isCrouching = Motor.CharacterOverlap(position, rotation, _probedColliders, Motor.CollidableLayers) > 0;
        if (_isCrouching) SetHeight(CrouchedCapsuleHeight);
        else MeshRoot.LocalScale = Vector3.One;
    }

    /// <summary>
    /// A centre at half the height keeps the foot in place: height 1 has its centre at 0.5.
    /// </summary>
    private void SetHeight(float height) => Motor.SetCapsuleDimensions(CapsuleRadius, height, height / 2);
}
