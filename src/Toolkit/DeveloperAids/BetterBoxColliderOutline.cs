namespace Emberwatch.Toolkit.DeveloperAids;

/// <summary>Shows the box collider of its object as a tinted solid while debug drawing is on.</summary>
public sealed class BetterBoxColliderOutline : Component
{
    public float transparency = 0.22f;
    public bool alwaysDraw;
    public Color color = Color.Green;

    private BoxCollider? _boxCollider;

    protected override void OnCreate() => _boxCollider = Get<BoxCollider>();

    protected override void OnDrawDebug()
    {
        if (!alwaysDraw || !_boxCollider.IsPresent()) return;
        var centre = Transform.ToWorldPoint(_boxCollider.Center);
        DebugDraw.Box(centre, Transform.Rotation, _boxCollider.Size * Transform.Scale, color.WithAlpha(transparency));
    }
}
