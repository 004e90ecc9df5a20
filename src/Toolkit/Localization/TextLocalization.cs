namespace Emberwatch.Toolkit.Localization;

/// <summary>Shows the text of a key in the current language.</summary>
public sealed class TextLocalization : LocalizedView
{
    public required string _itemName;
    public bool _isUpperCase;
    public bool _isFirstLetterUpperCase;
    public string? _resultPrefix;
    public string? _resultPostfix;

    /// <summary>The target. Unset, it is the text on the same object, and failing that <see cref="_richText"/>.</summary>
    public UiText? _textUI;

    public UiText? _richText;

    public UiText? TextComponent => _textUI = _textUI.OrNone() ?? Get<UiText>();

    public UiText? RichText => _richText = _richText.OrNone() ?? Get<UiText>();

    public static string CapitalizeFirstLetter(string input) => input.Length == 0 ? input : char.ToUpper(input[0]) + input[1..];

    public void UpdateView()
    {
        var text = LocalizationManager.GetText(_itemName, true);
        if (_isUpperCase) text = text.ToUpper();
        else if (_isFirstLetterUpperCase) text = CapitalizeFirstLetter(text);
        (TextComponent ?? RichText)!.Text = _resultPrefix + text + _resultPostfix;
    }

    protected override void Refresh() => UpdateView();
}
