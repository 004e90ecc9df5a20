namespace Emberwatch.Content.Modelling;

/// <summary>Shapes with hollows and overhangs for a <see cref="MeshBuilder"/>, given by a distance field.</summary>
public static class Carving
{
    /// <summary>
    /// Skins all that has a negative <paramref name="distance"/>, sampled a metre apart: each cube of samples that the surface
    /// cuts gets one corner, and each cut edge joins the four cubes round it. The skin is open where it leaves the extent.
    /// </summary>
    /// <param name="paint">The colour of a facet, from its centre and its normal.</param>
    public static MeshBuilder Carve(
        this MeshBuilder mesh, Bounds extent, Func<Vector3, float> distance, float roughness, Func<Vector3, Vector3, Color> paint)
    {
        var size = extent.Size + Vector3.One;
        int[] strides = [1, (int)size.X, (int)(size.X * size.Y)];
        var samples = new float[strides[2] * (int)size.Z];
        var corners = new Vector3?[samples.Length];
        for (var i = 0; i < samples.Length; i++) samples[i] = distance(extent.Min + Offset(i));

        for (var i = 0; i < samples.Length; i++)
        {
            var at = Offset(i);
            if (!Vector3.LessThanAll(at, extent.Size)) continue;
            for (var axis = 0; axis < 3; axis++)
            {
                var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
                if (at[u] == 0 || at[v] == 0 || !IsCut(i, axis)) continue;
                var (before, after) = samples[i] < 0 ? (strides[u], strides[v]) : (strides[v], strides[u]);
                Facet(Corner(i), Corner(i - before), Corner(i - before - after));
                Facet(Corner(i), Corner(i - before - after), Corner(i - after));
            }
        }

        return mesh;

        Vector3 Offset(int i) => new(i % strides[1], i % strides[2] / strides[1], i / strides[2]);
        bool IsCut(int i, int axis) => samples[i] < 0 != samples[i + strides[axis]] < 0;
        Vector3 Corner(int cube) => corners[cube] ??= extent.Min + MeanCut(cube) + mesh.Jitter(roughness);

        void Facet(Vector3 a, Vector3 b, Vector3 c) =>
            mesh.Face(paint((a + b + c) / 3, Vector3.Cross(b - a, c - a).Normalized()), a, b, c);

        Vector3 MeanCut(int cube)
        {
            var (sum, count) = (Vector3.Zero, 0);
            for (var edge = 0; edge < 12; edge++)
            {
                var axis = edge / 4;
                var from = cube + edge % 2 * strides[(axis + 1) % 3] + edge / 2 % 2 * strides[(axis + 2) % 3];
                if (!IsCut(from, axis)) continue;
                var share = samples[from] / (samples[from] - samples[from + strides[axis]]);
                (sum, count) = (sum + Offset(from) + Vector3.Zero.WithElement(axis, share), count + 1);
            }

            return sum / count;
        }
    }
}
