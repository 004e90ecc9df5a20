/*
 * Gathers tufts with their poses and tints, then bakes them into one mesh. Add only notes each
 * plant and keeps running totals of corners and indices, from which Build sizes its arrays
 * exactly.
 */
namespace Emberwatch.Content.Valley.Plants;

/// <summary>Many small plants gathered into one mesh, which is far cheaper than an object for each.</summary>
internal sealed class Patch
{
    private readonly List<(Mesh Tuft, Matrix4x4 Pose, Color Tint)> _plants = [];
    private int _corners;
    private int _indices;

    public void Add(Mesh tuft, Vector3 foot, float yawRadians, float size, Color tint)
    {
        // The translation is set after the scaling, so that size doesn't shift the foot.
        _plants.Add((tuft, (Matrix4x4.CreateRotationY(yawRadians) * size) with { Translation = foot }, tint));
        _corners += tuft.Positions.Length;
        _indices += tuft.Indices.Length;
    }

    public Mesh Build()
    {
        var (positions, normals) = (new Vector3[_corners], new Vector3[_corners]);
        var (colors, indices) = (new Color32[_corners], new int[_indices]);
        var (corner, index) = (0, 0);
        foreach (var (tuft, pose, tint) in _plants)
        {
            // A tuft counts its corners from zero, so its indices move up by the corners already
            // written: after 12 corners, 5 becomes 17. This must come before the loop below, which
            // advances the count.
            foreach (var own in tuft.Indices) indices[index++] = corner + own;
            tuft.Normals.CopyTo(normals, corner);
            var (ownPositions, ownColors) = (tuft.Positions, tuft.Colors);
            for (var i = 0; i < ownPositions.Length; i++, corner++)
            {
                positions[corner] = Vector3.Transform(ownPositions[i], pose);
                colors[corner] = ownColors[i].ToColor() * tint;
            }
        }

        return new Mesh(positions, normals, colors, indices);
    }
}
