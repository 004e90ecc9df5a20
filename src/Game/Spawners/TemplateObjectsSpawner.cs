namespace Emberwatch.Game.Spawners;

/// <summary>Places templates drawn from a table.</summary>
public sealed class TemplateObjectsSpawner : PreciseSpawnerBase<Template<SceneObject>>
{
    public bool setParent;
    public Transform? spawnParent;

    /// <summary>Turns each object by a random one of <see cref="maxRotationsCount"/> steps.</summary>
    public bool useRandomYRotation;

    public int maxRotationsCount;
    public float perRotationAngle;

    protected override void InstantiateTargetAtPoint(Template<SceneObject> target, Transform point)
    {
        var rotation = useRandomYRotation
            ? Rotations.AroundAxis(point.Up, perRotationAngle * Chance.Range(0, maxRotationsCount))
            : point.Rotation;
        target.Spawn(point.Position, rotation, setParent ? spawnParent : null);
    }
}
