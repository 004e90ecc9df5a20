using Emberwatch.Content.Modelling;

namespace Emberwatch.Content.Valley.Plants;

/// <summary>A tree's objects. The standing tree holds the trunk and the shadow; the stump starts switched off.</summary>
public sealed record TreeParts(
    SceneObject Root, SceneObject Standing, MeshRenderer Look, CapsuleCollider Trunk, SceneObject Stump, SceneObject Shadow)
{
    private const float TrunkHeight = 5;
    private const float StumpHeight = 0.5f;

    /// <summary>Builds a tree under a root that may be placed anywhere afterward, as a template's is.</summary>
    public static TreeParts Build(SceneObject root, TreeModel model, float size = 1) =>
        Build(root, model, size, isStatic: false, standing => standing.AddShadow(1.3f));

    internal static TreeParts Build(
        SceneObject root, TreeModel model, float size, bool isStatic, Func<SceneObject, SceneObject> addShadow)
    {
        var (standing, stump) = (root.Child("Standing"), root.Child("Stump"));
        standing.Transform.LocalScale = stump.Transform.LocalScale = new Vector3(size);
        var look = standing.Add(new MeshRenderer { Mesh = model.Near, FarMesh = model.Far, IsStatic = isStatic });
        var trunk = standing.Add(Post(model, TrunkHeight));

        standing.Add(new NavObstacle());
        stump.Add(new NavObstacle());
        stump.SetActive(false);
        stump.Show(model.Stump).Add(Post(model, StumpHeight));
        stump.AddShadow(model.TrunkRadius * 2.4f);
        return new TreeParts(root, standing, look, trunk, stump, addShadow(standing));
    }

    // The lower round end is under the ground, where it can't wedge anything.
    private static CapsuleCollider Post(TreeModel model, float height) =>
        new() { Radius = model.TrunkRadius + 0.05f, Height = height + 1, Center = Vector3.UnitY * ((height - 1) / 2) };
}
