namespace Emberwatch.Engine.Navigation;

/// <summary>A two-way leap between two places of the mesh. It is open while both ends have mesh beside or below them.</summary>
public sealed class NavLink : Component
{
    private static readonly List<NavLink> LiveLinks = [];

    /// <summary>In the object's own space, as is <see cref="To"/>.</summary>
    public Vector3 From { get; init; }

    public required Vector3 To { get; init; }

    internal static IReadOnlyList<NavLink> Live => LiveLinks;

    protected override void OnEnable()
    {
        LiveLinks.Add(this);
        NavSurface.Current?.NoteLinkChange();
    }

    protected override void OnDisable()
    {
        LiveLinks.Remove(this);
        NavSurface.Current?.NoteLinkChange();
    }

    protected internal override void OnDrawDebug() =>
        DebugDraw.Line(Transform.ToWorldPoint(From), Transform.ToWorldPoint(To), Color.White);
}
