/*
 * Pairs a font, size, material and colour for each look in a fixed set of shared instances, since
 * the constructor is private. An instance offers its look in two forms that draw on the same font
 * data: Fonts, a preset for localization, and NewText, which makes a new text component on each
 * call. The colour goes only into the second.
 */
using Emberwatch.Toolkit.Localization;

namespace Emberwatch.Content.Screens;

/// <summary>The few ways text looks. A text shrinks by up to a third where a translation would not fit.</summary>
public sealed class TextStyle
{
    /// <summary>
    /// Static fields are initialised in the order they are written, so both materials must stay
    /// above the styles that take them, or those would be built with an unset one.
    /// </summary>
    private static readonly FontMaterial Shadow = new(Color.Black.WithAlpha(0.45f), Offset: new Vector2(0, -1.4f));
    private static readonly FontMaterial Outline = new(Theme.Ink.WithAlpha(0.75f), Spread: 1.2f, Offset: new Vector2(0, -0.6f));

    public static readonly TextStyle Banner = new(FontAsset.Bold, 56, Theme.Text, Shadow);
    public static readonly TextStyle Title = new(FontAsset.Bold, 28, Theme.Ochre, Shadow);
    public static readonly TextStyle Strong = new(FontAsset.Bold, 20, Theme.Text, Shadow);
    public static readonly TextStyle Body = new(FontAsset.Regular, 19, Theme.Text, FontMaterial.Plain);
    public static readonly TextStyle Note = new(FontAsset.Regular, 15, Theme.MutedText, FontMaterial.Plain);

    /// <summary>Outlined, for text straight over the world.</summary>
    public static readonly TextStyle Hud = new(FontAsset.Bold, 19, Theme.Text, Outline);

    public static readonly TextStyle HudSmall = new(FontAsset.Bold, 14, Theme.Text, Outline);

    /// <summary>Dark, for key caps and paper.</summary>
    public static readonly TextStyle Printed = new(FontAsset.Bold, 16, Theme.Panel, FontMaterial.Plain);

    /// <summary>Large and dark, for a passage on parchment.</summary>
    public static readonly TextStyle Lettering = new(FontAsset.Regular, 24, Theme.Panel, FontMaterial.Plain);

    private readonly LocalizedFontData _font;
    private readonly Color _color;

    private TextStyle(FontAsset font, float size, Color color, FontMaterial material)
    {
        _color = color;
        // The lower bound is two thirds of the size, rounded to a whole number: 28 gives 18.67 and
        // so 19, while 20 gives 13.
        _font = new LocalizedFontData
        {
            suitableLocales = LocalizationManager.LanguageList,
            fontAsset = font,
            material = material,
            sizeRange = new Vector2(MathF.Round(size * 2 / 3), size),
        };
        Fonts = new FontLocalizationPreset { Name = $"{font.Name} {size}", localizedFonts = [_font] };
    }

    public FontLocalizationPreset Fonts { get; }

    /// <summary>
    /// Starts at the full size, which is also the upper bound for auto-sizing.
    /// </summary>
    public UiText NewText() => new()
    {
        Font = _font.fontAsset,
        FontMaterial = _font.material,
        Color = _color,
        FontSize = _font.sizeRange.Y,
        AutoSize = true,
        FontSizeMin = _font.sizeRange.X,
        FontSizeMax = _font.sizeRange.Y,
    };
}
