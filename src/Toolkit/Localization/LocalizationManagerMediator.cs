/*
 * Forwards a language, given by id or by list index, to LocalizationManager, which ignores one
 * that isn't listed.
 */
namespace Emberwatch.Toolkit.Localization;

/// <summary>Lets wired events change the language.</summary>
public sealed class LocalizationManagerMediator : Component
{
    public void SetLanguage(LanguageId language) => LocalizationManager.SetLanguage(language);

    public void SetLanguage(int languageIndex) => LocalizationManager.SetLanguage(languageIndex);
}
