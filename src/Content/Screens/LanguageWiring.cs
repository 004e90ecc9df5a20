using Emberwatch.Toolkit.DevTools;
using Emberwatch.Toolkit.Localization;

namespace Emberwatch.Content.Screens;

/// <summary>For displays that write their own texts and would otherwise stay in the language they were written in.</summary>
public static class LanguageWiring
{
    /// <summary>Makes the call at every change of language while the object is active.</summary>
    public static void OnLanguageChange(this SceneObject owner, Action refresh) => owner.Add(new ActivationEvents
    {
        onEnabled = { () => LocalizationManager.OnLanguageChangedEvent += refresh },
        onDisabled = { () => LocalizationManager.OnLanguageChangedEvent -= refresh },
    });
}
