namespace Emberwatch.Toolkit.DevTools;

/// <summary>Lets a wired event put a copy of a template at this object.</summary>
public sealed class InstantiateFunction : Component
{
    public void InstantiateObject<T>(Template<T> template) where T : class =>
        template.Spawn(Transform.Position, Quaternion.Identity);
}
