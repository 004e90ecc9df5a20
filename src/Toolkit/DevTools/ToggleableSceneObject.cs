namespace Emberwatch.Toolkit.DevTools;

/// <summary>Lets a button flip its object between active and inactive.</summary>
public sealed class ToggleableSceneObject : Component
{
    public void Toggle() => SceneObject.SetActive(!SceneObject.IsActive);
}
