namespace Emberwatch.Game.DayCycle;

/// <summary>A marker without behaviour; the game has no baked light to switch.</summary>
public sealed class SceneLightmapManager : Component;

/// <summary>A marker without behaviour; day and night share one scene.</summary>
public sealed class DayCycleSceneChanger : Component;
