/*
 * Paints a 96 by 128 texture in code: paper first, then one wide bar as a heading and rows of
 * short bars as words. Page hands Paint to the texture as the source of its pixels.
 */
using Emberwatch.Content.Modelling;

namespace Emberwatch.Content.Models;

/// <summary>A page that looks written on from a step away, in no language.</summary>
internal static class Handwriting
{
    private const int Width = 96;
    private const int Height = 128;
    private const int Margin = 12;

    public static readonly Texture Page = new("handwriting", Width, Height, Paint);

    private static Color32[] Paint()
    {
        var pixels = new Color32[Width * Height];
        for (var i = 0; i < pixels.Length; i++)
        {
            var (x, y) = (i % Width, i / Width);
            var toEdge = Math.Min(Math.Min(x, Width - 1 - x), Math.Min(y, Height - 1 - y));
            pixels[i] = Color.Lerp(Palette.Sacking, Palette.Parchment, 0.4f + toEdge / 12f);
        }

        // The fixed seed gives the same page on each run.
        var random = new Random(1);
        Word(24, Width - 24, top: 20, height: 7, Palette.Rust);
        for (var top = 40; top < Height - Margin; top += 11)
        {
            for (int left = Margin, length; left < Width - Margin - 10; left += length + 4)
            {
                length = random.Next(7, 22);
                // A word starts before x = 74 and is cut at 84, so at least 7 pixels remain and
                // Word gets no negative length.
                Word(left, Math.Min(left + length, Width - Margin), top, height: 3, Palette.Bark);
            }
        }

        return pixels;

        void Word(int left, int right, int top, int height, Color ink)
        {
            for (var y = top; y < top + height; y++) pixels.AsSpan(y * Width + left, right - left).Fill(ink);
        }
    }
}
