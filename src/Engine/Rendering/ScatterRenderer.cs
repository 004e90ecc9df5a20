namespace Emberwatch.Engine.Rendering;

/// <summary>Draws patches of small things, as far as its object's layer is drawn. They never move.</summary>
public sealed class ScatterRenderer : Component
{
    private static readonly List<ScatterRenderer> LiveRenderers = [];

    public static IReadOnlyList<ScatterRenderer> Live => LiveRenderers;

    public required Scatter[] Patches { get; init; }

    public Material Material { get; init; } = Material.Lit;

    protected override void OnEnable() => LiveRenderers.Add(this);

    protected override void OnDisable() => LiveRenderers.Remove(this);
}
