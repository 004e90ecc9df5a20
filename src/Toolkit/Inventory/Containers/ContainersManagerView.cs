/*
 * Switches the container panel on and off, and reports only the hiding, once the panel is already
 * inactive.
 */
namespace Emberwatch.Toolkit.Inventory;

/// <summary>The panel of the open container.</summary>
public sealed class ContainersManagerView : Component
{
    public required SceneObject uiPanel;

    public event Action? OnUiClosedEvent;

    public void ShowUi() => uiPanel.SetActive(true);

    public void HideUi()
    {
        uiPanel.SetActive(false);
        OnUiClosedEvent?.Invoke();
    }
}
