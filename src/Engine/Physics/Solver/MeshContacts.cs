using System.Runtime.InteropServices;
using Emberwatch.Engine.Physics.Geometry;

namespace Emberwatch.Engine.Physics.Solver;

/// <summary>
/// Makes the contacts between bodies and meshes, so that a mesh is one shape to the solver and not thousands. A body
/// stands on the corners of its core and on a ball at its centre; a face only ever pushes it out to the front.
/// </summary>
internal static class MeshContacts
{
    /// <summary>Makes up for most of the overlap that the solver tolerates, in which a thin stick would half vanish.</summary>
    public const float Margin = 0.008f;

    private static readonly List<int> Facing = [];

    public static void Collide(ColliderShape ground, ColliderShape shape)
    {
        if (!shape.RigidBody.IsActive) return;
        var solid = shape.InWorld;
        var triangles = ground.Mesh!.Near(shape.Bounds.Centre, shape.Bounds.Size / 2, shape.NearTriangles);
        if (triangles.IsEmpty) return;

        // The centre comes last: the solver keeps four points, and those far apart make the steadier stand.
        var (corners, reach) = (solid.IsBox ? 8 : solid.Half == Vector3.Zero ? 0 : 2, solid.Half.Length() + solid.Radius);

        // A face that the whole shape lies behind can touch none of its points.
        Facing.Clear();
        for (var t = 0; t < triangles.Length; t++)
        {
            if (triangles[t].HeightOf(solid.Centre) >= -reach) Facing.Add(t);
        }

        var facing = CollectionsMarshal.AsSpan(Facing);
        for (var i = 0; i <= corners; i++)
        {
            var signs = solid.IsBox ? new Vector3(i & 1, i >> 1 & 1, i >> 2) : new Vector3(i);
            var centre = i < corners ? solid.ToWorld(solid.Half * (signs * 2 - Vector3.One)) : solid.Centre;
            var radius = i < corners ? solid.Radius + Margin : solid.InnerRadius + (corners == 0 ? Margin : 0);
            foreach (var t in facing)
            {
                ref readonly var triangle = ref triangles[t];
                if (!Touches(triangle, centre, radius, out var gap)) continue;
                Simulation.World.RegisterContact(
                    ground.ShapeId, shape.ShapeId, ground.RigidBody, shape.RigidBody,
                    gap.Point, gap.Point + gap.Normal * gap.Width, gap.Normal);
            }
        }
    }

    private static bool Touches(in Triangle triangle, Vector3 centre, float radius, out Gap gap)
    {
        var height = triangle.HeightOf(centre);
        gap = new Gap(height - radius, centre - triangle.Normal * height, triangle.Normal);
        if (height >= radius) return false;
        if (triangle.Covers(centre)) return true;
        if (height <= 0) return false;
        gap = Capsule.Sphere(centre, radius).GapTo(triangle);
        return gap.Width < 0;
    }
}
