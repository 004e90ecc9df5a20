/*
 * Hangs a lit lantern from a hook, out of an iron cage and a glowing glass that are built once and
 * shared. Both are modelled downward from the origin, so the child that shows them swings about
 * the point where it hangs. Glow and light go on the hook itself and stay still meanwhile.
 */
using Emberwatch.Content.Modelling;
using static Emberwatch.Content.Modelling.Palette;

namespace Emberwatch.Content.Models;

/// <summary>A lit lantern that sways a little on its hook.</summary>
public static class Lantern
{
    private static readonly Vector3 Wick = new(0, -0.42f, 0);

    private static readonly Mesh Cage = new MeshBuilder(49)
        .Prism(default, new(0, -0.2f, 0), 0.012f, Iron, 4)
        .Lathe([(0.14f, -0.3f), (0.04f, -0.2f), (0.03f, -0.17f)], Iron, 6)
        .Lathe([(0.1f, -0.58f), (0.12f, -0.54f)], Iron, 6)
        .Around(6, (bar, _) => bar.Prism(new(0, -0.55f, 0.095f), new(0, -0.3f, 0.11f), 0.01f, Iron, 3))
        .Build();

    /// <summary>
    /// The wick, at -0.42, is midway between the glass's ends at -0.54 and -0.3, so the colour
    /// changes halfway up.
    /// </summary>
    private static readonly Mesh Glass = new MeshBuilder()
        .Lathe([(0.08f, -0.54f), (0.095f, -0.3f)], Spark, 6)
        .Repaint((at, _, _) => at.Y < Wick.Y ? Spark : Flame)
        .Build();

    /// <summary>Hangs it from the origin of <paramref name="hook"/>, to light that many metres round it.</summary>
    public static void Hang(SceneObject hook, float range)
    {
        var lantern = hook.Child("Lantern").Show(Cage).Show(Glass, Material.Glowing);
        Flames.AddGlow(hook, Wick, 0.7f);
        Flames.AddLight(hook, Wick, range);
        // The last key repeats the first, so the loop closes without a jump.
        var sway = Track.Turn(lantern.Transform, (0, new(0, 0, -3)), (0.5f, new(0, 0, 3)), (1, new(0, 0, -3)));
        hook.Add(new Animator { States = [new("Sway", 2.6f) { Loop = true, Tracks = [sway] }], Radius = 0.6f });
    }
}
