using System.Diagnostics.CodeAnalysis;
using Emberwatch.Toolkit.DevTools;
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Toolkit.InteractionSystem;

/// <summary>Decides, at most once a frame, whether the player may use what the crosshair is on.</summary>
public sealed class InteractionPossibilityProvider : Component
{
    public required SelectedVolumeController selectedVolumeController;
    public required PlayerCrosshair playerCrosshair;

    /// <summary>Nothing can be used while this is off.</summary>
    public required AToggleable interactionSwitch;

    private bool _dataUpdated;
    private bool _canInteract;
    private Interactive? _interactive;

    /// <summary>The interactive under the crosshair, usable or not; its hover flag says which.</summary>
    public Interactive? HoveredInteractive
    {
        get => field.OrNone();
        private set
        {
            if (value != field) field.OrNone()?.SetIsHovered(false);
            field = value;
        }
    }

    public ItemInstance? GetInteractionItem => selectedVolumeController.GetCurrentVolume?.ItemInstance;

    public AToggleable GetInteractionSwitch => interactionSwitch;

    /// <summary>Gives the interactive also when it can't be used, and brings the hover state up to date.</summary>
    public bool CanInteract([NotNullWhen(true)] out Interactive? interactive)
    {
        if (!_dataUpdated) UpdateData();
        HoveredInteractive = interactive = _interactive.OrNone();
        interactive?.SetIsHovered(_canInteract);
        return _canInteract && interactive is not null;
    }

    protected override void Update() => _dataUpdated = false;

    private void UpdateData()
    {
        _dataUpdated = true;
        var pointed = interactionSwitch.IsEnabled ? playerCrosshair.GetReachablePointedAtObject : null;
        _interactive = pointed?.GetInParent<Interactive>();
        _canInteract = _interactive is { InteractionsEnabled: true }
            && (!_interactive.requiresItemToInteract || HoldsItemFor(_interactive));
    }

    private bool HoldsItemFor(Interactive interactive)
    {
        if (GetInteractionItem is not { } item) return false;
        foreach (var type in item.InteractionItemTypes)
        {
            if (interactive.RequiresThisType(type)) return true;
        }

        return false;
    }
}
