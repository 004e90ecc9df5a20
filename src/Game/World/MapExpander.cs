using Emberwatch.Game.Fire;

namespace Emberwatch.Game.World;

/// <summary>What shows once the fire has reached a level, and what shows until then.</summary>
public sealed class MapLevelData
{
    public List<SceneObject> ShowIfReached { get; init; } = [];
    public List<SceneObject> ShowIfNotReached { get; init; } = [];
}

/// <summary>Shows and hides parts of the map by the fire's level, which is the index into its list.</summary>
public sealed class MapExpander : Component
{
    public required Fireplace fireplace;
    public List<MapLevelData> levelDatas = [];

    protected override void Start()
    {
        fireplace.OnUpdatedEvent += Apply;
        Apply();
    }

    private void Apply()
    {
        for (var level = 0; level < levelDatas.Count; level++)
        {
            var isReached = fireplace.FireLevel >= level;
            levelDatas[level].ShowIfReached.SetActive(isReached);
            levelDatas[level].ShowIfNotReached.SetActive(!isReached);
        }
    }
}
