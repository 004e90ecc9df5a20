/*
 * Runs one endless routine while enabled. Each pass destroys the rabbits that are too far from the
 * origin, then spawns as many as the registry lacks. Checks and spawns share one counter, which
 * makes the routine wait a frame whenever a batch is used up.
 */
namespace Emberwatch.Game.Entities.RabbitAI;

/// <summary>Keeps a set number of rabbits round a place, replacing those that die or stray.</summary>
public sealed class WorldRabbitsManager : Component
{
    public int rabbitsCount;
    public required Transform spawnOrigin;
    public float maxToSpawnOriginDistance;
    public Vector2 spawnRadiusRange;

    /// <summary>How many rabbits are checked or made between two frames.</summary>
    public int maxActionsPerFrame = 1;

    public required Template<RabbitContext> rabbitTemplate;
    public float spawnHeightOffset;

    public void CreateNewRabbit()
    {
        // Normalizing keeps only the direction, so the distance comes from the range alone.
        var offset = Chance.InUnitDisc().Normalized().Vector2ToVector3XZ() * spawnRadiusRange.GetRandomValue();
        rabbitTemplate.Spawn(spawnOrigin.Position + offset.WithY(spawnHeightOffset), Quaternion.Identity);
    }

    protected override void OnEnable() => StartRoutine(KeepPopulation());

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> KeepPopulation()
    {
        var rabbits = new List<RabbitContext>();
        var actions = 0;
        while (true)
        {
            var perFrame = Math.Max(maxActionsPerFrame, 1);
            // The remainder carries a part-used batch into the next pass: with 3 per frame, a
            // count of 7 becomes 1, leaving two more actions before the next wait.
            var actionsBefore = actions %= perFrame;
            // A copy is walked because rabbits register and unregister during the waits; those
            // gone by their turn are skipped.
            RabbitsStaticRegistry.CopyTo(rabbits);
            foreach (var rabbit in rabbits)
            {
                if (!rabbit.IsPresent()) continue;
                if (actions++ % perFrame == 0) yield return Wait.NextFrame;
                var distance = Vector3.Distance(rabbit.Transform.Position, spawnOrigin.Position);
                if (distance > maxToSpawnOriginDistance) rabbit.SceneObject.Destroy();
            }

            for (var lacking = rabbitsCount - RabbitsStaticRegistry.StoredCount; lacking > 0; lacking--)
            {
                if (actions++ % perFrame == 0) yield return Wait.NextFrame;
                CreateNewRabbit();
            }

            // A pass with no rabbits to check or make has not waited, and without this the loop
            // would spin forever inside one frame.
            if (actions == actionsBefore) yield return Wait.NextFrame;
        }
    }
}
