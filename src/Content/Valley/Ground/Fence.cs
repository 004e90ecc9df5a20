using Emberwatch.Content.Valley.Map;

namespace Emberwatch.Content.Valley.Ground;

/// <summary>Unseen walls, made of panels that overlap at their ends and reach into the ground.</summary>
internal static class Fence
{
    private const float Footing = 5;
    private const float Overlap = 0.4f;

    public static void AddPanel(SceneObject parent, Vector2 from, Vector2 to, float thickness, float height) =>
        parent.Child("Panel", Land.At((from + to) / 2), new Vector3(0, Compass.Bearing(to - from), 0)).Add(new BoxCollider
        {
            Center = Vector3.UnitY * ((height - Footing) / 2),
            Size = new Vector3(thickness, height + Footing, Vector2.Distance(from, to) + Overlap),
        });
}
