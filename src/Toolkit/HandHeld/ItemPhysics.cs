using Emberwatch.Toolkit.DevTools;
using Emberwatch.Toolkit.InteractionSystem;

namespace Emberwatch.Toolkit.HandHeld;

/// <summary>One switch for an object's body, colliders and navigation agent.</summary>
public sealed class ItemPhysics : AToggleableEnabled, ICollidersDisableEvent
{
    /// <summary>Seconds for a thrown object to land before its agent takes over again.</summary>
    private const float AgentDelay = 1;

    public List<Collider> colliders = [];
    public NavAgent? agent;

    public event Action? OnCollidersDisableEvent;
    public event Action<SceneObject>? OnCollidersDisableObjectEvent;

    // Looked up on demand: a client may switch this before its start step.
    public PhysicsBody? GetRigidBody => Get<PhysicsBody>();

    public void ResetInertialMovement()
    {
        if (GetRigidBody is { } body) (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
    }

    protected override void OnStateChanged(bool isEnabledNewState)
    {
        StopAllRoutines();
        GetRigidBody?.IsKinematic = !isEnabledNewState;
        if (agent.IsPresent())
        {
            if (isEnabledNewState) StartRoutine(EnableAfterDelay(agent));
            else agent.Enabled = false;
        }

        foreach (var collider in colliders) collider.Enabled = isEnabledNewState;
        if (isEnabledNewState) return;
        OnCollidersDisableEvent?.Invoke();
        OnCollidersDisableObjectEvent?.Invoke(SceneObject);
    }

    private IEnumerator<Wait> EnableAfterDelay(NavAgent waiting)
    {
        yield return Wait.Seconds(AgentDelay);
        ResetInertialMovement();
        waiting.Enabled = true;
    }
}
