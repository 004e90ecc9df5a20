using Emberwatch.Toolkit.Input;

namespace Emberwatch.Game.Mine;

/// <summary>A passage too low to walk upright. The on-screen controls have no button to crouch, so for them it holds the key down.</summary>
public sealed class LowPassage : Component
{
    public required Key crouchKey;

    /// <summary>For the passage's trigger, as the player comes in.</summary>
    public void Enter()
    {
        if (MobileInputMediator.IsMobileInput) InputFeed.Press(crouchKey);
    }

    /// <summary>For the passage's trigger, as the player leaves.</summary>
    public void Leave()
    {
        if (MobileInputMediator.IsMobileInput) InputFeed.Release(crouchKey);
    }
}
