namespace Emberwatch.Toolkit.DevTools.Triggers;

/// <summary>Shows objects only while the player is in an area.</summary>
public sealed class ShowIfPlayerInArea : Component
{
    public required PlayerInAreaContainer playerInAreaContainer;
    public List<SceneObject> showTargets = [];

    protected override void OnCreate()
    {
        playerInAreaContainer.OnUpdated += UpdateVisibility;
        UpdateVisibility();
    }

    private void UpdateVisibility() => showTargets.SetActive(playerInAreaContainer.GetContainsAnything);
}
