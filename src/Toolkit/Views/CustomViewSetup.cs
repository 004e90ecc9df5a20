namespace Emberwatch.Toolkit.Views;

/// <summary>A view that buttons and wired events can open, and that says when it is entered and left.</summary>
public sealed class CustomViewSetup : Component
{
    public readonly SceneEvent onApplied = new();
    public readonly SceneEvent onDeApplied = new();
    public required ViewSetup setup;

    public event Action? OnApplied;
    public event Action? OnDeApplied;

    public ViewSetup GetSetup => setup;

    public void ApplySetup() => ViewSetupController.Instance?.ApplyNewSetup(setup);

    public void ResetSetup() => ViewSetupController.Instance?.ResetSetup();

    public void OnAppliedEvents()
    {
        OnApplied?.Invoke();
        onApplied.Invoke();
    }

    public void OnDeAppliedEvents()
    {
        OnDeApplied?.Invoke();
        onDeApplied.Invoke();
    }

    protected override void Start()
    {
        setup.OnApplied += OnAppliedEvents;
        setup.OnDeApplied += OnDeAppliedEvents;
    }
}
