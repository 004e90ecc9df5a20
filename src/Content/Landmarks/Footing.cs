using Emberwatch.Content.Modelling;
using Emberwatch.Content.Sounds;
using Emberwatch.Toolkit.Sounds;

namespace Emberwatch.Content.Landmarks;

/// <summary>What the landmarks are like underfoot. Each call returns the object.</summary>
internal static class Footing
{
    /// <summary>Stone that never moves, and collides as exactly what is drawn.</summary>
    public static SceneObject Masonry(this SceneObject target, Mesh mesh, Material? material = null) =>
        target.Show(mesh, material, isStatic: true).Add(new MeshCollider { Mesh = mesh }).SceneObject.SoundsOfStone();

    public static SceneObject SoundsOfStone(this SceneObject target) =>
        target.Add(new SurfaceSoundContainer { soundConfig = Footsteps.Stone }).SceneObject;

    public static SceneObject SoundsOfWood(this SceneObject target) =>
        target.Add(new SurfaceSoundContainer { soundConfig = Footsteps.Wood }).SceneObject;
}
