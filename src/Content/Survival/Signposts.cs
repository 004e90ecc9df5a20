using Emberwatch.Content.Models;
using Emberwatch.Content.Valley.Map;

namespace Emberwatch.Content.Survival;

/// <summary>Posts beside the paths that point the way home.</summary>
internal static class Signposts
{
    /// <summary>In points of a path, which are about two metres apart.</summary>
    private const int First = 9;
    private const int Spacing = 17;

    public static void Build(SceneObject scene)
    {
        var root = scene.Child("Signposts");
        foreach (var path in Paths.All)
        {
            for (var i = First; i < path.Count; i += Spacing)
            {
                var homeward = Compass.Bearing(path[i - 2] - path[i]);
                var verge = path[i] + Compass.Point(homeward + 90, Paths.HalfWidth + 0.6f);
                if (Layout.Shared.RoomAt(verge) > 0.3f)
                    Furnishings.Signpost(root.Child("Signpost", Land.At(verge), new(0, homeward, 0)));
            }
        }
    }
}
