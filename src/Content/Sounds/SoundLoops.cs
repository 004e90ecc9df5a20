/*
 * Composes the background loops on a synth whose Seconds is the loop's length, with Wind, Birdsong
 * and Owl as shared or separate helpers that add their strokes to the synth they are given.
 * Strokes may run past the end: the layers count on that tail sounding over the start, which hides
 * the seam. SoundSystem plays Fire at FireVolume in AddCrackle, while AddMusic starts a loop at
 * volume 0.
 */
using Emberwatch.Content.Sounds.Synthesis;

namespace Emberwatch.Content.Sounds;

/// <summary>The seamless loops, each with the volume at which it sits well under the effects.</summary>
public static class SoundLoops
{
    public const float DayVolume = 0.4f;
    public const float NightVolume = 0.42f;
    public const float ChaseVolume = 0.52f;
    public const float FireVolume = 0.4f;

    /// <summary>
    /// Seconds in one beat at 132 beats a minute, about 0.455. The f matters: 60 / 132 in whole
    /// numbers would be 0.
    /// </summary>
    private const float ChaseBeat = 60 / 132f;

    public static AudioClip Day { get; } = Recording.Loop("day", 40, s =>
    {
        Birdsong(s);
        s.Phrase(2, 0.75f, 3.5f, 0.3f, Timbre.Harp, 7, 9, 12);
        s.Phrase(5.75f, 1.5f, 4, 0.26f, Timbre.Harp, 4, 7);
        s.Phrase(15, 0.75f, 3.5f, 0.28f, Timbre.Harp, 14, 12, 9, 7);
        s.Phrase(28, 0.75f, 3.5f, 0.28f, Timbre.Harp, 9, 7, 4);
        s.Phrase(31, 1.5f, 4.5f, 0.26f, Timbre.Harp, 2, 0);
        // With a gap of 13 the low notes fall at 2, 15 and 28, each under the first note of a
        // melody phrase above. Move them together.
        s.Phrase(2, 13, 6, 0.22f, Timbre.Harp, -12, -7, -5);
        s.Reverberate(0.4f, 2.4f);
        Wind(s, gusts: 8, level: 0.19f, hertz: 520, resonance: 0.9f);
    });

    public static AudioClip Night { get; } = Recording.Loop("night", 30, s =>
    {
        Owl(s, 4, 0.2f, 390);
        Owl(s, 19.5f, 0.11f, 345);
        s.Phrase(11, 2.2f, 5, 0.09f, Timbre.Chime, 7, 8);
        s.Phrase(25.5f, 0, 5, 0.08f, Timbre.Chime, 3);
        s.Reverberate(0.7f, 3);
        Wind(s, gusts: 5, level: 0.13f, hertz: 330, resonance: 4);

        // Each swell of the drone overlaps the next by half, a hair out of tune with it, so that they beat slowly.
        ReadOnlySpan<int> upperNotes = [-17, -9, -17, -11];
        // Four swells of 7.5 seconds each last 15, so the last runs from 22.5 to 37.5 and meets
        // the first across the seam. The 0.3 is added to every second swell, so the count of notes
        // must stay even, or two swells tuned alike would meet there.
        for (var i = 0; i < upperNotes.Length; i++)
        {
            var swell = s.Seconds / upperNotes.Length;
            s.Tone(i * swell, swell * 2, 0.15f, Notes.AboveD(-24) + i % 2 * 0.3f, attack: 0.5f);
            s.Tone(i * swell, swell * 2, 0.09f, Notes.AboveD(upperNotes[i]), attack: 0.5f);
        }
    });

    public static AudioClip Chase { get; } = Recording.Loop("chase", 16 * ChaseBeat, s =>
    {
        ReadOnlySpan<int> bass = [0, 0, 1, 0, 0, 0, 3, 1];
        // The bass has 8 notes for 16 beats and is played twice. Every fourth beat is accented,
        // and the wooden knock comes three quarters of the way through each odd one.
        for (var beat = 0; beat < 16; beat++)
        {
            var at = beat * ChaseBeat;
            s.Thud(at, 0.3f, beat % 4 == 0 ? 1 : 0.75f, 62);
            s.Ring(at + ChaseBeat * 0.36f, 0.35f, 0.5f, 88, Timbre.Drum);
            s.Voice(at, ChaseBeat, 0.33f, Notes.AboveD(bass[beat % 8] - 24), Vowel.Oh, Vowel.Oo, rasp: 0.05f);
            if (beat % 2 == 1) s.Knock(at + ChaseBeat * 0.75f, 0.07f, 0.2f, 620, Timbre.Wood);
        }

        s.Voice(0, 10 * ChaseBeat, 0.1f, Notes.AboveD(7), Vowel.Oh, Vowel.Ah, rasp: 0.1f, attack: 0.7f);
        // Lasts from beat 6 to beat 18, two beats past the end, so it overlaps the first voice at
        // both ends: beats 6 to 10, and 0 to 2 of the next round.
        s.Voice(6 * ChaseBeat, 12 * ChaseBeat, 0.11f, Notes.AboveD(8), Vowel.Oh, Vowel.Ah, rasp: 0.1f, attack: 0.7f);
        s.Reverberate(0.2f, 1.2f);
    });

    public static AudioClip Fire { get; } = Recording.Loop("fire", 8, s =>
    {
        Wind(s, gusts: 14, level: 0.13f, hertz: 190, resonance: 0.7f);
        Wind(s, gusts: 5, level: 0.025f, hertz: 2600, resonance: 0.6f);
        for (var i = 0; i < 70; i++) s.Rustle(s.Between(0, s.Seconds), 0.15f, s.Between(0.08f, 0.4f), 2400, grains: 3);
        for (var i = 0; i < 9; i++) s.Knock(s.Between(0, s.Seconds), 0.03f, s.About(0.5f), s.Between(700, 1400), Timbre.Wood);
    });

    /// <summary>Gusts that overlap all the way round the loop.</summary>
    private static void Wind(Synth s, int gusts, float level, float hertz, float resonance)
    {
        var gap = s.Seconds / gusts;
        for (var i = 0; i < gusts; i++)
        {
            var force = s.Between(0.65f, 1.2f);
            // A gust lasts 2.4 gaps, so two or three sound at once. In Day the gap is 40 / 8 = 5
            // seconds and a gust lasts 12. The same force raises both level and peak pitch, so
            // stronger gusts are also brighter.
            s.Noise(i * gap, gap * 2.4f, level * force, new Glide(0.6f, force, 0.65f) * hertz, resonance, attack: 0.5f);
        }
    }

    private static void Birdsong(Synth s)
    {
        Glide warble = (0.85f, 1.15f, 1), chip = (1.3f, 1, 0.8f), whistle = (0.92f, 1, 1.2f);
        ReadOnlySpan<(Glide Shape, float Hertz, float Length, int Notes)> birds =
            [(warble, 2900, 0.11f, 5), (chip, 3700, 0.05f, 9), (whistle, 2200, 0.26f, 2)];
        // Stops a second before the end because a call needs up to about 0.75: five warbles start
        // 0.16 apart and last 0.11. The birds take turns, with 1.6 to 4.4 seconds between the
        // starts of their calls.
        for (var (at, turn) = (0.5f, 0); at < s.Seconds - 1; at += s.Between(1.6f, 4.4f), turn++)
        {
            var (shape, hertz, length, notes) = birds[turn % birds.Length];
            var level = s.Between(0.025f, 0.08f);
            for (var note = 0; note < notes; note++)
            {
                s.Tone(at + note * length * 1.45f, s.About(length), s.About(level), shape * s.About(hertz), attack: 0.35f);
            }
        }
    }

    /// <summary>
    /// One long hoot, a short weak one and a longer one, 2.5 seconds in all, share a single glide
    /// scaled to the given pitch.
    /// </summary>
    private static void Owl(Synth s, float at, float level, float hertz)
    {
        var hoot = new Glide(0.94f, 1.02f, 0.92f) * hertz;
        s.Tone(at, 0.55f, level, hoot, attack: 0.3f);
        s.Tone(at + 1.3f, 0.14f, level * 0.6f, hoot, attack: 0.3f);
        s.Tone(at + 1.6f, 0.9f, level, hoot, attack: 0.2f);
    }
}
