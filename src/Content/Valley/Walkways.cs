using Emberwatch.Content.Valley.Map;

namespace Emberwatch.Content.Valley;

/// <summary>Where the night monster can go: the valley's navigation mesh, and the leaps across its gullies.</summary>
public static class Walkways
{
    /// <summary>Out to the foot of the cliffs.</summary>
    private static readonly Vector3 Extent = new(156, 60, 156);

    /// <summary>What stands when the scene starts is baked in, unless it is under a <see cref="NavObstacle"/>.</summary>
    public static void Build(SceneObject parent)
    {
        var walkways = parent.Child("Walkways");
        walkways.Add(new NavSurface
        {
            Bounds = new Bounds(-Extent, Extent),
            Layers = LayerMask.Of(Layers.Default, Layers.Ground, Layers.Barriers, Layers.Guards),
        });
        foreach (var (from, to) in Places.Gullies.SelectMany(gully => gully.Leaps))
        {
            walkways.Child("Leap").Add(new NavLink { From = from, To = to });
        }
    }
}
