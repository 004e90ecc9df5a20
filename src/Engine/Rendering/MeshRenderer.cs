namespace Emberwatch.Engine.Rendering;

/// <summary>Draws a mesh at its object.</summary>
public sealed class MeshRenderer : Component
{
    private static readonly HashSet<MeshRenderer> LiveRenderers = [];

    /// <summary>Tells whoever draws that a renderer was switched on (true) or off.</summary>
    public static event Action<MeshRenderer, bool>? Switched;

    public static IReadOnlyCollection<MeshRenderer> Live => LiveRenderers;

    public required Mesh Mesh { get; init; }

    /// <summary>A coarser mesh of the same outline, drawn in place of <see cref="Mesh"/> from afar.</summary>
    public Mesh? FarMesh { get; init; }

    /// <summary>Metres from which <see cref="FarMesh"/> is drawn.</summary>
    public float FarDistance { get; init; } = 40;

    public Material Material { get; set; } = Material.Lit;

    /// <summary>A promise never to move or change material, so that it can be merged. It may still be switched off.</summary>
    public bool IsStatic { get; init; }

    public Bounds WorldBounds => Mesh.Bounds.Transformed(Transform.Matrix);

    public bool IsFarAt(float distance) => FarMesh is not null && distance > FarDistance;

    protected override void OnEnable()
    {
        LiveRenderers.Add(this);
        Switched?.Invoke(this, true);
    }

    protected override void OnDisable()
    {
        LiveRenderers.Remove(this);
        Switched?.Invoke(this, false);
    }
}
