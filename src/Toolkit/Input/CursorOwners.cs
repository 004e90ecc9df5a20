using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Toolkit.Input;

/// <summary>The owner of the cursor's lock: locked unless some client needs it free. A phone has no cursor to lock.</summary>
public sealed class CursorLocked : AToggleableEnabled
{
    public CursorLockMode modeWhenUnLocked;

    public static CursorLocked? Instance { get => field.OrNone(); private set; }

    public void SetLocked(bool isLocked) => SetEnabled(isLocked);

    protected override void OnCreate()
    {
        if (this.TryTakeOver(Instance)) Instance = this;
    }

    protected override void OnStateChanged(bool isEnabledNewState)
    {
        if (App.IsEditor) Cursor.LockMode = isEnabledNewState ? CursorLockMode.Locked : modeWhenUnLocked;
    }
}

/// <summary>The owner of the cursor's visibility: hidden unless some client needs to see it.</summary>
public sealed class CursorVisible : AToggleableDisabled
{
    public static CursorVisible? Instance { get => field.OrNone(); private set; }

    public void SetVisible(bool isVisible) => SetEnabled(isVisible);

    protected override void OnCreate()
    {
        if (this.TryTakeOver(Instance)) Instance = this;
    }

    protected override void OnStateChanged(bool isEnabledNewState)
    {
        if (App.IsEditor) Cursor.Visible = isEnabledNewState;
    }
}
