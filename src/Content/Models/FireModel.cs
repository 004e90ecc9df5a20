using Emberwatch.Content.Modelling;
using static Emberwatch.Content.Modelling.Palette;

namespace Emberwatch.Content.Models;

/// <summary>
/// The flames of one level. <paramref name="Reached"/> is to be on from that level up, and its child
/// <paramref name="UntilNext"/> below the next level, so that one level burns at a time.
/// </summary>
public sealed record FireLevelModel(SceneObject Reached, SceneObject UntilNext, Transform Flames);

/// <summary>The watch-fire, built burning at its first level.</summary>
/// <param name="Burning">Holds the embers and all the levels.</param>
/// <param name="Cold">The ash of a fire that is out.</param>
/// <param name="Levels">From the first to the last.</param>
/// <param name="Mouth">A trigger round the flames for what is thrown in. The crosshair looks through it.</param>
public sealed record FireModel(
    SceneObject Burning, SceneObject Cold, IReadOnlyList<FireLevelModel> Levels, SceneObject Mouth, Animator Animator)
{
    /// <summary>The states of the animator: a leap of the flames, and a much greater one.</summary>
    public const string Flare = nameof(Flare), Roar = nameof(Roar);

    private const int LevelCount = 5;
    private const float RingRadius = 1.05f;
    private const float SpitReach = 1.4f;
    private const float SpitHeight = 1.3f;

    private static readonly Mesh Hearth = new MeshBuilder(3)
        .Lathe([(RingRadius + 0.1f, -0.05f), (RingRadius - 0.15f, 0.05f)], Charcoal.Shaded(1.3f), 12)
        .Around(13, (ring, i) => ring.Rock(
            new(0, 0, RingRadius), new(ring.Range(0.46f, 0.56f), ring.Range(0.22f, 0.34f), 0.46f),
            Color.Lerp(Slate, Stone, ring.Range(0.1f, 1))))
        .Mirrored(Fork)
        .Prism(new(-SpitReach - 0.2f, SpitHeight, 0), new(SpitReach + 0.25f, SpitHeight, 0), 0.022f, Iron, 5)
        .Tube(
            [(new(SpitReach + 0.25f, SpitHeight, 0), 0.02f), (new(SpitReach + 0.26f, SpitHeight - 0.2f, 0.06f), 0.02f),
                (new(SpitReach + 0.42f, SpitHeight - 0.21f, 0.06f), 0.028f)],
            Iron, 4)
        .At(new(-0.92f, SpitHeight, 0), Kettle)
        .DarkenTowardGround(0.2f, 0.75f)
        .Build();

    private static readonly Mesh Embers = new MeshBuilder(4)
        .Lathe([(0.68f, 0.04f), (0.4f, 0.1f)], Ember.Shaded(0.55f), 9, 0.08f, Ember)
        .Around(16, (bed, i) => bed.Rock(
            new(0, 0.06f, bed.Range(0.4f, 0.72f)), new(0.15f, 0.08f, 0.15f),
            Color.Lerp(Ember.Shaded(0.8f), Flame, i % 3 / 2f), 4))
        .Build();

    private static readonly Mesh Ashes = new MeshBuilder(5)
        .Lathe([(0.75f, 0.04f), (0.45f, 0.14f), (0.12f, 0.22f)], Ash, 9, 0.08f)
        .Around(5, (heap, _) => heap.Prism(
            new(heap.Range(-0.2f, 0.2f), 0.13f, 0.7f), new(heap.Range(-0.1f, 0.1f), 0.36f, 0.1f),
            0.085f, Charcoal, 5, 0.04f, Ash))
        .Build();

    private static readonly Mesh Scorch =
        new MeshBuilder().SoftDisc(new(0, 0.02f, 0), 2, Charcoal.WithAlpha(0.6f), 0.5f, 14).Build();
    private static readonly Mesh[] Stacks = [.. Enumerable.Range(0, LevelCount).Select(Stack)];

    public static FireModel Build(SceneObject root)
    {
        root.Show(Hearth, isStatic: true)
            .SolidPost(0.5f, 1.35f)
            .SolidPost(0.07f, SpitHeight, new(SpitReach, 0, 0))
            .SolidPost(0.07f, SpitHeight, new(-SpitReach, 0, 0));
        root.Child("Scorch").Show(Scorch, Material.Shadow, isStatic: true);

        // What is cooked drops at the rim of the mouth, which is wider than the crosshair's target and so does not hide it.
        root.Add(new CapsuleCollider { IsTrigger = true, Center = new(0, 0.7f, 0), Radius = RingRadius - 0.2f, Height = 3 });
        var mouth = root.Child("Mouth");
        mouth.Layer = Layers.Zones;
        mouth.Add(new CapsuleCollider { IsTrigger = true, Center = new(0, 1.5f, 0), Radius = RingRadius + 0.1f, Height = 5.5f });
        root.Child("Guard").SolidPost(RingRadius + 0.1f, 4).Layer = Layers.Guards;

        var cold = root.Child("Cold").Show(Ashes);
        cold.SetActive(false);
        var burning = root.Child("Burning").Show(Embers, Material.Glowing);
        var levels = Enumerable.Range(0, LevelCount).Select(level => Level(burning, level)).ToList();
        var animator = root.Add(new Animator
        {
            States = [new("Steady", 1), Leap(Flare, 0.9f, new(1.2f, 1.55f, 1.2f)), Leap(Roar, 2.6f, new(1.45f, 2.8f, 1.45f))],
        });
        return new FireModel(burning, cold, levels, mouth, animator);

        AnimationState Leap(string name, float seconds, Vector3 size) => new(name, seconds)
        {
            Tracks = [.. levels.Select(level => Track.Scale(level.Flames, (0, Vector3.One), (0.2f, size), (1, Vector3.One)))],
        };
    }

    private static FireLevelModel Level(SceneObject burning, int level)
    {
        var reached = burning.Child($"Level {level}");
        reached.SetActive(level == 0);
        var untilNext = reached.Child("Until next").Show(Stacks[level]);
        var flames = Flames.Build(
            untilNext, radius: 0.56f + 0.06f * level, height: 1.3f + 0.35f * level, tongues: 6 + level / 2 * 2, smokes: true);
        Flames.AddLight(untilNext, new(0, 1.3f, 0), range: 16 + 2 * level, intensity: 1.05f);
        return new FireLevelModel(reached, untilNext, flames.Transform);
    }

    /// <summary>Logs that lean together, charred toward the top. Each level has more and longer ones.</summary>
    private static Mesh Stack(int level)
    {
        var top = 0.5f + 0.13f * level;
        return new MeshBuilder(level)
            .Around(5 + level, (stack, _) => stack.Prism(
                new(0.08f, 0.1f, 0.66f + 0.025f * level), new(-0.08f, top + stack.Range(-0.05f, 0.05f), 0.08f),
                0.095f, Bark.Shaded(1.3f), 6, 0.06f, PaleWood))
            .Repaint((at, _, color) => Color.Lerp(color, Charcoal, Scalars.InverseLerp(0.15f, top, at.Y)))
            .Build();
    }

    private static void Fork(MeshBuilder mesh) => mesh.At(new(SpitReach, 0, 0), fork => fork
        .Tube([(new(0.05f, -0.1f, 0), 0.06f), (new(0, 0.6f, 0.02f), 0.05f), (new(0, SpitHeight - 0.07f, 0), 0.048f)], Bark)
        .Around(2, (prong, _) => prong.Prism(
            new(0, SpitHeight - 0.12f, 0), new(0, SpitHeight + 0.17f, 0.13f), 0.04f, Bark, 5, 0.026f, PaleWood)));

    private static void Kettle(MeshBuilder mesh) => mesh
        .Mirrored(bail => bail.Tube(
            [(new(0, 0.03f, 0), 0.01f), (new(0.12f, -0.1f, 0), 0.01f), (new(0.15f, -0.3f, 0), 0.01f)], Iron, 3))
        .Lathe(
            [(0.1f, -0.54f), (0.19f, -0.45f), (0.15f, -0.31f), (0.175f, -0.28f), (0.135f, -0.28f), (0.13f, -0.33f)],
            Iron, ends: Ochre);
}
