namespace Emberwatch.Game.Hunger;

/// <summary>Food that is eaten where it stands. The world item on the same object says what it is.</summary>
public sealed class FoodInteractive : Component
{
    public required Interactive interactive;
    public SceneObject? customDestroyOnEat;

    public event Action? OnEatenEvent;

    public SceneObject DestroyOnEat => customDestroyOnEat.OrNone() ?? SceneObject;

    internal void OnEaten()
    {
        OnEatenEvent?.Invoke();
        DestroyOnEat.Destroy();
    }

    protected override void Start() => interactive.OnInteraction += _ => FoodEatingManager.Instance?.EatFoodObject(this);
}
