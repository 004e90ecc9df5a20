/*
 * Spawns the held item's HandViewTemplate under currentItemModelParent and keeps it in step with
 * the controller's update event. The model is replaced only when the template differs; otherwise
 * the one already there just receives the stack. An empty hand has no template, so the old model
 * goes and none follows.
 */
namespace Emberwatch.Toolkit.Inventory;

/// <summary>Keeps the model of the held item in the player's hand.</summary>
public sealed class CurrentItem3DView : Component
{
    public required SelectedVolumeController selectedVolumeController;
    public required Transform currentItemModelParent;

    private Template<Item3DView>? _currentViewTemplate;

    public Item3DView? CurrentView { get => field.OrNone(); private set; }

    public void UpdateView()
    {
        var template = selectedVolumeController.HeldItem?.Config.HandViewTemplate;
        if (template != _currentViewTemplate) ReplaceModel(template);
        UpdateCurrentView();
    }

    public void UpdateCurrentView()
    {
        if (selectedVolumeController.GetCurrentVolume is { } held) CurrentView?.UpdateView(held);
    }

    protected override void Start()
    {
        selectedVolumeController.OnActiveVolumeUpdatedEvent += UpdateView;
        // The selection may already have been made before this subscription, so its event would be
        // missed.
        UpdateView();
    }

    private void ReplaceModel(Template<Item3DView>? template)
    {
        CurrentView?.SceneObject.Destroy();
        _currentViewTemplate = template;
        CurrentView = template?.Spawn(currentItemModelParent);
        if (CurrentView is not { } view) return;
        // The model brings its own pose, which is relative to the hand and so is set after it is
        // parented.
        view.Transform.LocalPosition = view.LocalPosition;
        view.Transform.LocalEulerAngles = view.LocalRotation;
        view.Transform.LocalScale = view.LocalScale;
    }
}
