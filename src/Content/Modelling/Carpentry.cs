namespace Emberwatch.Content.Modelling;

/// <summary>Woodwork for a <see cref="MeshBuilder"/>.</summary>
public static class Carpentry
{
    /// <summary>
    /// Fills a box with boards of slightly different tints, which follow one another along <paramref name="across"/>.
    /// </summary>
    public static MeshBuilder Planks(this MeshBuilder mesh, Vector3 centre, Vector3 size, Axis across, int count, Color color)
    {
        // Boards touch, and differ in tint and set instead: a gap thinner than a pixel would sparkle.
        var (axis, pitch) = ((int)across, size[(int)across] / count);
        return mesh.Repeat(count, (_, i) => mesh.Box(
            centre + mesh.Jitter(0.005f).WithElement(axis, pitch * (i - (count - 1) / 2f)),
            size.WithElement(axis, pitch),
            color.Shaded(mesh.Range(0.85f, 0.93f) + 0.15f * (i % 2))));
    }

    /// <summary>Four boarded walls between corner posts, on a floor, standing on the origin and open at the top.</summary>
    public static MeshBuilder Tub(this MeshBuilder mesh, Vector3 size, int boards, Color color, Color posts)
    {
        var half = size / 2;
        return mesh
            .Box(new(0, 0.04f, 0), new(size.X - 0.06f, 0.08f, size.Z - 0.06f), color.Shaded(0.5f))
            .Around(2, (side, _) => side
                .Planks(new(0, half.Y, half.Z - 0.025f), new(size.X - 0.06f, size.Y, 0.05f), Axis.Y, boards, color)
                .Planks(new(half.X - 0.025f, half.Y, 0), new(0.05f, size.Y, size.Z - 0.06f), Axis.Y, boards, color)
                .Mirrored(corner => corner.Box(half - new Vector3(0.03f, 0.01f, 0.03f), new(0.1f, size.Y + 0.05f, 0.1f), posts)));
    }

    /// <summary>A sawn length of trunk that shows bark, sapwood and heart at both ends.</summary>
    public static MeshBuilder Round(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius)
    {
        var proud = (to - from).Normalized() * 0.006f;
        return mesh.Prism(from, to, radius, Palette.Bark.Shaded(1.15f), 7)
            .Prism(from - proud, to + proud, radius * 0.82f, Palette.PaleWood, 7)
            .Prism(from - 2 * proud, to + 2 * proud, radius * 0.36f, Palette.PaleWood.Shaded(0.8f), 5);
    }

    /// <summary>A nail's head on a surface that faces +Z.</summary>
    public static MeshBuilder Nail(this MeshBuilder mesh, Vector3 at, Color? color = null) =>
        mesh.Cone(at, at + Vector3.UnitZ * 0.018f, 0.02f, color ?? Palette.Iron, 4);
}
