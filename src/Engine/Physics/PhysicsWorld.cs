using Emberwatch.Engine.Physics.Geometry;
using Emberwatch.Engine.Physics.Solver;

namespace Emberwatch.Engine.Physics;

/// <summary>The rules that all bodies share, and questions about what is where.</summary>
public static class PhysicsWorld
{
    /// <summary>Stands in for an endless cast.</summary>
    private const float LongestCast = 10_000;

    /// <summary>Metres. Most long rays end within this, and need not gather all that lies behind.</summary>
    private const float NearCast = 40;

    private static readonly LayerMask[] Matrix = new LayerMask[LayerMask.LayerCount];

    public static Vector3 Gravity { get => Simulation.World.Gravity; set => Simulation.World.Gravity = value; }

    /// <summary>Real time spent in the solver's own steps so far, for benchmarks to compare the rest of the game with.</summary>
    public static TimeSpan SolverTime => Simulation.SolverTime;

    /// <summary>Holds for triggers as well. At first, every layer collides with every other.</summary>
    public static void SetCollides(int layerA, int layerB, bool collides)
    {
        if (Matrix[layerA].Contains(layerB) == collides) return;
        Simulation.Reenter(layerA);
        Matrix[layerA] = new LayerMask(Matrix[layerA].Bits ^ 1 << layerB);
        if (layerA != layerB) Matrix[layerB] = new LayerMask(Matrix[layerB].Bits ^ 1 << layerA);
    }

    public static LayerMask CollidingWith(int layer) => Matrix[layer];

    /// <summary>The nearest hit. A ray does not hit a collider that it starts in, nor a mesh from behind.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, float distance, LayerMask layers, bool hitTriggers = true)
    {
        ray = ray with { Direction = ray.Direction.Normalized() };
        return (distance > NearCast && Cast(ray, out hit, NearCast, layers, hitTriggers))
            || Cast(ray, out hit, MathF.Min(distance, LongestCast), layers, hitTriggers);
    }

    /// <summary>
    /// Fills <paramref name="hits"/> with one hit for each collider in the ball's way, in no order, and returns their number.
    /// A collider that the ball starts in and moves deeper into is hit at distance 0.
    /// </summary>
    public static int SphereCast(
        Ray ray, float radius, Span<RayHit> hits, float distance, LayerMask layers, bool hitTriggers = true)
    {
        var (probe, direction, count) = (Capsule.Sphere(ray.Origin, radius), ray.Direction.Normalized(), 0);
        distance = MathF.Min(distance, LongestCast);
        foreach (var shape in Simulation.Near(probe, direction * distance, layers, hitTriggers))
        {
            var hit = new RayHit { Distance = distance };
            if (count < hits.Length && shape.Sweep(probe, direction, ref hit)) hits[count++] = hit;
        }

        return count;
    }

    /// <summary>Fills <paramref name="found"/> with the colliders that reach into the ball, and returns their number.</summary>
    public static int OverlapSphere(Vector3 centre, float radius, Span<Collider> found, LayerMask layers, bool hitTriggers = true)
    {
        var (probe, count) = (Capsule.Sphere(centre, radius), 0);
        foreach (var shape in Simulation.Near(probe, Vector3.Zero, layers, hitTriggers))
        {
            if (count < found.Length && shape.Overlaps(probe, out _)) found[count++] = shape.Collider;
        }

        return count;
    }

    internal static void Reset()
    {
        Array.Fill(Matrix, LayerMask.All);
        Simulation.Reset();
    }

    private static bool Cast(Ray ray, out RayHit hit, float distance, LayerMask layers, bool hitTriggers)
    {
        hit = new RayHit { Distance = distance };
        foreach (var shape in Simulation.Near(Capsule.Sphere(ray.Origin, 0), ray.Direction * distance, layers, hitTriggers))
        {
            shape.Raycast(ray, ref hit);
        }

        if (hit.Collider is null) hit = default;
        return hit.Collider is not null;
    }
}
