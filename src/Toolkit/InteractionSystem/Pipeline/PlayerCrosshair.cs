using System.Diagnostics.CodeAnalysis;
using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Toolkit.InteractionSystem;

/// <summary>Casts the view ray once a frame, and keeps what it hit and whether that is within reach.</summary>
public sealed class PlayerCrosshair : Component
{
    public required RayCastSettings rayCastSettings;

    public static PlayerCrosshair? Instance { get => field.OrNone(); private set; }

    /// <summary>At any distance.</summary>
    public SceneObject? GetPointedAtObject { get => field.OrNone(); private set; }

    public SceneObject? GetReachablePointedAtObject { get => field.OrNone(); private set; }

    /// <summary>Zero when nothing was hit.</summary>
    public Vector3 GetPointedAtPosition { get; private set; }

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
        var ray = rayCastSettings.GetRay();
        var found = PhysicsWorld.Raycast(ray, out var hit, float.PositiveInfinity, rayCastSettings.GetLayerMask);
        GetPointedAtPosition = found ? hit.Point : Vector3.Zero;
        GetPointedAtObject = found ? hit.Collider.SceneObject : null;
        GetReachablePointedAtObject = hit.Distance <= rayCastSettings.GetDistance ? GetPointedAtObject : null;
    }
}
