using Emberwatch.Content.Modelling;
using static Emberwatch.Content.Modelling.Palette;

namespace Emberwatch.Content.Models;

/// <summary>The open bin for materials. <paramref name="Mouth"/> is a trigger round its rim, for what is thrown in.</summary>
public sealed record BinModel(SceneObject Mouth, Jolt Jolt)
{
    /// <summary>The stock fills it nearly to the rim, so that what it does not take can be picked out again.</summary>
    private const float StockHeight = 0.45f;

    private static readonly Vector3 Size = new(1.4f, 0.66f, 1.1f);

    private static readonly Mesh Bin = new MeshBuilder(8)
        .Tub(Size, 3, Wood, Bark)
        .Box(new(0, StockHeight / 2, 0), new(Size.X - 0.1f, StockHeight, Size.Z - 0.1f), DarkWood.Shaded(0.7f))
        .Planks(new(0.36f, StockHeight + 0.03f, 0), new(0.5f, 0.06f, 0.9f), Axis.X, 3, PaleWood)
        .Repeat(3, (stock, i) => stock.Beam(
            new(0.5f - 0.16f * i, StockHeight, -0.2f), new(0.56f - 0.2f * i, 0.95f + 0.09f * (i % 2), -0.62f),
            new(0.13f, 0.04f), PaleWood))
        .Repeat(9, (stock, i) => stock.Rock(
            new(-0.48f + 0.21f * (i % 3), StockHeight, -0.3f + 0.3f * (i / 3)),
            new(0.27f, 0.15f, 0.27f), i % 4 == 1 ? Rust : Stone, 5))
        .Box(new(0, 0.37f, Size.Z / 2 + 0.01f), new(0.42f, 0.4f, 0.03f), DarkSlate, 0.01f)
        .At(new(0, 0.37f, Size.Z / 2 + 0.025f), sign => sign.Extrude(
            [(-0.05f, 0.14f), (0.05f, 0.14f), (0.05f, 0), (0.13f, 0), (0, -0.14f), (-0.13f, 0), (-0.05f, 0)], 0.015f, Ochre))
        .DarkenTowardGround(0.4f)
        .Build();

    public static BinModel Build(SceneObject root)
    {
        root.SolidBox(Size.WithY(StockHeight + 0.06f)).AddShadow(1.2f, 1, isStatic: true);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            root.SolidBox(new(side * (Size.X / 2 - 0.04f), Size.Y / 2, 0), Size with { X = 0.1f })
                .SolidBox(new(0, Size.Y / 2, side * (Size.Z / 2 - 0.04f)), Size with { Z = 0.1f });
        }

        // Wider than the rim, so that a throw that clips the edge still counts.
        var mouth = root.Child("Mouth");
        mouth.Layer = Layers.Zones;
        mouth.Add(
            new BoxCollider { IsTrigger = true, Center = new(0, 0.55f, 0), Size = new(Size.X + 0.2f, 0.5f, Size.Z + 0.2f) });
        return new BinModel(mouth, Jolt.Showing(root, Bin));
    }
}
