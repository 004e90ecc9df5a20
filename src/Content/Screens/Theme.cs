using Emberwatch.Content.Modelling;

namespace Emberwatch.Content.Screens;

/// <summary>The colours of the interface: slate to stand on, parchment to read, ember and ochre for what matters.</summary>
public static class Theme
{
    public static readonly Color Ink = Color.Hex(0x11141B);
    public static readonly Color Panel = Color.Hex(0x242A35);
    public static readonly Color Control = Color.Hex(0x4A5568);

    public static readonly Color Text = Palette.Parchment;
    public static readonly Color MutedText = Color.Hex(0xA9A899);
    public static readonly Color Ember = Color.Hex(0xD9622B);
    public static readonly Color Ochre = Color.Hex(0xE8B65A);

    public static readonly Color Health = Color.Hex(0xE0524D);
    public static readonly Color Hunger = Ochre;
    public static readonly Color Fire = Palette.Flame;
    public static readonly Color Good = Color.Hex(0x9CC45F);
    public static readonly Color Bad = Color.Hex(0xF0776A);
}

/// <summary>The sort orders of the canvases, from the back to the front.</summary>
public static class CanvasOrder
{
    public const int Touch = 0;
    public const int Hud = 10;
    public const int Screen = 20;
    public const int Menu = 30;
    public const int Ad = 100;
}
