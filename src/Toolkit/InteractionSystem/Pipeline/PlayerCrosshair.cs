using System.Diagnostics.CodeAnalysis;
using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Toolkit.InteractionSystem;

/// <summary>Casts the view ray once a frame, and keeps what it hit and whether that is within reach.</summary>
public sealed class PlayerCrosshair : Component
{
    public required RayCastSettings rayCastSettings;

    /// <summary>Metres past the reach that the first cast goes, so that a hit right at the reach is found by it.</summary>
    private const float ReachMargin = 0.05f;

    private Ray _ray;
    private bool _isBeyondReachUnknown;
    private SceneObject? _pointedAtObject;
    private SceneObject? _reachablePointedAtObject;
    private Vector3 _pointedAtPosition;

    public static PlayerCrosshair? Instance { get => field.OrNone(); private set; }

    /// <summary>At any distance.</summary>
    public SceneObject? GetPointedAtObject
    {
        get
        {
            CastBeyondReach();
            return _pointedAtObject.OrNone();
        }
    }

    public SceneObject? GetReachablePointedAtObject => _reachablePointedAtObject.OrNone();

    /// <summary>Zero when nothing was hit.</summary>
    public Vector3 GetPointedAtPosition
    {
        get
        {
            CastBeyondReach();
            return _pointedAtPosition;
        }
    }

    public bool TryGetPointedAtObject([NotNullWhen(true)] out SceneObject? pointedAtObjectResult) =>
        (pointedAtObjectResult = GetPointedAtObject) is not null;

    public bool TryGetReachablePointedAtObject([NotNullWhen(true)] out SceneObject? pointedAtObjectResult) =>
        (pointedAtObjectResult = GetReachablePointedAtObject) is not null;

    public bool TryGetPointedAtObjectOfType<T>([NotNullWhen(true)] out T? type) where T : class =>
        (type = GetPointedAtObject?.Get<T>()) is not null;

    public bool TryGetReachablePointedAtObjectOfType<T>([NotNullWhen(true)] out T? type) where T : class =>
        (type = GetReachablePointedAtObject?.Get<T>()) is not null;

    protected override void OnCreate() => Instance = this;

    protected override void Update()
    {
        // A hit within reach is the nearest of all. Past it, the ray waits until something asks what lies further.
        _ray = rayCastSettings.GetRay();
        var reach = rayCastSettings.GetDistance;
        var found = PhysicsWorld.Raycast(_ray, out var hit, reach + ReachMargin, rayCastSettings.GetLayerMask);
        _isBeyondReachUnknown = !found;
        Keep(found, hit);
        _reachablePointedAtObject = found && hit.Distance <= reach ? _pointedAtObject : null;
    }

    /// <summary>Only aiming from afar wants the hit beyond reach: a shot, seldom in a frame.</summary>
    private void CastBeyondReach()
    {
        if (!_isBeyondReachUnknown) return;
        _isBeyondReachUnknown = false;
        Keep(PhysicsWorld.Raycast(_ray, out var hit, float.PositiveInfinity, rayCastSettings.GetLayerMask), hit);
    }

    private void Keep(bool found, in RayHit hit)
    {
        _pointedAtPosition = found ? hit.Point : Vector3.Zero;
        _pointedAtObject = found ? hit.Collider.SceneObject : null;
    }
}
