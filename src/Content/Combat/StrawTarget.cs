/*
 * Builds a practice dummy from a fixed post, a figure that jolts and a wider body that takes the
 * damage. Each hit reaches the dummy component, whose event plays the jolt and restarts the fade
 * of the damage text.
 */
using Emberwatch.Content.Modelling;
using Emberwatch.Content.Screens;
using Emberwatch.Game.Weapons;
using static Emberwatch.Content.Modelling.Palette;

namespace Emberwatch.Content.Combat;

/// <summary>A straw man to try weapons on. It rocks at each hit, whose worth shows beside the crosshair for a moment.</summary>
public static class StrawTarget
{
    private const float ShownSeconds = 1.2f;

    private static readonly Color[] Rings = [Berry, Parchment, Berry];

    /// <summary>
    /// The three rings shrink from 0.21 to 0.14 to 0.07 in radius, and each stands 0.012 further
    /// out than the last, so the smaller ones aren't buried in or flickering against the larger.
    /// </summary>
    private static readonly Mesh Figure = new MeshBuilder(57) { Variation = 0.09f }
        .Prism(new(0, -0.1f, 0), new(0, 0.8f, 0), 0.06f, Bark, 5)
        .Lathe([(0.33f, 0.55f), (0.19f, 0.85f), (0.29f, 1.1f), (0.29f, 1.35f), (0.08f, 1.52f)], Straw, 8, 0.08f)
        .Prism(new(0, 0.81f, 0), new(0, 0.89f, 0), 0.225f, Leather, 8)
        .Blob(new(0, 1.68f, 0), new(0.19f, 0.21f, 0.19f), Sacking, 0.06f, 7)
        .Mirrored(side => side
            .Prism(new(0.15f, 1.33f, 0), new(0.6f, 1.36f, 0), 0.08f, Sacking, 5)
            .Cone(new(0.78f, 1.37f, 0), new(0.48f, 1.35f, 0), 0.12f, Straw, 5)
            .Box(new(0.07f, 1.71f, 0.165f), new(0.045f), Charcoal))
        .Repeat(Rings.Length, (boss, i) => boss.Prism(
            new(0, 1.17f, 0.2f), new(0, 1.17f, 0.32f + 0.012f * i), 0.21f - 0.07f * i, Rings[i], 10))
        .DarkenTowardGround(0.5f)
        .Build();

    public static void Build(SceneObject root)
    {
        root.SolidPost(0.1f, 1.8f).AddShadow(0.55f, isStatic: true);
        var jolt = Jolt.Showing(root, Figure, squash: 0.1f);
        var worth = root.Canvas("Worth", CanvasOrder.Hud).Text(UiRect.At(Anchor.Centre, 44, 30, 70, 30), TextStyle.Hud);

        var straw = root.Child("Straw").SolidPost(0.33f, 1.85f);
        straw.Layer = Layers.Creatures;
        // Kinematic, so that blows register without pushing it over.
        straw.Add(new PhysicsBody { IsKinematic = true });
        var dummy = straw.Add(new DamageDummy { damageText = worth });
        dummy.OnDamagedEvent += jolt.Play;
        // The old fade is stopped first, or it would go on lowering the alpha of the new number.
        // The colour is then set back to full, so that a hit within 1.2 seconds of the last
        // doesn't start half faded.
        dummy.OnDamagedEvent += () =>
        {
            Tweens.Kill(worth);
            worth.Color = Theme.Text;
            Tweens.To(worth, () => worth.Color.A, alpha => worth.Color = worth.Color.WithAlpha(alpha), 0, ShownSeconds);
        };
    }
}
