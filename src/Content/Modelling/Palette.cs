/*
 * Holds the shared colours as static read-only fields, set from hex numbers when the type is
 * initialised. The model classes bring the names in with a static using and hand them to mesh
 * builders, sometimes after a blend with Color.Lerp or a darkening with Shaded. Those models build
 * their meshes once into static fields, so a changed number here reaches the meshes painted with
 * that colour and the blends made from it.
 */
namespace Emberwatch.Content.Modelling;

/// <summary>The valley's colours. Everything is painted from these, or from a blend or a shade of them.</summary>
public static class Palette
{
    public static readonly Color Moss = Color.Hex(0x6B8440);
    public static readonly Color DarkMoss = Color.Hex(0x465E34);
    public static readonly Color Grass = Color.Hex(0x8A9F4C);
    /// <summary>
    /// Shares its name with the Leaf method in Sheets, which makes a shape. Bursts uses both in one
    /// expression and writes Palette.Leaf for the colour.
    /// </summary>
    public static readonly Color Leaf = Color.Hex(0x79A548);
    public static readonly Color Pine = Color.Hex(0x35573F);
    public static readonly Color Heather = Color.Hex(0x94669A);
    public static readonly Color Ochre = Color.Hex(0xD0A04A);
    public static readonly Color Straw = Color.Hex(0xDCC582);

    public static readonly Color Slate = Color.Hex(0x6C7682);
    public static readonly Color DarkSlate = Color.Hex(0x464E5A);
    public static readonly Color Stone = Color.Hex(0x9C9E9C);
    public static readonly Color Soil = Color.Hex(0x5E4430);
    public static readonly Color Peat = Color.Hex(0x42302A);
    public static readonly Color Water = Color.Hex(0x4F8496);

    public static readonly Color Bark = Color.Hex(0x6B4A32);
    public static readonly Color Birch = Color.Hex(0xE2DDCC);
    public static readonly Color DarkWood = Color.Hex(0x553B2A);
    public static readonly Color Wood = Color.Hex(0x9C7146);
    public static readonly Color PaleWood = Color.Hex(0xDDB67C);

    public static readonly Color Iron = Color.Hex(0x555B66);
    public static readonly Color Steel = Color.Hex(0xBCC6CF);
    public static readonly Color Rust = Color.Hex(0xA85A32);
    public static readonly Color Brass = Color.Hex(0xE3B33F);

    public static readonly Color Leather = Color.Hex(0x8E5533);
    public static readonly Color Sacking = Color.Hex(0xBBA173);
    public static readonly Color Rope = Color.Hex(0xD2BA85);
    public static readonly Color Parchment = Color.Hex(0xF0E3C0);
    public static readonly Color Bone = Color.Hex(0xE6DEC6);
    public static readonly Color Berry = Color.Hex(0xCF2F45);

    public static readonly Color Ember = Color.Hex(0xF0561D);
    public static readonly Color Flame = Color.Hex(0xFF9F2E);
    public static readonly Color Spark = Color.Hex(0xFFE58A);
    public static readonly Color Ash = Color.Hex(0x8A8580);
    public static readonly Color Charcoal = Color.Hex(0x2A2626);
    /// <summary>
    /// Showing darkens this and gives it an alpha of 0.42 for its shadow disc, so a change here
    /// also tints the shadows that AddShadow lays.
    /// </summary>
    public static readonly Color Indigo = Color.Hex(0x1B2144);
}
