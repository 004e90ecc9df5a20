/*
 * Builds every creature sound in a static initializer, by handing Placed or Tuned a name, a length
 * in seconds, a volume and a lambda that layers strokes on a synth. A stroke opens with its start
 * and its length, except Phrase, whose second number is the gap between notes.
 * SoundSystem.AllClips reads the public properties by reflection and throws on one that holds no
 * clip, so a new public property must be a preset or a step config.
 */
using Emberwatch.Content.Sounds.Synthesis;
using Emberwatch.Toolkit.Sounds;
using static Emberwatch.Content.Sounds.Synthesis.Recording;

namespace Emberwatch.Content.Sounds;

/// <summary>The Stiltwalker, the mirelings and their camps, rabbits and the hen.</summary>
public static class CreatureSounds
{
    /// <summary>
    /// Must stay above StiltwalkerSteps: static initializers run from top to bottom, and that
    /// config would otherwise take a null step. Both properties yield the same clips, hence the
    /// Distinct in AllClips.
    /// </summary>
    public static SoundPresetBase StiltwalkerStep { get; } = Placed("stiltwalker-step", 0.8f, volume: 0.8f, takes: 3, s =>
    {
        s.Thud(0, 0.3f, 1, 60);
        s.Knock(0, 0.25f, 0.7f, 125, Timbre.Wood);
        s.Creak(0.1f, s.About(0.42f), 0.42f, 340, new Glide(24, 62, 36) * s.About(1));
        s.Clatter(0.08f, 0.2f, 0.1f, 1100, Timbre.Iron, pieces: 2, ring: 0.2f);
        s.Reverberate(0.18f, 0.8f);
    });

    /// <summary>For the Stiltwalker's surface look-up: its poles sound the same on any ground.</summary>
    public static StepSoundConfig StiltwalkerSteps { get; } = new() { Name = "stiltwalker", stepSound = StiltwalkerStep };

    /// <summary>Carries across the whole valley.</summary>
    public static SoundPresetBase StiltwalkerCall { get; } = Placed("stiltwalker-call", 3.6f, volume: 0.8f, takes: 2, s =>
    {
        // One draw scales the whole glide, and the second voice multiplies the same wail by 1.42,
        // so the two bend together: 105, 175, 88 goes with about 149, 249, 125.
        var wail = new Glide(105, 175, 88) * s.About(1);
        s.Voice(0, 2.3f, 1, wail, Vowel.Oh, Vowel.Oo * 0.8f, rasp: 0.25f, attack: 0.35f);
        s.Voice(0.2f, 2, 0.45f, wail * 1.42f, Vowel.Oo, Vowel.Oh, rasp: 0.15f, attack: 0.5f);
        s.Creak(1.4f, 0.9f, 0.2f, 280, (45, 22, 11));
        s.Reverberate(0.7f, 2.2f);
    }, blend: 0.78f);

    public static SoundPresetBase StiltwalkerStrike { get; } = Placed("stiltwalker-strike", 0.85f, volume: 0.68f, takes: 2, s =>
    {
        s.Creak(0, 0.16f, 0.45f, 430, (60, 110, 150));
        s.Voice(0, 0.45f, 0.5f, (130, 190, 95), Vowel.Ah, Vowel.Oh, rasp: 1);
        s.Whoosh(0, 0.28f, 0.8f, 520);
        // The blow lands at 0.2, inside the whoosh that lasts to 0.28. The clatter shares this
        // start, so move the two together.
        s.Thud(0.2f, 0.35f, 1, 66);
        s.Clatter(0.2f, 0.16f, 0.7f, 240, Timbre.Wood, pieces: 4, ring: 0.14f);
        s.Reverberate(0.15f, 0.7f);
    }, blend: 0.8f);

    public static SoundPresetBase MirelingCroak { get; } = Placed("mireling-croak", 0.52f, volume: 0.45f, takes: 4, s =>
    {
        // A single draw scales the pitch and vowels of both syllables, so they come from one
        // throat. At 0.9 the first glide of 42, 58, 50 becomes 37.8, 52.2, 45.
        var throat = s.About(0.9f);
        s.Voice(0, 0.16f, 0.8f, new Glide(42, 58, 50) * throat, Vowel.Oo * throat, Vowel.Uh * throat, rasp: 0.1f, attack: 0.3f);
        s.Voice(0.19f, 0.3f, 1, new Glide(62, 48, 30) * throat, Vowel.Ah * throat, Vowel.Oo * throat, rasp: 0.15f, attack: 0.25f);
    });

    public static SoundPresetBase MirelingBite { get; } = Placed("mireling-bite", 0.32f, volume: 0.48f, takes: 3, s =>
    {
        s.Voice(0, 0.13f, 0.6f, (70, 105, 120), Vowel.Oh, Vowel.Ah, rasp: 0.8f, attack: 0.5f);
        s.Knock(0.11f, 0.06f, 1, 520, Timbre.Stone);
        s.Thud(0.11f, 0.1f, 0.6f, 130);
        s.Squelch(0.12f, 0.13f, 0.4f, 700, bubbles: 3);
    });

    public static SoundPresetBase MirelingHurt { get; } = Placed("mireling-hurt", 0.28f, volume: 0.6f, takes: 3, s =>
    {
        s.Voice(0, 0.24f, 1, new Glide(150, 230, 110) * s.About(1), Vowel.Ah * 1.2f, Vowel.Oh, rasp: 0.7f, attack: 0.12f);
        s.Squelch(0, 0.12f, 0.4f, 560, bubbles: 2);
    });

    public static SoundPresetBase MirelingDeath { get; } = Placed("mireling-death", 0.9f, volume: 0.68f, takes: 2, s =>
    {
        s.Voice(0, 0.6f, 1, new Glide(190, 85, 24) * s.About(1), Vowel.Ah * 1.1f, Vowel.Oo, rasp: 0.6f, attack: 0.1f);
        // The body drops while the voice, which lasts to 0.6, is still sinking, and the bubbles
        // carry on to 0.8.
        s.Thud(0.36f, 0.18f, 0.6f, 90);
        s.Squelch(0.38f, 0.42f, 0.5f, 380, bubbles: 10);
    });

    public static SoundPresetBase RabbitHurt { get; } = Placed("rabbit-hurt", 0.24f, volume: 0.36f, takes: 2, s =>
    {
        s.Voice(0, 0.18f, 1, new Glide(1050, 1400, 900) * s.About(1), Vowel.Ah * 1.9f, Vowel.Uh * 1.9f, rasp: 0.3f);
        s.Rustle(0.02f, 0.16f, 0.25f, 2200, grains: 10);
    });

    public static SoundPresetBase Hen { get; } = Placed("hen", 0.85f, volume: 0.22f, takes: 4, s =>
    {
        for (var cluck = 0; cluck < 3; cluck++)
        {
            var pitch = new Glide(400, 350, 270) * s.About(1);
            // The first cluck starts at exactly 0, the others near 0.15 and 0.3, which leaves a
            // short rest before the long call at 0.48.
            s.Voice(cluck * s.About(0.15f), 0.075f, 0.7f, pitch, Vowel.Uh * 1.4f, Vowel.Oh * 1.3f, rasp: 0.4f);
        }

        s.Voice(0.48f, 0.28f, 1, new Glide(390, 590, 480) * s.About(1), Vowel.Ah * 1.4f, Vowel.Uh * 1.5f, rasp: 0.35f);
    });

    public static SoundPresetBase CampWake { get; } = Tuned("camp-wake", 1.8f, volume: 0.7f, s =>
    {
        // Beats at 0, 0.2 and 0.4 swell from 0.6 through 0.8 to 1.
        for (var beat = 0; beat < 3; beat++) s.Knock(beat * 0.2f, 0.6f, 0.6f + beat * 0.2f, 78, Timbre.Drum);
        for (var toad = 0; toad < 6; toad++)
        {
            var pitch = new Glide(50, 42, 28) * s.Between(0.8f, 1.4f);
            // The toads enter about 0.13 apart but croak for 0.35, so they overlap. Each has its
            // own pitch, with the glide starting anywhere from 40 to 70.
            s.Voice(0.3f + toad * s.About(0.13f), 0.35f, 0.5f, pitch, Vowel.Uh * 0.8f, Vowel.Oo);
        }

        s.Reverberate(0.3f, 1.2f);
    });

    public static SoundPresetBase CampDefeat { get; } = Tuned("camp-defeat", 2, volume: 0.6f, s =>
    {
        s.Knock(0, 0.6f, 0.8f, 78, Timbre.Drum);
        s.Phrase(0.05f, 0.16f, 1.5f, 0.6f, Timbre.Harp, -5, 0, 4, 7);
        s.Reverberate(0.25f, 1.4f);
    });
}
