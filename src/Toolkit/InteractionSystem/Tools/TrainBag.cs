/*
 * Follows the expected bodies through trigger events and, for bodies that announce it, through
 * their colliders being disabled. Both ways out lead to TryUnregister, which undoes what
 * OnTriggerEnter set up. Each change of the list is announced with its count, and the scene events
 * fire only when the filled state flips.
 */
namespace Emberwatch.Toolkit.InteractionSystem;

/// <summary>A trigger that counts which of the expected bodies lie in it, and is filled when all do.</summary>
public sealed class TrainBag : Component
{
    public List<PhysicsBody> expectedBodiesInside = [];
    public readonly SceneEvent onFilled = new();
    public readonly SceneEvent onNotFilled = new();

    private readonly List<PhysicsBody> _detectedBodies = [];
    private bool _isFilled;

    public event Action<int>? OnDetectedBodiesCountChangedToEvent;

    public void SetDetectedBodiesActive(bool activeState)
    {
        // A copy, since a body may leave the count as it is switched.
        foreach (var body in _detectedBodies.ToArray()) body.SceneObject.SetActive(activeState);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.TryGet(out PhysicsBody? body) || !expectedBodiesInside.Contains(body)) return;
        // Keeps one entry and one subscription per body when it enters again.
        if (_detectedBodies.Contains(body)) return;
        if (body.TryGet(out ICollidersDisableEvent? colliders)) colliders.OnCollidersDisableObjectEvent += TryUnregister;
        _detectedBodies.Add(body);
        AnnounceCount();
    }

    protected override void OnTriggerExit(Collider other) => TryUnregister(other.SceneObject);

    private void TryUnregister(SceneObject objectToUnregister)
    {
        // Remove is both test and removal, so a body that already left is not announced twice.
        if (!objectToUnregister.TryGet(out PhysicsBody? body) || !_detectedBodies.Remove(body)) return;
        if (body.TryGet(out ICollidersDisableEvent? colliders)) colliders.OnCollidersDisableObjectEvent -= TryUnregister;
        AnnounceCount();
    }

    private void AnnounceCount()
    {
        OnDetectedBodiesCountChangedToEvent?.Invoke(_detectedBodies.Count);
        // Comparing counts is enough, as only expected bodies get in, once each. With three
        // expected, 2 to 3 fires onFilled and 3 to 2 onNotFilled, while 1 to 2 fires neither.
        var filled = _detectedBodies.Count == expectedBodiesInside.Count;
        if (filled == _isFilled) return;
        _isFilled = filled;
        (filled ? onFilled : onNotFilled).Invoke();
    }
}
