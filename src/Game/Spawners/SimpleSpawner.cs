namespace Emberwatch.Game.Spawners;

/// <summary>Rolls a chance for each point, and places one of its templates there, as its own child.</summary>
public class SimpleSpawner : Spawner
{
    public List<Transform> spawnPoints = [];
    public List<Template<SceneObject>> spawnTemplates = [];
    public float spawnChance = 0.5f;

    public override void Spawn()
    {
        foreach (var point in spawnPoints)
        {
            if (Chance.Value >= spawnChance) continue;
            spawnTemplates.GetRandomElement()?.Spawn(point.Position, Quaternion.Identity, Transform);
        }
    }
}

/// <summary>A simple spawner for scenery and other objects that are not items.</summary>
public sealed class ObjectSpawner : SimpleSpawner;
