using Emberwatch.Content.Screens.Painting;
using static Emberwatch.Content.Screens.Painting.Shape;

namespace Emberwatch.Content.Screens;

/// <summary>The surfaces that widgets are made of. The white and grey ones take the colour of their image.</summary>
public static class Skins
{
    /// <summary>How far <see cref="Shadow"/> reaches beyond what casts it.</summary>
    public const float ShadowReach = 24;

    public static readonly Sprite Panel = Sliced(nameof(Panel), 14, (painter, box) => painter
        .Fill(box, Theme.Panel.Shaded(1.1f), Theme.Panel.Shaded(0.85f))
        .Fill(box.Rim(1.5f), Theme.Control.Shaded(1.15f), Theme.Control.Shaded(0.75f)));

    public static readonly Sprite Shadow = Sliced(nameof(Shadow), 2 * ShadowReach, (painter, _) => painter.Fill(
        Box(0, 0, 3 * ShadowReach, 3 * ShadowReach, ShadowReach), Color.Black.WithAlpha(0.5f), blur: 1.3f * ShadowReach));

    /// <summary>A sheet with a browned edge and a ruled border.</summary>
    public static readonly Sprite Parchment = Sliced(nameof(Parchment), 18, (painter, _) => painter
        .Fill(Box(0, 0, 46, 46, 5), Theme.Text.Shaded(0.8f))
        .Fill(Box(0, 0, 38, 38, 5), Theme.Text, blur: 5)
        .Fill(Box(0, 0, 18, 18, 2).Rim(1.2f), Theme.Panel.WithAlpha(0.4f)));

    /// <summary>A plain plate with soft corners.</summary>
    public static readonly Sprite Plate = Sliced(nameof(Plate), 9, (painter, box) => painter.Fill(box, Color.White));

    /// <summary>Stands out, with a lit top and a dark lip below.</summary>
    public static readonly Sprite Raised = Sliced(nameof(Raised), 9, (painter, box) => painter
        .Fill(box, Color.White.Shaded(0.55f))
        .Fill(box & box.Moved(0, 3), Color.White, Color.White.Shaded(0.84f)));

    /// <summary>Sunk into its surroundings.</summary>
    public static readonly Sprite Well = Sliced(nameof(Well), 9, (painter, box) => painter
        .Fill(box, Theme.Ink.WithAlpha(0.72f))
        .Fill(box.Rim(1.2f), Theme.Text.WithAlpha(0.12f), Theme.Text.WithAlpha(0.24f)));

    /// <summary>Marks the chosen one of several.</summary>
    public static readonly Sprite Frame = Sliced(nameof(Frame), 9, (painter, box) => painter
        .Fill(box, Color.White.WithAlpha(0.14f))
        .Fill(box.Rim(2.5f), Color.White));

    /// <summary>Round at both ends, at any height up to 16.</summary>
    public static readonly Sprite Pill = Sliced(nameof(Pill), 8, (painter, box) => painter
        .Fill(box, Color.White, Color.White.Shaded(0.8f)));

    public static readonly Sprite Disc = Round(nameof(Disc), (painter, disc) => painter.Fill(disc, Color.White));

    public static readonly Sprite Ring = Round(nameof(Ring), (painter, disc) => painter.Fill(disc.Rim(9), Color.White));

    /// <summary>The see-through round pad of a touch control.</summary>
    public static readonly Sprite Pad = Round(nameof(Pad), (painter, disc) => painter
        .Fill(disc, Theme.Ink.WithAlpha(0.5f))
        .Fill(disc.Rim(1.8f), Theme.Text.WithAlpha(0.6f), Theme.Text.WithAlpha(0.35f)));

    private static Sprite Sliced(string name, float radius, Action<Painter, Shape> paint)
    {
        var border = radius + 3;
        var side = 2 * border + 4;
        return Painter.Sprite(name, new Vector2(side), painter => paint(painter, Box(0, 0, side, side, radius)), border);
    }

    private static Sprite Round(string name, Action<Painter, Shape> paint) =>
        Painter.Sprite(name, new Vector2(100), painter => paint(painter, Circle(0, 0, 49)));
}
