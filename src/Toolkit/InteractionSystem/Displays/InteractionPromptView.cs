using Emberwatch.Toolkit.Inventory;
using Emberwatch.Toolkit.Localization;

namespace Emberwatch.Toolkit.InteractionSystem;

/// <summary>Writes out the <see cref="InteractionPrompt"/> of what the crosshair is on, unless that is switched off.</summary>
public sealed class InteractionPromptView : Component
{
    public required InteractionPossibilityProvider interactionPossibilityProvider;
    public required Line subject;
    public required Line action;
    public required Line manner;
    public required Line lacksItem;

    /// <summary>The localization keys that say how a kind of interaction is worked. A plain tap needs none.</summary>
    public Dictionary<InteractionType, string> manners = [];

    private Wording? _written;

    protected override void LateUpdate()
    {
        var wording = Read();
        if (wording == _written) return;

        _written = wording;
        subject.Write(wording.Subject);
        action.Write(wording.Action);
        manner.Write(wording.Manner);
        lacksItem.Write(wording.LacksItem);
    }

    private Wording Read()
    {
        var canInteract = interactionPossibilityProvider.CanInteract(out var target);
        if (target is not { InteractionsEnabled: true } || target.Get<InteractionPrompt>() is not { } prompt) return default;

        var name = prompt.subject ?? target.SceneObject.GetInParent<WorldItemObject>()?.GetStoredInstance?.Config.PublicName;
        var language = LocalizationManager.GetLanguage();
        return canInteract
            ? new(language, name, prompt.action, manners.GetValueOrDefault(target.interactionType))
            : new(language, name, LacksItem: prompt.lacksItem);
    }

    /// <summary>A text on a panel, which shows only while there is something to say.</summary>
    public sealed record Line(SceneObject Panel, UiText Label)
    {
        internal void Write(string? key)
        {
            Panel.SetActive(key is not null);
            if (key is not null) Label.Text = LocalizationManager.GetText(key, logErrorIfNotFound: true);
        }
    }

    private readonly record struct Wording(
        LanguageId Language, string? Subject, string? Action = null, string? Manner = null, string? LacksItem = null);
}
