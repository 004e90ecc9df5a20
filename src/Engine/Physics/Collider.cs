using Emberwatch.Engine.Physics.Geometry;
using Emberwatch.Engine.Physics.Solver;

namespace Emberwatch.Engine.Physics;

/// <summary>A shape that things bump into, or, as a trigger, pass through and are noticed by.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger notices the colliders of bodies and of characters, and stops nothing.</summary>
    public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>The body on this object or the nearest parent that has one.</summary>
    public PhysicsBody? AttachedBody => GetInParent<PhysicsBody>();

    /// <summary>In world space, whether or not the collider is switched on.</summary>
    public virtual Bounds Bounds => InWorld().Bounds;

    /// <summary>Tells one spell of being switched on from the next; 0 while off.</summary>
    internal long Spell { get; private set; }

    internal ColliderShape? Shape { get; private set; }

    internal abstract RoundedBox InWorld();

    internal void NoteChange() => Shape?.NoteChange();

    protected override void OnEnable()
    {
        Shape ??= new ColliderShape(this);
        Spell = Stage.NextOrder();
        Transform.Moved += NoteChange;
        SceneObject.LayerChanged += NoteChange;
        NoteChange();
    }

    protected override void OnDisable()
    {
        Spell = 0;
        Transform.Moved -= NoteChange;
        SceneObject.LayerChanged -= NoteChange;
        NoteChange();
    }

    private protected void Change<T>(ref T field, T value)
    {
        field = value;
        NoteChange();
    }
}
