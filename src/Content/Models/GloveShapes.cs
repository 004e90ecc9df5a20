using Emberwatch.Content.Modelling;

namespace Emberwatch.Content.Models;

/// <summary>The player's right hand in its leather glove, and the arm behind it.</summary>
internal static class GloveShapes
{
    /// <summary>Where the sleeve joins <see cref="Fist"/>.</summary>
    public static readonly Vector3 FistWrist = new(0.045f, -0.012f, -0.065f);

    /// <summary>Where the sleeve joins <see cref="Palm"/>.</summary>
    public static readonly Vector3 PalmWrist = new(0.035f, -0.035f, -0.09f);

    private static readonly Color Glove = Color.Hex(0xB5824E);
    private static readonly Color Coat = Color.Hex(0x4F6470);

    /// <summary>Closed round an upright haft at the origin.</summary>
    public static readonly Mesh Fist = new MeshBuilder()
        .Box(new(0.036f, 0, -0.018f), new(0.05f, 0.108f, 0.105f), Glove, 0.016f)
        .Repeat(4, (hand, i) => hand.At(new(0, 0.04f - 0.027f * i, 0), finger => finger.Tube(
            [(new(0.04f, 0, 0.02f), 0.017f), (new(0.008f, 0, 0.042f), 0.017f), (new(-0.036f, 0, 0.02f), 0.016f),
                (new(-0.03f, 0, -0.024f), 0.013f)],
            Glove.Shaded(i % 2 == 0 ? 1 : 0.88f))))
        .Tube(
            [(new(0.03f, 0.005f, -0.055f), 0.028f), (new(-0.006f, 0.045f, -0.042f), 0.02f),
                (new(-0.04f, 0.058f, -0.01f), 0.014f)],
            Glove.Shaded(1.1f))
        .Build();

    /// <summary>Open and cupped under the origin.</summary>
    public static readonly Mesh Palm = new MeshBuilder()
        .At(default, new(0, -22, 0), hand => hand
            .Box(new(0, -0.022f, -0.03f), new(0.118f, 0.044f, 0.125f), Glove, 0.016f)
            .Repeat(4, (row, i) => row.At(new(0.029f * i - 0.044f, -0.02f, 0.02f), new(0, 14 * i - 30, 0), finger => finger
                .Tube(
                    [(default, 0.017f), (new(0, 0.008f, 0.055f), 0.016f), (new(0, 0.048f, 0.085f), 0.012f)],
                    Glove.Shaded(i % 2 == 0 ? 1 : 0.88f))))
            .Tube(
                [(new(-0.03f, -0.022f, -0.06f), 0.027f), (new(-0.082f, -0.002f, -0.04f), 0.019f),
                    (new(-0.098f, 0.04f, -0.018f), 0.014f)],
                Glove.Shaded(1.1f)))
        .Build();

    /// <summary>From the wrist at the origin to far behind the edge of the picture, so that no swing shows its end.</summary>
    public static readonly Mesh Sleeve = Forearm(Vector3.Normalize(new(0.42f, -0.5f, -0.75f)));

    private static Mesh Forearm(Vector3 toElbow) => new MeshBuilder()
        .Blob(default, new(0.042f), Glove, 0)
        .Prism(default, toElbow * 0.06f, 0.036f, Glove.Shaded(0.85f), 7, 0.046f)
        .Prism(toElbow * 0.055f, toElbow * 0.1f, 0.058f, Palette.Bone.Shaded(0.85f), 7, 0.062f)
        .Tube([(toElbow * 0.09f, 0.052f), (toElbow * 0.25f, 0.068f), (toElbow * 1.1f, 0.09f)], Coat, 7)
        .Build();
}
