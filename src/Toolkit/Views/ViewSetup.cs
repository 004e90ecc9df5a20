namespace Emberwatch.Toolkit.Views;

/// <summary>A view's name for the log, and whether it writes to it.</summary>
public record struct ViewSetupEditorData(string name, bool debugEnabled);

/// <summary>How the player's camera, controls and cursor are arranged while looking at something.</summary>
public sealed class ViewSetup
{
    public bool canExitManually;
    public bool allowPlayerMovement;
    public bool disableInteractions;
    public bool changePlayerPosition;
    public Transform? targetPlayerPosition;
    public bool keepCameraDirectionAfterTransition;
    public bool changeParent;

    /// <summary>What the camera follows.</summary>
    public Transform? parent;

    public bool changeRotation;

    /// <summary>Euler degrees, relative to what the camera follows.</summary>
    public Vector3 localRotation;

    public bool useLookAtObject;
    public Transform? lookAtObject;
    public bool cameraLocked;
    public bool cameraLimited;

    /// <summary>Only X counts: how many degrees the camera may look up or down.</summary>
    public Vector3 rotationLimits;

    public bool cursorVisible;
    public bool cursorLocked = true;
    public ViewSetupID? viewSetupID;
    public ViewSetupEditorData viewSetupEditorData;

    public event Action? OnApplied;
    public event Action? OnDeApplied;

    public bool GetCanExitManually => canExitManually;
    public bool GetAllowPlayerMovement => allowPlayerMovement;
    public bool GetDisableInteractions => disableInteractions;
    public bool GetChangePlayerPosition => changePlayerPosition;
    public Transform? GetTargetPlayerPosition => targetPlayerPosition.OrNone();
    public bool GetKeepCameraDirectionAfterTransition => keepCameraDirectionAfterTransition;
    public bool GetChangeParent => changeParent;
    public Transform? GetParent => parent.OrNone();
    public bool GetChangeRotation => changeRotation;
    public Vector3 GetLocalRotation => localRotation;
    public bool GetUseLookAtObject => useLookAtObject;
    public Transform? GetLookAtObject => lookAtObject.OrNone();
    public bool GetCameraLocked => cameraLocked;
    public bool GetCameraLimited => cameraLimited;
    public Vector3 GetRotationLimits => rotationLimits;
    public bool GetCursorVisible => cursorVisible;
    public bool GetCursorLocked => cursorLocked;
    public ViewSetupID? GetSetupID => viewSetupID;

    public void InvokeOnApplied() => Announce(OnApplied, "On Applied ");

    public void InvokeOnDeApplied() => Announce(OnDeApplied, "On DeApplied ");

    private void Announce(Action? listeners, string logPrefix)
    {
        listeners?.Invoke();
        if (viewSetupEditorData.debugEnabled) Log.Info(logPrefix + viewSetupEditorData.name);
    }
}
