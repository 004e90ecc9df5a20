namespace Emberwatch.Engine.Rendering;

/// <summary>Draws a mesh at its object.</summary>
public sealed class MeshRenderer : Component
{
    private static readonly HashSet<MeshRenderer> LiveRenderers = [];

    public static IReadOnlyCollection<MeshRenderer> Live => LiveRenderers;

    public required Mesh Mesh { get; init; }

    /// <summary>A coarser mesh of the same outline, drawn in place of <see cref="Mesh"/> from afar.</summary>
    public Mesh? FarMesh { get; init; }

    public Material Material { get; set; } = Material.Lit;

    /// <summary>A promise never to move or change material, so that it can be merged with its neighbours. It may still be switched off.</summary>
    public bool IsStatic { get; init; }

    protected override void OnEnable() => LiveRenderers.Add(this);

    protected override void OnDisable() => LiveRenderers.Remove(this);
}
