namespace Emberwatch.Content.Modelling;

/// <summary>Gives objects colliders that fit their models. Each call returns the object.</summary>
public static class Fitting
{
    public static SceneObject SolidBox(this SceneObject target, Vector3 centre, Vector3 size)
    {
        target.Add(new BoxCollider { Center = centre, Size = size });
        return target;
    }

    /// <summary>A box that stands on the object's origin.</summary>
    public static SceneObject SolidBox(this SceneObject target, Vector3 size) => target.SolidBox(new(0, size.Y / 2, 0), size);

    public static SceneObject SolidBox(this SceneObject target, Mesh mesh) =>
        target.SolidBox(mesh.Bounds.Centre, mesh.Bounds.Size);

    /// <summary>An upright rod with a round top. Its round foot is under the ground, so nothing wedges beneath it.</summary>
    public static SceneObject SolidPost(this SceneObject target, float radius, float height, Vector3 foot = default)
    {
        var centre = foot + Vector3.UnitY * (height - radius) / 2;
        target.Add(new CapsuleCollider { Center = centre, Radius = radius, Height = height + radius });
        return target;
    }
}
