/*
 * Builds the weapon and impact sounds as presets. Each recipe layers noises in one clip: times
 * count from the clip's start, and levels only weigh the layers against each other, since
 * mastering evens out loudness and the preset's volume sets the balance. Every take reruns the
 * recipe with a seed made from the sound's name and the take's number, so renaming a sound changes
 * it. Layers draw from one random source in turn, so adding or moving a call also alters those
 * after it. Whatever runs past the clip's length is cut.
 */
using Emberwatch.Content.Sounds.Synthesis;
using Emberwatch.Toolkit.Sounds;
using static Emberwatch.Content.Sounds.Synthesis.Recording;

namespace Emberwatch.Content.Sounds;

/// <summary>Axes, spears, the crossbow and the trap, and what they strike.</summary>
public static class WeaponSounds
{
    public static SoundPresetBase Swing { get; } = Close("swing", 0.28f, volume: 0.28f, takes: 3, s =>
    {
        s.Whoosh(0, 0.26f, 1, 850);
        s.Whoosh(0.02f, 0.22f, 0.6f, 330);
    });

    public static SoundPresetBase Hit { get; } = Close("hit", 0.24f, volume: 0.56f, takes: 3, s =>
    {
        s.Thud(0, 0.2f, 1, 105);
        // Noise uses its pitch as given, unlike Thud, so About(1) scales the whole glide by one
        // factor between 0.9 and 1.1.
        s.Noise(0, 0.08f, 0.9f, new Glide(1500, 800, 500) * s.About(1), attack: 0.02f);
        s.Rustle(0.01f, 0.07f, 0.3f, 1800, grains: 5);
    });

    public static SoundPresetBase Chop { get; } = Close("chop", 0.5f, volume: 0.56f, takes: 5, s =>
    {
        s.Knock(0, 0.17f, 1, 310, Timbre.Wood);
        s.Noise(0, 0.05f, 0.7f, 1900, attack: 0.02f);
        s.Thud(0, 0.12f, 0.55f, 115);
        s.Rustle(0.02f, 0.14f, 0.25f, 2600, grains: 9);
        // Has to come last, as it echoes only what is already in the clip.
        s.Reverberate(0.12f, 0.6f);
    });

    public static SoundPresetBase TreeFall { get; } = Placed("tree-fall", 2.7f, volume: 0.72f, takes: 1, s =>
    {
        s.Clatter(0, 0.15f, 0.7f, 520, Timbre.Wood, pieces: 6, ring: 0.05f);
        s.Creak(0.03f, 1.1f, 0.4f, 240, (16, 34, 75));
        // Swells for 0.75 of its 1.1 seconds, so it peaks at about 1.325, just before the thud at
        // 1.35.
        s.Noise(0.5f, 1.1f, 0.25f, (700, 1600, 2200), resonance: 0.6f, attack: 0.75f);
        s.Thud(1.35f, 0.6f, 1, 58);
        s.Clatter(1.35f, 0.5f, 0.5f, 330, Timbre.Wood, pieces: 12);
        s.Rustle(1.35f, 0.9f, 0.3f, 2400, grains: 90);
        s.Reverberate(0.2f, 1.2f);
    }, blend: 0.8f);

    public static SoundPresetBase CrossbowShot { get; } = Close("crossbow-shot", 0.38f, volume: 0.65f, takes: 2, s =>
    {
        s.Knock(0, 0.04f, 0.5f, 1200, Timbre.Iron);
        s.Knock(0.015f, 0.12f, 1, 240, Timbre.Wood);
        s.Ring(0.015f, 0.35f, 0.8f, s.About(125), Timbre.Harp);
        s.Noise(0.02f, 0.28f, 0.4f, (2800, 1500, 900), resonance: 2, attack: 0.08f);
    });

    public static SoundPresetBase BoltStrike { get; } = Placed("bolt-strike", 0.3f, volume: 0.6f, takes: 2, s =>
    {
        s.Knock(0, 0.09f, 1, 360, Timbre.Wood);
        s.Thud(0, 0.1f, 0.6f, 125);
        // Slips slow from 70 to 45 a second, so the gaps widen from about 14 to 22 milliseconds.
        s.Creak(0.02f, 0.2f, 0.2f, 520, (70, 55, 45));
    });

    public static SoundPresetBase CrossbowReload { get; } = Close("crossbow-reload", 0.85f, volume: 0.38f, takes: 1, s =>
    {
        s.Creak(0, 0.5f, 0.45f, 420, (30, 60, 105));
        s.Knock(0.54f, 0.09f, 0.8f, 1050, Timbre.Iron);
        s.Noise(0.58f, 0.13f, 0.25f, (1300, 1900, 2400), attack: 0.5f);
        s.Knock(0.7f, 0.1f, 1, 380, Timbre.Wood);
    });

    public static SoundPresetBase Quiver { get; } = Close("quiver", 0.45f, volume: 0.42f, takes: 1, s =>
    {
        s.Noise(0, 0.22f, 0.35f, (800, 1300, 1700), attack: 0.3f);
        s.Clatter(0.02f, 0.32f, 0.8f, 950, Timbre.Wood, pieces: 13, ring: 0.05f);
    });

    public static SoundPresetBase TrapSnap { get; } = Placed("trap-snap", 0.55f, volume: 0.8f, takes: 1, s =>
    {
        s.Knock(0, 0.04f, 0.35f, 1500, Timbre.Iron);
        s.Knock(0.04f, 0.4f, 1, 560, Timbre.Iron);
        s.Thud(0.04f, 0.12f, 0.7f, 130);
        // Pieces reach 1.5 × 1700 = 2550 hertz, where iron's top mode (5.4 × 2550 = 13770) lies
        // above the synth's limit of 12000 and is left out.
        s.Clatter(0.08f, 0.25f, 0.25f, 1700, Timbre.Iron, pieces: 6);
    });
}
