namespace Emberwatch.Content.Modelling;

/// <summary>Closed shapes for a <see cref="MeshBuilder"/>.</summary>
public static class Solids
{
    /// <summary>
    /// 12 triangles, or 44 with a bevel. <paramref name="taper"/> is the top's size as a share of the bottom's.
    /// </summary>
    public static MeshBuilder Box(
        this MeshBuilder mesh, Vector3 centre, Vector3 size, Color color, float bevel = 0, float taper = 1)
    {
        var half = size / 2;
        if (bevel <= 0) return mesh.Loft(color, null, Ring(-half.Y, 0, 0), Ring(half.Y, 0, 0));
        return mesh.Loft(
            color, null, Ring(-half.Y, bevel, bevel), Ring(bevel - half.Y, 0, bevel), Ring(half.Y - bevel, 0, bevel),
            Ring(half.Y, bevel, bevel));

        Vector3[] Ring(float y, float inset, float cut)
        {
            var scale = float.Lerp(1, taper, y / size.Y + 0.5f);
            var (x, z) = (half.X * scale - inset, half.Z * scale - inset);
            var c = cut - inset;
            Vector3[] ring = cut <= 0
                ? [new(x, y, z), new(x, y, -z), new(-x, y, -z), new(-x, y, z)]
                : [
                    new(x - c, y, z), new(x, y, z - c), new(x, y, c - z), new(x - c, y, -z),
                    new(c - x, y, -z), new(-x, y, c - z), new(-x, y, z - c), new(c - x, y, z),
                ];
            return Array.ConvertAll(ring, corner => centre + corner);
        }
    }

    /// <summary>A box from one point to another. Lying level, its <paramref name="section"/> is (width, height).</summary>
    public static MeshBuilder Beam(
        this MeshBuilder mesh, Vector3 from, Vector3 to, Vector2 section, Color color, float bevel = 0) =>
        mesh.At((from + to) / 2, Rotations.ToEuler(Rotations.Look(to - from)),
            beam => beam.Box(default, new(section, Vector3.Distance(from, to)), color, bevel));

    /// <summary>A rod, which may taper, and whose ends may have a colour of their own.</summary>
    public static MeshBuilder Prism(
        this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, Color color,
        int sides = 6, float? endRadius = null, Color? ends = null) =>
        mesh.Tube([(from, radius), (to, endRadius ?? radius)], color, sides, ends);

    public static MeshBuilder Cone(this MeshBuilder mesh, Vector3 foot, Vector3 tip, float radius, Color color, int sides = 6) =>
        mesh.Prism(foot, tip, radius, color, sides, endRadius: 0);

    /// <summary>A rod bent through the points of a path, without twisting.</summary>
    public static MeshBuilder Tube(
        this MeshBuilder mesh, ReadOnlySpan<(Vector3 At, float Radius)> path, Color color, int sides = 5, Color? ends = null)
    {
        var rings = new Vector3[path.Length][];
        var (turn, heading) = (Quaternion.Identity, Vector3.UnitY);
        for (var i = 0; i < path.Length; i++)
        {
            var (at, radius) = path[i];
            var next = (at - path[Math.Max(i - 1, 0)].At).Normalized()
                + (path[Math.Min(i + 1, path.Length - 1)].At - at).Normalized();
            (turn, heading) = (Rotations.FromTo(heading, next) * turn, next);
            rings[i] = new Vector3[sides];
            for (var side = 0; side < sides; side++) rings[i][side] = at + turn.Rotate(Spoke(side + 0.5f, sides)) * radius;
        }

        return mesh.Loft(color, ends, rings);
    }

    /// <summary>
    /// A profile turned round the vertical. It runs up the outside, and may go on down the inside of a vessel.
    /// <paramref name="roughness"/> moves each corner by up to that share of its radius.
    /// </summary>
    public static MeshBuilder Lathe(
        this MeshBuilder mesh, ReadOnlySpan<(float Radius, float Y)> profile, Color color,
        int sides = 8, float roughness = 0, Color? ends = null)
    {
        var rings = new Vector3[profile.Length][];
        for (var i = 0; i < profile.Length; i++)
        {
            var (radius, y) = profile[i];
            rings[i] = new Vector3[sides];
            for (var side = 0; side < sides; side++)
            {
                rings[i][side] = ((Spoke(side + 0.5f, sides) + mesh.Jitter(roughness)) * radius) + Vector3.UnitY * y;
            }
        }

        return mesh.Loft(color, ends, rings);
    }

    /// <summary>A lumpy ball of 2 * sides * rings triangles.</summary>
    public static MeshBuilder Blob(
        this MeshBuilder mesh, Vector3 centre, Vector3 radii, Color color, float roughness = 0.1f, int sides = 6, int rings = 3)
    {
        var loops = new Vector3[rings + 2][];
        for (var i = 0; i < loops.Length; i++)
        {
            var (radius, depth) = MathF.SinCos(MathF.PI * i / (rings + 1));
            if (i == 0 || i == rings + 1) radius = 0;
            loops[i] = new Vector3[sides];
            for (var side = 0; side < sides; side++)
            {
                // Each ring is turned half a side on from the last, which makes facets of triangles.
                var outward = (Spoke(side - i / 2f, sides) + mesh.Jitter(roughness)) * radius;
                loops[i][side] = centre + (outward - Vector3.UnitY * depth) * radii;
            }
        }

        return mesh.Loft(color, null, loops);
    }

    /// <summary>
    /// An angular boulder of 6 * sides - 4 triangles, standing on <paramref name="foot"/> and a little sunk in.
    /// </summary>
    public static MeshBuilder Rock(this MeshBuilder mesh, Vector3 foot, Vector3 size, Color color, int sides = 6) =>
        mesh.At(foot, new(0, mesh.Range(0, 360), 0), size, rock => rock.Lathe(
            [(0.4f, -0.12f), (0.52f, rock.Range(0.35f, 0.55f)), (rock.Range(0.22f, 0.32f), 0.95f)],
            color, sides, roughness: 0.2f));

    /// <summary>An outline in the XY plane, convex or not, given a thickness along Z. Either direction round will do.</summary>
    public static MeshBuilder Extrude(
        this MeshBuilder mesh, ReadOnlySpan<(float X, float Y)> outline, float thickness, Color color, Color? rim = null)
    {
        var corners = Outlines.FacingForward(outline);
        var half = Vector3.UnitZ * (thickness / 2);
        for (var i = 0; i < corners.Count; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Count]);
            mesh.Face(rim ?? color, from - half, to - half, to + half, from + half);
        }

        var tint = mesh.Varied(color);
        foreach (var (a, b, c) in Outlines.Triangulate(corners))
        {
            mesh.Triangle((a + half, tint), (b + half, tint), (c + half, tint));
            mesh.Triangle((a - half, tint), (c - half, tint), (b - half, tint));
        }

        return mesh;
    }

    /// <summary>
    /// A skin over convex rings of equally many corners, which run clockwise as seen from beyond the last ring.
    /// </summary>
    public static MeshBuilder Loft(this MeshBuilder mesh, Color color, Color? ends, params ReadOnlySpan<Vector3[]> rings)
    {
        for (var i = 1; i < rings.Length; i++)
        {
            var (lower, upper) = (rings[i - 1], rings[i]);
            for (var side = 0; side < lower.Length; side++)
            {
                var next = (side + 1) % lower.Length;
                mesh.Face(color, lower[side], lower[next], upper[next], upper[side]);
            }
        }

        Vector3[] bottom = [.. rings[0]];
        Array.Reverse(bottom);
        return mesh.Face(ends ?? color, bottom).Face(ends ?? color, rings[^1]);
    }

    internal static Vector3 Spoke(float index, int count)
    {
        var (x, z) = MathF.SinCos(MathF.Tau * index / count);
        return new Vector3(x, 0, z);
    }
}
