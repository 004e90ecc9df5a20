using Emberwatch.Content.Modelling;
using Emberwatch.Content.Models;
using Emberwatch.Toolkit.InteractionSystem;
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Content.Items;

/// <summary>Items as they lie in the world. All have the same mass, so that every throw carries as far.</summary>
public static class LooseItems
{
    /// <summary>Keeps round things from rolling far beyond where they land.</summary>
    private const float RollingDrag = 4;

    /// <summary>Metres: however thin a thing is, the crosshair finds it in a box of this size.</summary>
    private static readonly Vector3 SmallestTarget = new(0.4f, 0.3f, 0.4f);

    /// <summary>Metres. Anything flatter would lie under its own shadow.</summary>
    private const float ThinnestWithShadow = 0.05f;

    private static readonly Mesh Shadow =
        new MeshBuilder().SoftDisc(default, 1, Palette.Indigo.Shaded(0.4f).WithAlpha(0.5f), sides: 8).Build();

    /// <summary>For an item that has no look of its own.</summary>
    public static readonly Template<WorldItemObject> Fallback = TemplateOf(ItemModels.Pack);

    public static Template<WorldItemObject> TemplateOf(ItemModel model) => new(model.Name, root =>
    {
        root.Layer = Layers.Items;

        // Things come into the world unturned, and a spear dropped upright would stay standing.
        var lying = model.Mesh.Bounds.Transformed(Matrix4x4.CreateFromQuaternion(model.Lying));
        root.Child("Model").Show(model.Mesh).Transform.LocalRotation = model.Lying;
        root.SolidBox(lying.Centre, lying.Size);
        if (lying.Size.Y > ThinnestWithShadow) AddShadow(root, lying.Size);

        var target = root.Child("Target");
        target.Layer = Layers.Aim;
        target.Add(new BoxCollider { IsTrigger = true, Size = Vector3.Max(lying.Size, SmallestTarget) });

        root.Add(new InteractionPrompt { action = "prompt.pick-up" });
        var body = root.Add(new PhysicsBody { AngularDamping = RollingDrag });
        return root.Add(new WorldItemObject { physicsBody = body, interactive = root.Add(new Interactive()) });
    });

    /// <summary>Lays an item on a surface while the scene is built. It is never saved, and is back at every start.</summary>
    public static WorldItemObject Lay(this SceneObject parent, ItemConfig item, Vector3 surface, float yaw = 0)
    {
        var centre = surface + Vector3.UnitY * ItemModels.Named(item.ID).RestHeight;
        var laid = item.WorldItemTemplate!.Spawn(centre, Rotations.Yaw(yaw), parent.Transform);
        (laid.initializeOnAwake, laid.configOnAwake) = (true, item);
        return laid;
    }

    private static void AddShadow(SceneObject root, Vector3 size)
    {
        var shadow = root.Child("Shadow").Show(Shadow, Material.Shadow);
        shadow.Layer = Layers.ItemShadows;
        var (width, length) = (MathF.Min(size.X, size.Z), MathF.Max(size.X, size.Z));
        shadow.Transform.LocalScale = new Vector3(0.75f * width + 0.08f, 1, 0.7f * length + 0.08f);
        shadow.Add(new GroundFollower
        {
            Ground = LayerMask.Of(Layers.Ground, Layers.Default),
            Along = size.X > size.Z ? Vector3.UnitX : Vector3.UnitZ,
        });
    }
}
