using Emberwatch.Content.Modelling;
using Emberwatch.Toolkit.Placement;
using static Emberwatch.Content.Modelling.Palette;

namespace Emberwatch.Content.Models;

/// <summary>Living flames of any size, from a torch's to a beacon's.</summary>
public static class Flames
{
    private const float LoopSeconds = 3.2f;
    private const int Keys = 48;

    private static readonly Color LightColor = Color.Hex(0xFF9E48);
    private static readonly Mesh Core = Tongue(Color.Hex(0xFFF6C8), Spark, Flame);
    private static readonly Mesh Outer = Tongue(Spark, Flame, Ember.Shaded(0.95f));
    private static readonly Mesh Lick =
        new MeshBuilder().Lathe([(0, -0.4f), (0.4f, 0), (0, 1)], Color.Lerp(Flame, Ember, 0.5f), 4).Build();
    private static readonly Mesh Glint = new MeshBuilder().Lathe([(0, -1), (0.5f, 0), (0, 1)], Spark, 3).Build();
    private static readonly Mesh Puff =
        new MeshBuilder().At(default, new(-90, 0, 0), upright => upright.SoftDisc(default, 1, Steel.WithAlpha(0.22f))).Build();
    private static readonly Mesh Glow = new MeshBuilder()
        .At(default, new(-90, 0, 0), upright => upright.SoftDisc(default, 1, Ember.WithAlpha(0.14f), sides: 16)
            .SoftDisc(default, 0.6f, Flame.WithAlpha(0.2f), sides: 16))
        .Build();

    /// <summary>A clump of flames in one mesh, one unit in radius and height, for where too many burn to build each.</summary>
    public static readonly Mesh Blaze = new MeshBuilder()
        .At(default, default, new(0.5f, 1, 0.5f), middle => middle.Add(Outer))
        .Around(3, (ring, i) => ring.At(new(0, 0, 0.55f), default, new(0.4f, 0.45f + 0.12f * i, 0.4f), side => side.Add(Outer)))
        .Build();

    private static readonly Material Smoke = new() { Blend = Blend.Alpha };

    /// <summary>
    /// Adds a child that burns on the origin of <paramref name="parent"/>, with sparks and a glow, and returns it.
    /// <paramref name="tongues"/> is how many lesser flames ring the middle one.
    /// </summary>
    public static SceneObject Build(SceneObject parent, float radius, float height, int tongues, bool smokes = false)
    {
        var random = new Random(tongues);
        var fire = parent.Child("Flames");
        List<Track> tracks = [.. Flicker(Piece(fire, Outer, default, new(radius * 0.62f, height, radius * 0.62f)), random)];
        for (var i = 0; i < tongues; i++)
        {
            var isLow = i % 2 == 0;
            var size = new Vector3(radius * 0.42f).WithY(height * (isLow ? 0.45f : 0.7f));
            var foot = Solids.Spoke(i, tongues) * radius * (isLow ? 0.62f : 0.45f);
            tracks.AddRange(Flicker(Piece(fire, isLow ? Core : Outer, foot, size), random));
        }

        Emit(Lick, Material.Glowing, 6, size: radius * 0.3f, from: 0.55f, to: 1.3f, spread: 0.4f, life: 0.3f);
        Emit(Glint, Material.Glowing, tongues * 2, size: 0.006f + radius * 0.04f, from: 0.3f, to: 2.2f, spread: 1.5f, life: 0.6f);
        if (smokes) Emit(Puff, Smoke, 7, size: radius * 1.35f, from: 1.1f, to: 3, spread: 0.7f, life: 0.95f);

        AddGlow(fire, Vector3.UnitY * height * 0.42f, height * 1.15f);
        var burn = new AnimationState("Burn", LoopSeconds) { Loop = true, BlendSeconds = 0, Tracks = tracks };
        fire.Add(new Animator { States = [burn], Radius = 3 * height });
        return fire;

        // Heights are in flame heights, the spread in radii, and the life is a share of the loop.
        void Emit(Mesh mesh, Material material, int count, float size, float from, float to, float spread, float life)
        {
            for (var i = 0; i < count; i++)
            {
                var outward = Solids.Spoke(random.NextSingle(), 1) * radius * spread;
                var piece = Piece(fire, mesh, (outward / 3).WithY(height * from), new Vector3(size), material);
                var way = outward.WithY(height * (to - from) * float.Lerp(0.7f, 1, random.NextSingle()));
                tracks.AddRange(Rise(piece, way, birth: Keys * i / count, life));
            }
        }
    }

    /// <summary>Adds the light in the air round a flame.</summary>
    public static void AddGlow(SceneObject parent, Vector3 position, float radius)
    {
        var glow = parent.Child("Glow", position).Show(Glow, Material.Halo);
        glow.Transform.LocalScale = new Vector3(radius);
        glow.Add(new FaceCamera());
    }

    /// <summary>Adds the warm, wavering light of a flame.</summary>
    public static PointLight AddLight(SceneObject parent, Vector3 position, float range, float intensity = 1) =>
        parent.Child("Light", position).Add(
            new PointLight { Color = LightColor, Range = range, Intensity = intensity, Flicker = 0.18f });

    private static Transform Piece(SceneObject fire, Mesh mesh, Vector3 position, Vector3 size, Material? material = null)
    {
        var piece = fire.Child("Flame", position);
        piece.Transform.LocalScale = size;
        if (mesh == Puff) piece.Child("Smoke").Show(mesh, material).Add(new FaceCamera());
        else piece.Show(mesh, material ?? Material.Glowing);
        return piece.Transform;
    }

    /// <summary>Whole numbers of waves and turns fit the loop, so that it has no seam.</summary>
    private static Track[] Flicker(Transform tongue, Random random)
    {
        var (phase, slow, fast) = (random.NextSingle(), random.Next(3, 6), random.Next(7, 12));
        var turns = random.Next(2) == 0 ? -1 : 2;
        float Wave(float time, int count) => MathF.Sin(MathF.Tau * (time * count + phase));
        float Stretch(float time) => 0.15f * Wave(time, slow) + 0.09f * Wave(time, fast);
        return
        [
            Track.Scale(tongue, Sampled(t => new Vector3(1 - Stretch(t) / 2).WithY(1 + Stretch(t)))) with { IsLinear = true },
            Track.Turn(tongue, Sampled(t => new(4 * Wave(t, slow + 1), 360 * (t * turns + phase), 0))) with { IsLinear = true },
        ];
    }

    /// <summary>The piece swells, rises and dwindles, and goes back to its start while it is too small to see.</summary>
    private static Track[] Rise(Transform piece, Vector3 way, int birth, float life)
    {
        float Age(float time) => MathF.Min((MathF.Round(time * Keys) - birth + Keys) % Keys / (Keys * life), 1);
        static float Size(float age) => MathF.Max(MathF.Min(age * 5, 1) * MathF.Min((1 - age) * 2, 1), 0.001f);
        return
        [
            Track.Move(piece, Sampled(t => (way * Age(t) * Age(t)).WithY(way.Y * Age(t)))) with { IsLinear = true },
            Track.Scale(piece, Sampled(t => new Vector3(Size(Age(t))))) with { IsLinear = true },
        ];
    }

    private static (float, Vector3)[] Sampled(Func<float, Vector3> valueAt)
    {
        var keys = new (float, Vector3)[Keys + 1];
        for (var i = 0; i <= Keys; i++) keys[i] = ((float)i / Keys, valueAt((float)i / Keys));
        return keys;
    }

    /// <summary>One unit wide and tall, and crooked, so that it seems to writhe as it turns.</summary>
    private static Mesh Tongue(Color foot, Color middle, Color tip)
    {
        var heat = new Gradient((0, foot), (0.4f, middle), (0.9f, tip));
        (float Sway, float Y, float Radius)[] levels =
            [(0, 0, 0.55f), (0, 0.18f, 1), (0.22f, 0.42f, 0.72f), (-0.15f, 0.7f, 0.34f), (0.25f, 1, 0)];
        var rings = Array.ConvertAll(levels, level => Enumerable.Range(0, 5)
            .Select(i => Solids.Spoke(i + level.Y, 5) * level.Radius + new Vector3(level.Sway, level.Y, 0))
            .ToArray());

        // Flames are not lit, so their facets are painted on: each is a little hotter or cooler than the next.
        return new MeshBuilder().Loft(foot, null, rings)
            .Repaint((at, normal, _) => heat.Evaluate(at.Y + 0.14f * normal.X)).Build();
    }
}
