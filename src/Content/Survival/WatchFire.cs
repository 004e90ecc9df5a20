using Emberwatch.Content.Models;
using Emberwatch.Content.Player;
using Emberwatch.Content.Valley;
using Emberwatch.Game.Fire;
using Emberwatch.Game.Player;
using Emberwatch.Game.World;

namespace Emberwatch.Content.Survival;

/// <summary>The fire at the heart of the valley.</summary>
/// <param name="Levels">What each level shows and hides. Whatever depends on the level enters itself here.</param>
public sealed record WatchFire(Fireplace Fireplace, IReadOnlyList<MapLevelData> Levels)
{
    public const float SafeDistance = 10;

    private static readonly List<FireplaceConfig> Needs =
        [new(60, 0.10f, 30), new(120, 0.15f, 45), new(200, 0.20f, 70), new(300, 0.25f, 100), new(400, 0.30f, 150)];

    public static WatchFire Build(SceneObject scene, Landscape landscape, PlayerRig player)
    {
        var root = scene.Child("Fire", Valley.Map.Places.Home.Position);
        var model = FireModel.Build(root);
        var fireplace = root.Add(new Fireplace { configs = Needs });
        root.Add(new PlayerNearFireInfo
        {
            fireplace = fireplace,
            playerTransform = player.Body.Transform,
            centerTransform = root.Transform,
            maxSafeDistance = SafeDistance,
            distanceUpdateFrequency = 0.2f,
        });

        var levels = model.Levels.Select(level => new MapLevelData { ShowIfReached = [level.Reached] }).ToList();
        for (var level = 1; level < levels.Count; level++) levels[level].ShowIfNotReached.Add(model.Levels[level - 1].UntilNext);
        for (var ring = 0; ring < landscape.Hedges.Count; ring++) levels[ring + 1].ShowIfNotReached.Add(landscape.Hedges[ring]);
        root.Add(new MapExpander { fireplace = fireplace, levelDatas = levels });
        return new WatchFire(fireplace, levels);
    }
}
