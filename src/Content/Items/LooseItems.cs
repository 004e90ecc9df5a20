using Emberwatch.Content.Modelling;
using Emberwatch.Content.Models;
using Emberwatch.Toolkit.InteractionSystem;
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Content.Items;

/// <summary>Items as they lie in the world. All have the same mass, so that every throw carries as far.</summary>
public static class LooseItems
{
    /// <summary>For an item that has no look of its own.</summary>
    public static readonly Template<WorldItemObject> Fallback = TemplateOf(ItemModels.Pack);

    public static Template<WorldItemObject> TemplateOf(ItemModel model) => new(model.Name, root =>
    {
        root.Layer = Layers.Items;
        root.Show(model.Mesh).SolidBox(model.Mesh);
        root.Add(new InteractionPrompt { action = "prompt.pick-up" });
        return root.Add(new WorldItemObject { physicsBody = root.Add(new PhysicsBody()), interactive = root.Add(new Interactive()) });
    });

    /// <summary>Lays an item on a surface while the scene is built. It is never saved, and is back at every start.</summary>
    public static WorldItemObject Lay(this SceneObject parent, ItemConfig item, Vector3 surface, float yaw = 0)
    {
        var model = ItemModels.Named(item.ID);
        var laid = item.WorldItemTemplate!.Spawn(surface + Vector3.UnitY * model.RestHeight, Rotations.Yaw(yaw) * model.Lying, parent.Transform);
        (laid.initializeOnAwake, laid.configOnAwake) = (true, item);
        return laid;
    }
}
