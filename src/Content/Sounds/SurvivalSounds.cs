/*
 * Pairs the short sounds of the body and the hearth, made with Close and Placed, with longer ones
 * made with Tuned for turns in the story. In these the harp and chime phrases answer one another,
 * so a change to the notes of one can break its link with another. In a Phrase the numbers are
 * start, gap between notes, length and level, and a gap of 0 sounds the notes together.
 */
using Emberwatch.Content.Sounds.Synthesis;
using Emberwatch.Toolkit.Sounds;
using static Emberwatch.Content.Sounds.Synthesis.Recording;

namespace Emberwatch.Content.Sounds;

/// <summary>The player's body, and the fire that keeps it alive.</summary>
public static class SurvivalSounds
{
    public static SoundPresetBase Eat { get; } = Close("eat", 0.7f, volume: 0.36f, takes: 2, s =>
    {
        for (var bite = 0; bite < 3; bite++)
        {
            // Each bite is weaker than the last, with force 1, 0.73 and 0.46. It also lowers the
            // crunch, from 2000 to 1460 and 920, as the mouthful softens.
            var (at, force) = (bite * s.About(0.22f), 1 - bite * 0.27f);
            s.Rustle(at, 0.11f, force, 2000 * force, grains: 16);
            s.Thud(at, 0.09f, force * 0.45f, 135);
        }
    });

    public static SoundPresetBase StomachGrowl { get; } = Close("stomach-growl", 1.3f, volume: 0.4f, takes: 1, s =>
    {
        s.Voice(0, 0.55f, 0.8f, (34, 52, 38), Vowel.Oo * 0.8f, Vowel.Oh * 0.8f, rasp: 0.3f, attack: 0.4f);
        // Starts 0.05 before the first voice ends and falls where that one rose, so the two join
        // into one growl.
        s.Voice(0.5f, 0.7f, 1, (58, 40, 24), Vowel.Oh * 0.8f, Vowel.Oo * 0.7f, rasp: 0.3f, attack: 0.25f);
        s.Squelch(0.3f, 0.7f, 0.15f, 240, bubbles: 9);
    });

    public static SoundPresetBase PlayerHurt { get; } = Close("player-hurt", 0.32f, volume: 0.56f, takes: 3, s =>
    {
        s.Thud(0, 0.16f, 0.8f, 85);
        s.Voice(0.02f, 0.25f, 1, new Glide(165, 150, 105) * s.About(1), Vowel.Uh, Vowel.Oh, rasp: 0.5f, attack: 0.12f);
    });

    public static SoundPresetBase PlayerDeath { get; } = Tuned("player-death", 2.8f, volume: 0.75f, s =>
    {
        s.Voice(0, 0.7f, 0.8f, (160, 120, 72), Vowel.Ah, Vowel.Oo, rasp: 0.6f, attack: 0.1f);
        // The body falls while the last of the voice still sounds, and the harp waits until the
        // voice has ended at 0.7.
        s.Thud(0.55f, 0.4f, 1, 62);
        s.Rustle(0.55f, 0.3f, 0.2f, 1600, grains: 20);
        s.Phrase(0.7f, 0.3f, 2.2f, 0.45f, Timbre.Harp, -5, -9, -12);
        s.Reverberate(0.25f, 1.8f);
    });

    /// <summary>A breath drawn, and the notes of death the other way round.</summary>
    public static SoundPresetBase Revival { get; } = Tuned("revival", 2.4f, volume: 0.5f, s =>
    {
        s.Noise(0, 0.55f, 0.35f, (600, 1000, 1400), attack: 0.7f);
        // Runs through -12, -9 and -5, then goes one step beyond the notes of PlayerDeath to rest
        // on 0.
        s.Phrase(0.4f, 0.16f, 1.5f, 0.6f, Timbre.Harp, -12, -9, -5, 0);
        s.Reverberate(0.25f, 1.5f);
    });

    public static SoundPresetBase CookSizzle { get; } = Placed("cook-sizzle", 1.4f, volume: 0.32f, takes: 1, s =>
    {
        s.Noise(0, 1.35f, 0.5f, (3600, 4600, 4200), resonance: 0.9f, attack: 0.12f);
        s.Rustle(0, 1.2f, 0.7f, 3800, grains: 110);
    });

    public static SoundPresetBase AddFuel { get; } = Placed("add-fuel", 1, volume: 0.45f, takes: 3, s =>
    {
        s.Knock(0, 0.14f, 0.7f, 210, Timbre.Wood);
        // The flare swells from 150 to 420 and sinks to 190, starting just after the log knocks at
        // 0.
        s.Noise(0.02f, 0.85f, 1, (150, 420, 190), resonance: 0.8f, attack: 0.22f);
        s.Rustle(0.06f, 0.8f, 0.45f, 2600, grains: 26);
    }, blend: 0.8f);

    /// <summary>Heard anywhere in the valley, since home has just stopped being safe.</summary>
    public static SoundPresetBase FireOut { get; } = Tuned("fire-out", 2.6f, volume: 0.5f, s =>
    {
        s.Noise(0, 1.3f, 0.6f, (2600, 1200, 400), resonance: 0.8f, attack: 0.1f);
        s.Clatter(0.1f, 0.4f, 0.3f, 260, Timbre.Wood, pieces: 5);
        s.Phrase(0.4f, 0.4f, 1.7f, 0.6f, Timbre.Harp, -11, -12);
        s.Reverberate(0.25f, 1.5f);
    });

    /// <summary>A rising phrase: the night is over.</summary>
    public static SoundPresetBase Dawn { get; } = Tuned("dawn", 4, volume: 0.42f, s =>
    {
        s.Phrase(0, 0.45f, 2.4f, 0.6f, Timbre.Chime, 0, 4, 7);
        // The gap of 0 makes a chord, placed at 0.9 to fall with the third chime, since 2 × 0.45 =
        // 0.9.
        s.Phrase(0.9f, 0, 2.8f, 0.6f, Timbre.Harp, -12, -5);
        s.Reverberate(0.35f, 2.2f);
    });

    public static SoundPresetBase HedgeFire { get; } = Tuned("hedge-fire", 5.5f, volume: 0.45f, s =>
    {
        // The roar lasts to 5.3 of the 5.5 seconds, and the crackle starts later and ends sooner,
        // at 5.2, so the fire is heard to catch and die down.
        s.Noise(0.3f, 5, 1, (110, 340, 130), resonance: 0.7f, attack: 0.3f);
        s.Rustle(0.8f, 4.4f, 0.4f, 1900, grains: 160);
    });

    /// <summary>A falling phrase that sends the player home.</summary>
    public static SoundPresetBase Dusk { get; } = Tuned("dusk", 4.5f, volume: 0.5f, s =>
    {
        s.Phrase(0, 0.7f, 2.6f, 0.6f, Timbre.Chime, 0, -5, -9);
        // Sounds with the last chime, at 2 × 0.7 = 1.4.
        s.Phrase(1.4f, 0, 2.8f, 0.7f, Timbre.Harp, -24, -17);
        s.Reverberate(0.35f, 2.2f);
    });

    /// <summary>The phrase of dusk, answered: it climbs, and comes to rest.</summary>
    public static SoundPresetBase BeaconLit { get; } = Tuned("beacon-lit", 8, volume: 0.7f, s =>
    {
        // Opens with Dusk's three notes reversed, -9, -5, 0, and climbs on to 7.
        s.Phrase(0, 0.45f, 2.2f, 0.55f, Timbre.Chime, -9, -5, 0, 4, 2, 7);
        // The gap is three chime gaps, 3 × 0.45 = 1.35, so a low note falls under every third
        // chime.
        s.Phrase(0, 1.35f, 2.6f, 0.6f, Timbre.Harp, -24, -19, -17);
        // Six notes 0.11 apart roll upwards from 3.3 to 3.85, just in time for the single high
        // chime at 4.
        s.Phrase(3.3f, 0.11f, 3.4f, 0.45f, Timbre.Harp, -24, -12, -5, 0, 4, 7);
        s.Phrase(4, 0, 3, 0.5f, Timbre.Chime, 12);
        s.Reverberate(0.35f, 2.4f);
    });

    public static SoundPresetBase FireUpgrade { get; } = Tuned("fire-upgrade", 3, volume: 0.8f, s =>
    {
        s.Thud(0, 0.6f, 0.7f, 58);
        s.Noise(0, 1.7f, 0.9f, (130, 620, 240), resonance: 0.8f, attack: 0.2f);
        s.Rustle(0.15f, 1.7f, 0.3f, 2700, grains: 55);
        s.Phrase(0.25f, 0.13f, 2.2f, 0.42f, Timbre.Harp, -12, 0, 7, 12, 16);
        // Continues the harp's climb in step: five notes from 0.25 at 0.13 apart put the next one
        // at 0.9.
        s.Phrase(0.9f, 0, 2, 0.3f, Timbre.Chime, 19);
        s.Reverberate(0.25f, 1.8f);
    });
}
