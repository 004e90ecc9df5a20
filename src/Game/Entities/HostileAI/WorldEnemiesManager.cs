namespace Emberwatch.Game.Entities.HostileAI;

/// <summary>Keeps hostile creatures at the free points in a ring round the player, and removes those left far behind.</summary>
public sealed class WorldEnemiesManager : Component
{
    public required Transform playerTransform;

    /// <summary>The ring's inner and outer radius, neither included.</summary>
    public Vector2 enemiesAppearDistanceRange;

    public float enemiesDisappearDistance;

    /// <summary>The budget that measuring points and spawning creatures share.</summary>
    public int maxUpdatesPerFrame;

    public int maxActiveEnemies;

    private readonly List<EnemyPoint> _spawnPointsInRange = [];
    private int _updatesMade;

    public void TryAddInRangePoint(EnemyPoint point)
    {
        if (!_spawnPointsInRange.Contains(point)) _spawnPointsInRange.Add(point);
    }

    public void TryRemoveInRangePoint(EnemyPoint point) => _spawnPointsInRange.Remove(point);

    protected override void OnEnable()
    {
        StartRoutine(TrackPoints());
        StartRoutine(KeepPopulation());
    }

    protected override void OnDisable() => StopAllRoutines();

    protected override void OnDrawDebug()
    {
        DebugDraw.Circle(playerTransform.Position, enemiesAppearDistanceRange.X, Color.Green);
        DebugDraw.Circle(playerTransform.Position, enemiesAppearDistanceRange.Y, Color.Yellow);
        DebugDraw.Circle(playerTransform.Position, enemiesDisappearDistance, Color.Red);
    }

    private IEnumerator<Wait> TrackPoints()
    {
        var points = new List<EnemyPoint>();
        while (true)
        {
            EnemyPointsRegistry.CopyTo(points);
            foreach (var point in points)
            {
                if (TakeSpentBudget()) yield return Wait.NextFrame;
                _updatesMade++;
                var distance = Vector3.Distance(point.Transform.Position, playerTransform.Position);
                if (distance > enemiesAppearDistanceRange.X && distance < enemiesAppearDistanceRange.Y) TryAddInRangePoint(point);
                else TryRemoveInRangePoint(point);
            }

            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> KeepPopulation()
    {
        var freePoints = new List<EnemyPoint>();
        while (true)
        {
            RemoveFarCreatures();
            yield return Wait.NextFrame;

            FindFreePoints(freePoints);
            _updatesMade++;
            for (var left = Math.Min(maxActiveEnemies - EnemiesRegistry.StoredCount, freePoints.Count); left > 0; left--)
            {
                if (TakeSpentBudget()) yield return Wait.NextFrame;
                _updatesMade++;
                var point = freePoints.GetRandomElement()!;
                freePoints.Remove(point);
                point.OrNone()?.Spawn();
            }

            yield return Wait.NextFrame;
        }
    }

    // Destruction waits for the end of the frame, so the registry holds still during this pass.
    private void RemoveFarCreatures()
    {
        var creatures = EnemiesRegistry.GetObjectsList;
        for (var i = 0; i < creatures.Count; i++)
        {
            if (creatures[i].DistanceToTarget() > enemiesDisappearDistance) creatures[i].SceneObject.Destroy();
        }
    }

    private void FindFreePoints(List<EnemyPoint> freePoints)
    {
        // A point that was switched off is no longer measured, and would count as in range for good.
        _spawnPointsInRange.RemoveAll(static point => !point.IsLive);
        freePoints.Clear();
        foreach (var point in _spawnPointsInRange)
        {
            if (!point.HasSpawned) freePoints.Add(point);
        }
    }

    /// <summary>True when the caller must wait a frame; the budget is then whole again.</summary>
    private bool TakeSpentBudget()
    {
        if (_updatesMade < maxUpdatesPerFrame) return false;
        _updatesMade = 0;
        return true;
    }
}
