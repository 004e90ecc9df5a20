/*
 * Alternates between growing and holding food. The timer runs only while the point is empty; a
 * spawned piece stops it, and that piece's eaten event starts it again with a newly drawn time.
 */
namespace Emberwatch.Game.Hunger;

/// <summary>Grows one piece of food, and another some time after each is eaten.</summary>
public sealed class FoodGrowPoint : Component
{
    public required Template<FoodInteractive> foodTemplate;

    /// <summary>Seconds.</summary>
    public Vector2 growTimeRange;

    public bool spawnFruitOnStart;
    public required Transform foodPoint;

    private float _growTime;
    private float _growingTimePassed;
    private bool _containsFood;

    protected override void Start()
    {
        // Must precede the spawn, because it clears the flag that SpawnFood sets; the other way
        // round, a second piece would grow beside the first.
        Restart();
        if (spawnFruitOnStart) SpawnFood();
    }

    protected override void Update()
    {
        if (_containsFood) return;
        _growingTimePassed += Time.Delta;
        if (_growingTimePassed >= _growTime) SpawnFood();
    }

    private void Restart() => (_growingTimePassed, _containsFood, _growTime) = (0, false, growTimeRange.GetRandomValue());

    private void SpawnFood()
    {
        // Each spawned piece is a new object, so the handler is attached every time.
        foodTemplate.Spawn(foodPoint.Position, foodPoint.Rotation, Transform).OnEatenEvent += Restart;
        _containsFood = true;
    }
}
