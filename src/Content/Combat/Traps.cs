using Emberwatch.Content.Models;

namespace Emberwatch.Content.Combat;

/// <summary>The trap that the player sets.</summary>
public static class Traps
{
    public static readonly Template<SceneObject> Set = new("Trap", root =>
    {
        TrapModel.Build(root);
        return root;
    });
}
