namespace Emberwatch.Engine.Scenes;

/// <summary>Destroys its object a while after its start, as a passing effect needs.</summary>
public sealed class Lifetime : Component
{
    public required float seconds;

    protected override void Start() => StartRoutine(Expire());

    private IEnumerator<Wait> Expire()
    {
        yield return Wait.Seconds(seconds);
        SceneObject.Destroy();
    }
}
