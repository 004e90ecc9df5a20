using Emberwatch.Content.Models;
using Emberwatch.Content.Sounds;
using Emberwatch.Game.World;

namespace Emberwatch.Content.Combat;

/// <summary>The trap that the player sets. It kills any small creature, and never catches its owner.</summary>
public static class Traps
{
    public static readonly Template<SceneObject> Set = new("Trap", root =>
    {
        var model = TrapModel.Build(root);
        var jaws = root.Child("Jaws");
        jaws.Layer = Layers.PlayerAttack;

        // Wider than the jaws, or most hops would clear it.
        jaws.Add(new SphereCollider { Radius = TrapModel.Radius + 0.2f, IsTrigger = true });
        jaws.Add(new TrapObject
        {
            damage = 80,
            chargedView = model.Set,
            unChargedView = model.Sprung,
            onTriggerSound = WeaponSounds.TrapSnap,
        });
        return root;
    });
}
