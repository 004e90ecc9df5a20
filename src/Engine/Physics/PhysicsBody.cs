using Emberwatch.Engine.Physics.Solver;

namespace Emberwatch.Engine.Physics;

/// <summary>
/// Lets its object fall, slide and be pushed, in the shape of the colliders on it and on its children. Whatever tumbles
/// soon comes to rest, on a slope too, and then sleeps. Setting its transform teleports it.
/// </summary>
public sealed class PhysicsBody : Component
{
    private Vector3 _velocity;
    private Vector3 _angularVelocity;
    private bool _isChanged;

    /// <summary>Kilograms.</summary>
    public float Mass { get; set => Change(ref field, value); } = 1;

    /// <summary>As of the latest physics step; the transform follows up to one step behind.</summary>
    public Vector3 Position
    {
        get
        {
            if (IsLive) Simulation.CatchUp();
            return IsLive && Free is not null ? Free.Pose.Position : Transform.Position;
        }
        set => Transform.Position = value;
    }

    public Vector3 Velocity { get => _velocity; set => Drive(ref _velocity, value); }

    /// <summary>Radians per second around each world axis.</summary>
    public Vector3 AngularVelocity { get => _angularVelocity; set => Drive(ref _angularVelocity, value); }

    /// <summary>A kinematic body has no velocity and moves only with its transform. Triggers still see it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value) ReportVelocity(Vector3.Zero, Vector3.Zero);
            NoteChange();
        }
    }

    public bool UseGravity { get; set => Change(ref field, value); } = true;
    public bool FreezeRotation { get; set => Change(ref field, value); }

    /// <summary>The rate, per second, at which it loses speed.</summary>
    public float LinearDamping { get; set => Change(ref field, value); }

    public float AngularDamping { get; set => Change(ref field, value); } = 0.5f;
    public float Friction { get; set => Change(ref field, value); } = 0.8f;

    /// <summary>Metres per second. Keeps a walker that is squeezed or driven up a steep face from being flung skyward.</summary>
    public float FastestRise { get; init; } = float.PositiveInfinity;

    /// <summary>No body passes through scenery, however fast it is. This one does not pass through other bodies either.</summary>
    public bool IsFast { get; set; }

    internal FreeBody? Free { get; private set; }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    internal void NoteChange()
    {
        if (_isChanged || !IsCreated || Free?.IsShowing(Transform) == true) return;
        _isChanged = true;
        Simulation.ChangedBodies.Add(this);
    }

    internal void JoinOrLeaveSolver()
    {
        if ((IsLive && !IsKinematic) == Free is not null) return;
        if (Free is null)
        {
            Simulation.FreeBodies.Add(Free = new FreeBody(this));
        }
        else
        {
            Free.Dismantle();
            Simulation.FreeBodies.Remove(Free);
            Free = null;
        }

        NoteCollidersUnder(Transform);
    }

    internal void CatchUp()
    {
        Free?.CatchUp();
        _isChanged = false;
    }

    internal void ReportVelocity(Vector3 linear, Vector3 angular) => (_velocity, _angularVelocity) = (linear, angular);

    protected override void OnEnable()
    {
        Transform.Moved += NoteChange;
        NoteChange();
        NoteCollidersUnder(Transform);
    }

    protected override void OnDisable()
    {
        Transform.Moved -= NoteChange;
        Velocity = AngularVelocity = Vector3.Zero;
        NoteChange();
    }

    private static void NoteCollidersUnder(Transform transform)
    {
        var components = transform.SceneObject.Components;
        for (var i = 0; i < components.Count; i++) (components[i] as Collider)?.NoteChange();
        for (var i = 0; i < transform.Children.Count; i++) NoteCollidersUnder(transform.Children[i]);
    }

    private void Drive(ref Vector3 velocity, Vector3 value)
    {
        if (IsKinematic || velocity == value || !value.IsFinite()) return;
        velocity = value;
        Free?.NoteNewVelocity();
    }

    private void Change<T>(ref T field, T value)
    {
        field = value;
        Free?.NoteNewShape();
    }
}
