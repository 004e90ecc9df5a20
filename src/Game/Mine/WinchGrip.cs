using Emberwatch.Toolkit.Player;

namespace Emberwatch.Game.Mine;

/// <summary>Holds the player still while a winch is wound: the mouse winds it, and does not also turn the view.</summary>
public sealed class WinchGrip : Component
{
    public required PlayerCharacterCamera view;
    public required AToggleable movement;

    /// <summary>The switch of the held item's use.</summary>
    public required AToggleable hands;

    private float _turnSpeed;

    /// <summary>For the winch's interactions, which go on while it is wound.</summary>
    public void Grip() => SetFree(false);

    /// <summary>For the end of any press of the interact input.</summary>
    public void Release() => SetFree(true);

    protected override void OnCreate() => _turnSpeed = view.RotationSpeed;

    private void SetFree(bool isFree)
    {
        view.RotationSpeed = isFree ? _turnSpeed : 0;
        movement.SetEnabled(isFree, this);
        hands.SetEnabled(isFree, this);
    }
}
