namespace Emberwatch.Content.Modelling;

/// <summary>Puts meshes on scene objects.</summary>
public static class Showing
{
    /// <summary>Metres above the ground, so that a shadow does not fight it for depth.</summary>
    private const float ShadowLift = 0.03f;

    private static readonly Mesh ShadowDisc =
        new MeshBuilder().SoftDisc(default, 1, Palette.Indigo.Shaded(0.4f).WithAlpha(0.42f), core: 0.56f).Build();

    /// <summary>Draws the mesh at this object, and returns the object.</summary>
    public static SceneObject Show(this SceneObject target, Mesh mesh, Material? material = null, bool isStatic = false)
    {
        target.Add(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Lit, IsStatic = isStatic });
        return target;
    }

    /// <summary>
    /// Lays a soft shadow under this object, oval if it has a <paramref name="radiusZ"/>, and returns the shadow.
    /// </summary>
    public static SceneObject AddShadow(this SceneObject target, float radius, float? radiusZ = null, bool isStatic = false)
    {
        var shadow = target.Child("Shadow", Vector3.UnitY * ShadowLift);
        shadow.Transform.LocalScale = new Vector3(radius, 1, radiusZ ?? radius);
        return shadow.Show(ShadowDisc, Material.Shadow, isStatic);
    }
}
