using Emberwatch.Engine.Physics.Solver;

namespace Emberwatch.Engine.Physics;

/// <summary>
/// Moves an upright, unscaled capsule as its controller asks: along walls, up steps and slopes, and with the platform
/// under it. Free bodies neither stop nor push it. Setting its transform teleports it.
/// </summary>
public sealed class CharacterMotor : Component
{
    /// <summary>Metres kept clear of every surface, so that a slide does not catch on the seams between triangles.</summary>
    private const float Skin = 0.003f;

    /// <summary>Metres. Ground this near is touched.</summary>
    private const float LandingReach = 0.03f;

    private const int MostSlides = 6;
    private const int MostPushes = 4;

    private readonly CharacterProbe _probe;
    private float _ungroundedFor;
    private Vector3 _platformVelocity;

    public CharacterMotor() => _probe = new CharacterProbe(this);

    /// <summary>On the same object. Triggers and rays see the character by it.</summary>
    public required CapsuleCollider Capsule { get; init; }

    public ICharacterController? Controller { get; set; }

    /// <summary>Degrees.</summary>
    public float MaxStableSlopeAngle { get; set; } = 50;

    /// <summary>Metres, less than the capsule's radius. The character also keeps to the ground over a drop this deep.</summary>
    public float MaxStepHeight { get; set; } = 0.4f;

    /// <summary>Its own velocity, without the platform's.</summary>
    public Vector3 BaseVelocity { get; set; }

    public GroundingStatus GroundingStatus { get; private set; } = GroundingStatus.Airborne;

    /// <summary>The platform it stands on, if any.</summary>
    public MovingPlatform? Platform { get; private set; }

    /// <summary>As of the latest physics step; the transform follows up to one step behind.</summary>
    public Vector3 TransientPosition { get => Pose.Position; set => Pose.Position = value; }

    public Quaternion TransientRotation => Pose.Rotation;
    public Vector3 CharacterUp => Pose.Rotation.Rotate(Vector3.UnitY);
    public Vector3 CharacterForward => Pose.Rotation.Rotate(Vector3.UnitZ);
    public LayerMask CollidableLayers => PhysicsWorld.CollidingWith(SceneObject.Layer);

    private SteppedPose Pose => field ??= new SteppedPose(Transform);

    /// <summary>Teleports, with no glide from the old place.</summary>
    public void SetPosition(Vector3 position)
    {
        Pose.JumpTo(position);
        (Platform, _platformVelocity) = (null, Vector3.Zero);
    }

    /// <summary><paramref name="verticalOffset"/> is the height of the capsule's centre.</summary>
    public void SetCapsuleDimensions(float radius, float height, float verticalOffset) =>
        (Capsule.Radius, Capsule.Height, Capsule.Center) = (radius, height, Vector3.UnitY * verticalOffset);

    /// <summary>Lets go of the ground for a while, as a jump needs to.</summary>
    public void ForceUnground(float seconds) => _ungroundedFor = seconds;

    /// <summary>Fills <paramref name="found"/> with the colliders in the capsule's way at a pose; returns their number.</summary>
    public int CharacterOverlap(Vector3 position, Quaternion rotation, Span<Collider> found, LayerMask layers) =>
        _probe.Overlaps(position, rotation, Skin, found, layers);

    /// <summary>The unit direction along a surface that has the same heading as <paramref name="direction"/>.</summary>
    public Vector3 GetDirectionTangentToSurface(Vector3 direction, Vector3 surfaceNormal) =>
        Vector3.Cross(surfaceNormal, Vector3.Cross(direction.Normalized(), CharacterUp)).Normalized();

    internal void Step()
    {
        const float deltaTime = Time.PhysicsStep;
        Pose.AdoptOutsideMove();
        Pose.BeginStep();
        Controller?.BeforeCharacterUpdate(deltaTime);
        RidePlatform();
        PushOut();
        FindGround();
        Controller?.PostGroundingUpdate(deltaTime);
        _ungroundedFor -= deltaTime;

        var (rotation, velocity) = (Pose.Rotation, BaseVelocity);
        Controller?.UpdateRotation(ref rotation, deltaTime);
        Pose.Rotation = Quaternion.Normalize(rotation);
        Controller?.UpdateVelocity(ref velocity, deltaTime);

        var isWalking = GroundingStatus.IsStableOnGround && _ungroundedFor <= 0;
        Slide(velocity * deltaTime, ref velocity, isWalking);
        BaseVelocity = velocity;
        Controller?.AfterCharacterUpdate(deltaTime);
        Pose.Show(1);
    }

    /// <summary>The solver keeps the character where its latest step left it, as it keeps a free body.</summary>
    internal void Show(float progress)
    {
        Simulation.ShowingMotor = this;
        Pose.Show(progress);
        Simulation.ShowingMotor = null;
    }

    protected override void OnEnable() => Simulation.Motors.Add(this);

    protected override void OnDisable() => Simulation.Motors.Remove(this);

    private void RidePlatform()
    {
        if (Platform is not { IsLive: true }) return;
        var carried = Platform.Carry(Pose.Position) - Pose.Position;
        _platformVelocity = carried / Time.PhysicsStep;
        _probe.Carrier = Platform;
        Slide(carried, ref _platformVelocity, isWalking: false);
        _probe.Carrier = null;
    }

    // The push is a slide like any other, so nothing can press the character through the ground or a wall.
    private void PushOut()
    {
        for (var i = 0; i < MostPushes && _probe.DeepestOverlap(Pose.Position, Skin, out var gap) is { } intruder; i++)
        {
            Controller?.OnDiscreteCollisionDetected(intruder);
            var unused = Vector3.Zero;
            Slide(gap.Normal * (Skin - gap.Width), ref unused, isWalking: false);
        }
    }

    private void FindGround()
    {
        var wasStable = GroundingStatus.IsStableOnGround;
        GroundingStatus = GroundingStatus.Airborne;
        var ground = _ungroundedFor > 0 ? null : ProbeGround(wasStable);
        var platform = ground?.GetInParent<MovingPlatform>();
        if (GroundingStatus.IsStableOnGround && !wasStable) BaseVelocity = BaseVelocity.OnPlane(CharacterUp);

        // Who leaves a platform for the air keeps its speed.
        if (ground is null) BaseVelocity += _platformVelocity;
        (Platform, _platformVelocity) = (platform, Vector3.Zero);
    }

    /// <summary>Lowers the capsule, down steep faces too, and leaves it there if it finds something to stand on.</summary>
    private Collider? ProbeGround(bool wasStable)
    {
        var (position, direction, reach) = (Pose.Position, -CharacterUp, wasStable ? MaxStepHeight + LandingReach : LandingReach);
        var steepFace = Vector3.Zero;
        for (var i = 0; i < MostSlides && _probe.Sweep(position, direction, reach, out var hit); i++)
        {
            position += direction * hit.Distance;
            reach -= hit.Distance;
            var isStable = _probe.IsStable(position, hit, out var normal);
            if (!isStable && IsWedge(steepFace, normal)) (isStable, normal) = (true, CharacterUp);
            if (isStable)
            {
                var isRising = !wasStable && Vector3.Dot(BaseVelocity, normal) > 1 && Vector3.Dot(BaseVelocity, CharacterUp) > 1;
                if (isRising) return null;
                Pose.Position = position + CharacterUp * Skin;
                GroundingStatus = new GroundingStatus(true, true, normal);
                Controller?.OnGroundHit(hit);
                return hit.Collider;
            }

            if (i == 0 && hit.Distance <= LandingReach) GroundingStatus = new GroundingStatus(true, false, normal);
            (steepFace, direction) = (normal, (-CharacterUp).OnPlane(normal).Normalized());
        }

        return null;
    }

    /// <summary>Two steep faces that hold the capsule between them. It has to count as ground, or there is no way out.</summary>
    private bool IsWedge(Vector3 first, Vector3 second) =>
        Vector3.Dot(first.OnPlane(CharacterUp), second.OnPlane(CharacterUp)) < 0
        && _probe.IsGentle(CharacterUp.OnPlane(Vector3.Cross(first, second)).Normalized());

    private void Slide(Vector3 travel, ref Vector3 velocity, bool isWalking)
    {
        var previousWall = Vector3.Zero;
        for (var i = 0; i < MostSlides && travel.Length() is var length and > Vectors.Epsilon; i++)
        {
            if (!_probe.Sweep(Pose.Position, travel / length, length, out var hit))
            {
                Pose.Position += travel;
                return;
            }

            var touching = Pose.Position + travel / length * hit.Distance;
            Pose.Position += travel / length * MathF.Max(0, hit.Distance - Skin);
            travel *= 1 - hit.Distance / length;
            Controller?.OnMovementHit(hit);

            var isLanding = !isWalking && Vector3.Dot(velocity, CharacterUp) < 0;
            if ((isWalking || isLanding) && _probe.IsStable(touching, hit, out _))
            {
                if (isLanding) (travel, velocity) = (travel.OnPlane(CharacterUp), velocity.OnPlane(CharacterUp));
                travel = GetDirectionTangentToSurface(travel, hit.Normal) * travel.Length();
                continue;
            }

            // A walker follows the line where the wall meets the ground; anything else would climb the wall.
            var floor = isWalking ? GroundingStatus.GroundNormal : Vector3.Zero;
            travel = Deflect(travel, hit.Normal, previousWall, floor);
            velocity = Deflect(velocity, hit.Normal, previousWall, floor);
            previousWall = hit.Normal;
        }
    }

    private static Vector3 Deflect(Vector3 motion, Vector3 wall, Vector3 previousWall, Vector3 floor)
    {
        if (Vector3.Dot(motion, wall) >= 0) return motion;
        var deflected = floor == Vector3.Zero ? motion.OnPlane(wall) : motion.Along(Vector3.Cross(floor, wall));
        var isCornered = Vector3.Dot(deflected.Normalized(), previousWall) < -0.01f;
        if (!isCornered) return deflected;
        return floor == Vector3.Zero ? motion.Along(Vector3.Cross(previousWall, wall)) : Vector3.Zero;
    }
}
