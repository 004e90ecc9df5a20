namespace Emberwatch.Toolkit.Localization;

/// <summary>Refreshes when it is enabled and, while enabled, on every change of language.</summary>
public abstract class LocalizedView : Component
{
    protected abstract void Refresh();

    protected override void OnEnable()
    {
        LocalizationManager.OnLanguageChangedEvent += Refresh;
        Refresh();
    }

    protected override void OnDisable() => LocalizationManager.OnLanguageChangedEvent -= Refresh;
}
