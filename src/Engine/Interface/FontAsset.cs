using System.Buffers.Binary;

namespace Emberwatch.Engine.Interface;

/// <summary>A TrueType font. The engine reads its measures, so text is laid out the same with and without a window.</summary>
public sealed class FontAsset : DataAsset
{
    public static readonly FontAsset Regular = new() { Name = "OpenSans-Medium" };
    public static readonly FontAsset Bold = new() { Name = "OpenSans-Bold" };

    private readonly Dictionary<char, float> _advances = [];

    private FontAsset() { }

    /// <summary>The font file.</summary>
    public byte[] Data => field ??= Load();

    /// <summary>How far the font reaches above the baseline, in ems.</summary>
    public float Ascent => (short)Word(Table("hhea"u8) + 4) / UnitsPerEm;

    /// <summary>How far the font reaches below the baseline, in ems.</summary>
    public float Descent => -(short)Word(Table("hhea"u8) + 6) / UnitsPerEm;

    private float UnitsPerEm => Word(Table("head"u8) + 18);

    public bool Has(char character) => GlyphOf(character) != 0;

    /// <summary>How far the pen moves after a character, in ems.</summary>
    public float Advance(char character)
    {
        if (_advances.TryGetValue(character, out var advance)) return advance;
        var lastListed = Word(Table("hhea"u8) + 34) - 1;
        return _advances[character] = Word(Table("hmtx"u8) + 4 * Math.Min(GlyphOf(character), lastListed)) / UnitsPerEm;
    }

    /// <summary>Looks in the character map of format 4: four parallel arrays that describe ranges of characters.</summary>
    private int GlyphOf(char character)
    {
        var maps = Table("cmap"u8);
        var record = maps + 8;
        while (Word(maps + Long(record)) != 4) record += 8;
        var map = maps + Long(record);
        var arrayBytes = Word(map + 6);

        var end = map + 14;
        while (Word(end) < character) end += 2;
        var start = end + arrayBytes + 2;
        var (delta, indirection) = (start + arrayBytes, start + 2 * arrayBytes);
        if (character < Word(start)) return 0;
        if (Word(indirection) == 0) return (ushort)(character + Word(delta));
        var glyph = Word(indirection + Word(indirection) + 2 * (character - Word(start)));
        return glyph == 0 ? 0 : (ushort)(glyph + Word(delta));
    }

    private int Table(ReadOnlySpan<byte> tag)
    {
        var record = 12;
        while (!Data.AsSpan(record).StartsWith(tag)) record += 16;
        return Long(record + 8);
    }

    private ushort Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(Data.AsSpan(at));

    private int Long(int at) => BinaryPrimitives.ReadInt32BigEndian(Data.AsSpan(at));

    private byte[] Load()
    {
        using var stream = typeof(FontAsset).Assembly.GetManifestResourceStream($"{Name}.ttf")!;
        var data = new byte[stream.Length];
        stream.ReadExactly(data);
        return data;
    }
}
