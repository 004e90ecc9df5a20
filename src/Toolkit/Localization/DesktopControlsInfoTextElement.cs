namespace Emberwatch.Toolkit.Localization;

/// <summary>Rewrites what follows the last divider in a line such as "E: interact", each time it is enabled.</summary>
public sealed class DesktopControlsInfoTextElement : Component
{
    public required string _itemName;
    public required string _divider;
    public bool _addSpace;
    public UiText? _text;

    public UiText? TextComponent => _text = _text.OrNone() ?? Get<UiText>();

    protected override void OnEnable()
    {
        var target = TextComponent!;
        var kept = Math.Min(target.Text.LastIndexOf(_divider, StringComparison.Ordinal) + 1, target.Text.Length);
        target.Text = target.Text[..kept] + (_addSpace ? " " : "") + LocalizationManager.GetText(_itemName, true);
    }
}
