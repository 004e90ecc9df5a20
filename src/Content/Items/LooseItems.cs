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

    /// <summary>For an item that has no look of its own.</summary>
    public static readonly Template<WorldItemObject> Fallback = TemplateOf(ItemModels.Pack);

    public static Template<WorldItemObject> TemplateOf(ItemModel model) => new(model.Name, root =>
    {
        root.Layer = Layers.Items;

        // Things come into the world unturned, and a spear dropped upright would stay standing.
        var lying = model.Mesh.Bounds.Transformed(Matrix4x4.CreateFromQuaternion(model.Lying));
        root.Child("Model").Show(model.Mesh).Transform.LocalRotation = model.Lying;
        root.SolidBox(lying.Centre, lying.Size);
        root.AddFollowingShadow(0.72f * MathF.Sqrt(lying.Size.X * lying.Size.Z)).Layer = Layers.ItemShadows;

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
}
