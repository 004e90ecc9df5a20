/*
 * Polls the exit key each frame and passes a press on only while this switch is enabled; the
 * controller then checks whether the view allows it.
 */
using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Toolkit.Views;

/// <summary>Leaves the current view by a key.</summary>
public sealed class ViewSetupExitInput : AToggleableEnabled
{
    public required ViewSetupController viewSetupController;
    public Key exitKey;

    public void TryExitCurrentSetup()
    {
        if (IsEnabled) viewSetupController.TryExitCurrentSetup();
    }

    protected override void Update()
    {
        if (InputState.GetKeyDown(exitKey)) TryExitCurrentSetup();
    }
}
