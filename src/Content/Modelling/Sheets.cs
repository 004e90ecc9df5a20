namespace Emberwatch.Content.Modelling;

/// <summary>Shapes without a thickness for a <see cref="MeshBuilder"/>.</summary>
public static class Sheets
{
    /// <summary>A convex face that is seen from both sides.</summary>
    public static MeshBuilder Sheet(this MeshBuilder mesh, Color color, params ReadOnlySpan<Vector3> corners)
    {
        Vector3[] back = [.. corners];
        back.AsSpan(1).Reverse();
        return mesh.Face(color, corners).Face(color, back);
    }

    /// <summary>A two-sided leaf of four triangles, folded along its rib.</summary>
    public static MeshBuilder Leaf(this MeshBuilder mesh, Vector3 stem, Vector3 tip, float width, Color color)
    {
        var turn = Rotations.Look(tip - stem);
        var middle = Vector3.Lerp(stem, tip, 0.55f) + turn.Rotate(Vector3.UnitY) * (width / 4);
        var across = turn.Rotate(Vector3.UnitX) * (width / 2);
        return mesh.Sheet(color, stem, tip, middle + across).Sheet(color, stem, middle - across, tip);
    }

    /// <summary>
    /// A level disc, facing up, that fades to nothing from the share <paramref name="core"/> of its radius outward.
    /// </summary>
    public static MeshBuilder SoftDisc(
        this MeshBuilder mesh, Vector3 centre, float radius, Color color, float core = 0, int sides = 10)
    {
        var clear = color.WithAlpha(0);
        for (var i = 0; i < sides; i++)
        {
            var (from, to) = (Solids.Spoke(i, sides) * radius, Solids.Spoke(i + 1, sides) * radius);
            mesh.Triangle((centre, color), (centre + from * core, color), (centre + to * core, color));
            mesh.Triangle((centre + from * core, color), (centre + from, clear), (centre + to, clear));
            mesh.Triangle((centre + from * core, color), (centre + to, clear), (centre + to * core, color));
        }

        return mesh;
    }

    /// <summary>An upright rectangle that shows a whole texture to someone who looks along +Z.</summary>
    public static Mesh Picture(float width, float height)
    {
        var (x, y) = (width / 2, height / 2);
        return new Mesh(
            [new(-x, y, 0), new(x, y, 0), new(x, -y, 0), new(-x, -y, 0)],
            [.. Enumerable.Repeat(-Vector3.UnitZ, 4)],
            [.. Enumerable.Repeat<Color32>(Color.White, 4)],
            [0, 1, 2, 0, 2, 3],
            [new(0, 0), new(1, 0), new(1, 1), new(0, 1)]);
    }
}
