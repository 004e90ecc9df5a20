using Emberwatch.Content.Homestead;
using Emberwatch.Content.Player;
using Emberwatch.Content.Survival;
using Emberwatch.Content.Valley;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Game.DayCycle;

namespace Emberwatch.Content.Scenes;

/// <summary>The core of the game scene while it is being built: what every other feature is wired to.</summary>
public sealed record World(
    SceneObject Root, Landscape Landscape, PlayerRig Player, Hands Hands, Vitals Vitals, WatchFire Fire, DayTimeManager Days,
    Workshop Workshop)
{
    /// <summary>One finder for the whole valley, so that no lair ends up in a bush.</summary>
    public FreeSpots Spots { get; } = new(seed: 31);

    /// <summary>A new child that sleeps until the fire has reached the level.</summary>
    public SceneObject GroupShownFrom(int level, SceneObject parent)
    {
        var group = parent.Child($"From level {level}");
        group.SetActive(false);
        Fire.Levels[level].ShowIfReached.Add(group);
        return group;
    }
}
