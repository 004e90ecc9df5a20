/*
 * Keeps a stack of views whose top is the current one. ApplyNewSetup announces that the top is
 * left, applies the new view and pushes it; GoToPreviousSetup announces, pops and applies what
 * lies beneath. Both go through ApplySetup, which sets movement, interaction, position, camera and
 * cursor and then raises the view's applied event.
 */
using Emberwatch.Toolkit.DevTools;
using Emberwatch.Toolkit.Input;
using Emberwatch.Toolkit.Player;

namespace Emberwatch.Toolkit.Views;

/// <summary>
/// Applies views and remembers them, so that leaving one returns to the one before. It is a single client of every
/// switch: a view replaces the previous view's requests, and those of other clients stand.
/// </summary>
public sealed class ViewSetupController : Component
{
    public required PlayerMovementInput playerMovementController;
    public required PlayerCharacterController playerCharacterController;
    public required AToggleable interactionSwitch;
    public required PlayerCharacterCamera cameraController;
    public List<ViewSetupTransition> doNotCallOnDeApplyTransitions = [];
    public required ViewSetup defaultSetup;

    private readonly Stack<ViewSetup> _setupHistory = [];

    public static ViewSetupController? Instance { get => field.OrNone(); private set; }

    public ViewSetup? currentSetup => _setupHistory.TryPeek(out var top) ? top : null;

    public void ApplyNewSetup(ViewSetup viewSetup)
    {
        var transition = new ViewSetupTransition(viewSetup.GetSetupID, currentSetup?.GetSetupID);
        // A listed pair of IDs silences only the old view's leave event; the new view is applied
        // and announced as usual.
        var isSilent = doNotCallOnDeApplyTransitions.Exists(exempt => exempt.IsSameTransition(transition));
        if (!isSilent) currentSetup?.InvokeOnDeApplied();
        ApplySetup(viewSetup);
        // Pushed last, so during the applied event currentSetup is still the previous view, and a
        // view applied by a listener there ends up beneath this one.
        _setupHistory.Push(viewSetup);
    }

    /// <summary>Leaves the history as it is.</summary>
    public void ApplySetup(ViewSetup viewSetup)
    {
        playerMovementController.SetEnabled(viewSetup.GetAllowPlayerMovement, this);
        interactionSwitch.SetEnabled(!viewSetup.GetDisableInteractions, this);
        if (viewSetup is { GetChangePlayerPosition: true, GetTargetPlayerPosition: { } target })
        {
            // Speed from before the move would otherwise carry on at the new place.
            playerCharacterController.Motor.BaseVelocity = Vector3.Zero;
            playerCharacterController.Motor.SetPosition(target.Position);
        }

        cameraController.ApplyViewSetupData(viewSetup);
        CursorVisible.Instance?.SetEnabled(viewSetup.GetCursorVisible, this);
        CursorLocked.Instance?.SetEnabled(viewSetup.GetCursorLocked, this);
        OnAppliedSetup(viewSetup);
    }

    public void GoToPreviousSetup()
    {
        currentSetup?.InvokeOnDeApplied();
        _setupHistory.TryPop(out _);
        // Read after the pop: with A below B, B is left and A applied. With one entry or none, the
        // default is applied without being pushed, so currentSetup stays null.
        ApplySetup(currentSetup ?? defaultSetup);
    }

    public void TryExitCurrentSetup()
    {
        if (currentSetup is { GetCanExitManually: true }) GoToPreviousSetup();
    }

    public void ResetSetup()
    {
        // Clearing first means the view being dropped gets no leave event, and the default becomes
        // the only entry.
        ResetSetupHistory();
        ApplyNewSetup(defaultSetup);
    }

    public void ResetSetupHistory() => _setupHistory.Clear();

    public void OnAppliedSetup(ViewSetup? setup) => setup?.InvokeOnApplied();

    protected override void OnCreate() => Instance = this;

    protected override void Start()
    {
        // A view applied before this Start is kept.
        if (currentSetup is null) ResetSetup();
    }

    // The cursor's owners outlive the scene; the other switches die with it.
    protected override void OnDestroy()
    {
        CursorVisible.Instance?.DiscardClientRequests(this);
        CursorLocked.Instance?.DiscardClientRequests(this);
    }
}
