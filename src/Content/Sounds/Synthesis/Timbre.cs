namespace Emberwatch.Content.Sounds.Synthesis;

/// <summary>How a body rings: the pitch and strength of each of its modes, as multiples of the lowest one's.</summary>
internal sealed class Timbre(params (float Pitch, float Strength)[] modes)
{
    public static readonly Timbre Wood = new((1, 1), (1.58f, 0.7f), (2.41f, 0.6f), (3.73f, 0.4f), (5.3f, 0.25f), (7.9f, 0.12f));
    public static readonly Timbre Stone = new((1, 0.8f), (1.37f, 1), (1.93f, 0.7f), (2.71f, 0.6f), (3.6f, 0.35f));
    public static readonly Timbre Iron = new((1, 1), (1.47f, 0.5f), (2.09f, 0.7f), (2.76f, 0.6f), (4.07f, 0.3f), (5.4f, 0.2f));
    public static readonly Timbre Chime = new((1, 1), (2, 0.25f), (2.76f, 0.14f), (5.4f, 0.04f));
    public static readonly Timbre Harp = new((1, 1), (2, 0.45f), (3, 0.2f), (4.01f, 0.1f), (5.02f, 0.04f));
    public static readonly Timbre Drum = new((1, 1), (1.59f, 0.6f), (2.14f, 0.45f), (2.65f, 0.3f), (3.5f, 0.15f));

    public ReadOnlySpan<(float Pitch, float Strength)> Modes => modes;
}

/// <summary>The two resonances of a throat and mouth, in hertz.</summary>
internal readonly record struct Vowel(float Low, float High)
{
    public static readonly Vowel Oo = new(330, 800);
    public static readonly Vowel Oh = new(480, 900);
    public static readonly Vowel Uh = new(620, 1180);
    public static readonly Vowel Ah = new(780, 1300);

    /// <summary>The same vowel from a smaller (above 1) or larger throat.</summary>
    public static Vowel operator *(Vowel vowel, float factor) => new(vowel.Low * factor, vowel.High * factor);
}

/// <summary>A pitch in hertz that passes through three values: at the start, halfway and at the end.</summary>
internal readonly record struct Glide(float Start, float Middle, float End)
{
    public static implicit operator Glide(float hertz) => new(hertz, hertz, hertz);

    public static implicit operator Glide((float Start, float Middle, float End) path) =>
        new(path.Start, path.Middle, path.End);

    public static Glide operator *(Glide glide, float factor) =>
        (glide.Start * factor, glide.Middle * factor, glide.End * factor);

    public float At(float progress)
    {
        var bend = 2 * Middle - (Start + End) / 2;
        return float.Lerp(float.Lerp(Start, bend, progress), float.Lerp(bend, End, progress), progress);
    }
}

/// <summary>Musical pitch.</summary>
internal static class Notes
{
    /// <summary>Hertz of the note so many semitones above the D next to middle C, the key of all the game's music.</summary>
    public static float AboveD(int semitones) => 293.66f * MathF.Pow(2, semitones / 12f);
}
