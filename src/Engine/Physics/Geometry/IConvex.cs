namespace Emberwatch.Engine.Physics.Geometry;

/// <summary>A convex solid: all points within <see cref="Radius"/> of a core.</summary>
internal interface IConvex
{
    float Radius { get; }

    Vector3 ClosestOnCore(Vector3 point);

    /// <summary>The shortest way out for a capsule so deep inside that its axis meets the core.</summary>
    Gap WayOut(in Capsule capsule);

    /// <summary>Whether it resists something that lies in this direction from it.</summary>
    bool IsSolidTowards(Vector3 direction);
}

/// <summary>The space between a capsule and a solid, negative where they overlap. Point and normal are the solid's.</summary>
internal readonly record struct Gap(float Width, Vector3 Point, Vector3 Normal);
