using Emberwatch.Toolkit.Inventory;
using Emberwatch.Toolkit.Localization;

namespace Emberwatch.Toolkit.InteractionSystem;

/// <summary>Writes out the <see cref="InteractionPrompt"/> of what the crosshair is on, unless that is switched off.</summary>
public sealed class InteractionPromptView : Component
{
    public required InteractionPossibilityProvider interactionPossibilityProvider;
    public required UiText subjectText;

    /// <summary>Holds the action and the manner. Shown while the thing can be used.</summary>
    public required SceneObject actionPanel;

    public required UiText actionText;
    public required UiText mannerText;

    /// <summary>The localization keys that say how a kind of interaction is worked. A plain tap needs none.</summary>
    public Dictionary<InteractionType, string> manners = [];

    public required UiText lacksItemText;

    private Wording? _written;

    protected override void LateUpdate()
    {
        var wording = Read();
        if (wording == _written) return;

        _written = wording;
        actionPanel.SetActive(wording.Action is not null);
        Write(subjectText, wording.Subject);
        Write(actionText, wording.Action);
        Write(mannerText, wording.Manner);
        Write(lacksItemText, wording.LacksItem);
    }

    private static void Write(UiText label, string? key)
    {
        label.SceneObject.SetActive(key is not null);
        label.Text = LocalizationManager.GetText(key ?? "", logErrorIfNotFound: key is not null);
    }

    private Wording Read()
    {
        var canInteract = interactionPossibilityProvider.CanInteract(out var target);
        if (target is not { InteractionsEnabled: true } || target.Get<InteractionPrompt>() is not { } prompt) return default;

        var subject = prompt.subject ?? target.SceneObject.GetInParent<WorldItemObject>()?.GetStoredInstance?.Config.PublicName;
        var language = LocalizationManager.GetLanguage();
        return canInteract
            ? new(language, subject, prompt.action, manners.GetValueOrDefault(target.interactionType))
            : new(language, subject, LacksItem: prompt.lacksItem);
    }

    private readonly record struct Wording(
        LanguageId Language, string? Subject, string? Action = null, string? Manner = null, string? LacksItem = null);
}
