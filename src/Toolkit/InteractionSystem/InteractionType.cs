namespace Emberwatch.Toolkit.InteractionSystem;

/// <summary>How an interactive wants to be triggered.</summary>
public enum InteractionType
{
    SingleClick,
    MultipleFastClicks,

    /// <summary>Acts in every frame of the hold.</summary>
    HoldToInteract,

    /// <summary>Acts once, when the hold has lasted long enough.</summary>
    HoldBeforeInteract,
}

/// <summary>Tuning of a hold that acts in every frame.</summary>
public record struct HoldToInteractSettings(float mouseDeltaMultiplier);

/// <summary>Tuning of a hold that must last some seconds.</summary>
public record struct HoldBeforeInteractSettings(float holdTime);

/// <summary>Tuning of fast taps: each adds to a value that sinks, per second, between them.</summary>
public record struct MultipleFastClicksSettings(float valueRequired, float valueGainPerClick, float valueIdleDecreaseSpeed);
