namespace Emberwatch.Toolkit.Input;

/// <summary>A client of both cursor owners, whose requests end with it. Without an owner a request does nothing.</summary>
public sealed class CursorChanger : Component
{
    public bool disableSetOnStart;
    public bool visibleState;
    public bool isLockedState;

    public void SetCursor(bool isVisible, bool isLocked)
    {
        SetCursorVisible(isVisible);
        SetIsLocked(isLocked);
    }

    public void SetCursorVisible(bool isVisible) => CursorVisible.Instance?.SetEnabled(isVisible, this);

    public void SetIsLocked(bool isLocked) => CursorLocked.Instance?.SetEnabled(isLocked, this);

    protected override void Start()
    {
        if (!disableSetOnStart) SetCursor(visibleState, isLockedState);
    }

    protected override void OnDestroy()
    {
        CursorVisible.Instance?.DiscardClientRequests(this);
        CursorLocked.Instance?.DiscardClientRequests(this);
    }
}
