namespace Emberwatch.Toolkit.InteractionSystem;

/// <summary>Sits beside an <see cref="Interactive"/> and says, for the crosshair's prompt, what using it does.</summary>
public sealed class InteractionPrompt : Component
{
    /// <summary>The localization key of the action, such as "Open".</summary>
    public required string action;

    /// <summary>The localization key of the thing's name. None for a world item, which is called after its item.</summary>
    public string? subject;

    /// <summary>The localization key of what is said while the right kind of item is not held.</summary>
    public string? lacksItem;
}
