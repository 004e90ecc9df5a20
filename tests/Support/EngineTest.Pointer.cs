namespace Emberwatch.Tests.Support;

/// <summary>Works the interface through real pointer input, so an element that is hidden or covered fails the test.</summary>
public abstract partial class EngineTest
{
    /// <summary>Brings a canvas to life with whatever is built on it, and lays it out.</summary>
    protected T SpawnCanvas<T>(Func<SceneObject, T> build, int sortOrder = 0) where T : class
    {
        var built = Spawn(root => build(root.Add(new UiCanvas { SortOrder = sortOrder }).SceneObject));
        Step();
        return built;
    }

    /// <summary>Two frames: down, then up. The cursor must be free.</summary>
    protected void Click(Component element, Key button = Key.MouseLeft) => ClickAt(Reach(element), button);

    protected void ClickAt(Vector2 screenPosition, Key button = Key.MouseLeft)
    {
        InputFeed.PointAt(screenPosition);
        Tap(button);
    }

    /// <summary>One frame, which leaves the finger on the element.</summary>
    protected void Touch(Component element, int finger = 0) => TouchAt(Reach(element), finger);

    /// <summary>One frame, in which the finger lands or moves on.</summary>
    protected void TouchAt(Vector2 screenPosition, int finger = 0)
    {
        InputFeed.Touch(finger, screenPosition);
        Step();
    }

    protected void Lift(int finger = 0)
    {
        InputFeed.Lift(finger);
        Step();
    }

    private static Vector2 Reach(Component element)
    {
        var rect = element.GetInParent<UiRect>();
        Assert.True(rect is { IsLive: true }, $"{element} is not on the screen.");
        var centre = rect.PointOnScreen(Anchor.Centre);
        var hit = UiTree.ElementAt(centre);
        Assert.True(hit is not null, $"{element} takes no pointer.");
        Assert.True(rect.Transform.IsWithin(hit.Transform), $"{element} is covered by {hit}.");
        return centre;
    }
}
