namespace Emberwatch.Engine.Physics;

/// <summary>The rules that all bodies share, and questions about what is where.</summary>
public static class PhysicsWorld
{
    public static Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    public static void SetCollides(int layerA, int layerB, bool collides) { }

    public static bool Raycast(Ray ray, out RayHit hit, float distance, LayerMask layers, bool hitTriggers = true)
    {
        hit = default;
        return false;
    }

    public static int SphereCast(
        Ray ray, float radius, Span<RayHit> hits, float distance, LayerMask layers, bool hitTriggers = true) => 0;

    public static int OverlapSphere(
        Vector3 centre, float radius, Span<Collider> found, LayerMask layers, bool hitTriggers = true) => 0;
}
