/*
 * Holds colours in two forms, floats to reckon with and bytes to store. Arithmetic on the float
 * form goes through Vector4 and is not clamped, so a channel may pass 1 until the conversion to
 * Color32 cuts it back.
 */
namespace Emberwatch.Engine.Rendering;

/// <summary>A colour as the screen shows it, each channel 0 to 1; alpha is not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Yellow = new(1, 1, 0);
    public static readonly Color Cyan = new(0, 1, 1);

    public Vector3 Rgb => new(R, G, B);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Lerp(Color from, Color to, float t) =>
        From(Vector4.Lerp(from.ToVector(), to.ToVector(), Scalars.Clamp01(t)));

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>
    /// Alphas are multiplied too, unlike in Shaded: two halves give a quarter.
    /// </summary>
    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    /// <summary>Darker below 1, brighter above; alpha stays.</summary>
    public Color Shaded(float brightness) => new(R * brightness, G * brightness, B * brightness, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);
}

/// <summary>A colour in four bytes, as vertices and pixels store it.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A)
{
    public static implicit operator Color32(Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>
    /// Each byte comes back unchanged from a trip through Color, since ToByte rounds to the
    /// nearest.
    /// </summary>
    public Color ToColor() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    /// <summary>
    /// The cast drops the fraction, so adding 0.5 rounds: channel 0.5 gives 127.5, then 128.
    /// Clamping first keeps the sum below 256.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Scalars.Clamp01(channel) * 255 + 0.5f);
}
