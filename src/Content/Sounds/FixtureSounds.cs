/*
 * Scores many of its fixtures as a movement and its end: a creak, a noise or a row of clicks leads
 * to a knock or thud placed where the movement stops. The lambdas share nothing, so each can be
 * retimed alone, but inside one the start times depend on each other. Close makes the plain
 * working sounds, while the two that carry a Phrase of notes go through Tuned, which is given no
 * number of takes.
 */
using Emberwatch.Content.Sounds.Synthesis;
using Emberwatch.Toolkit.Sounds;
using static Emberwatch.Content.Sounds.Synthesis.Recording;

namespace Emberwatch.Content.Sounds;

/// <summary>Doors, chests and the mine's machinery. The player works them at arm's length, so all are heard close.</summary>
public static class FixtureSounds
{
    public static SoundPresetBase DoorCreak { get; } = Close("door-creak", 0.9f, volume: 0.38f, takes: 2, s =>
    {
        s.Knock(0, 0.07f, 0.7f, 880, Timbre.Iron);
        // Starts at 0.07, just as the iron knock of the latch ends, so the hinge is heard only
        // once the door is free.
        s.Creak(0.07f, 0.72f, 0.6f, 470, new Glide(45, 135, 80) * s.About(1));
    });

    public static SoundPresetBase DoorShut { get; } = Close("door-shut", 0.45f, volume: 0.55f, takes: 1, s =>
    {
        s.Thud(0, 0.2f, 0.8f, 78);
        s.Knock(0, 0.3f, 1, 120, Timbre.Wood);
        // The latch drops a moment after the door meets its frame, and at about a third of the
        // level of the wooden knock.
        s.Knock(0.07f, 0.08f, 0.35f, 980, Timbre.Iron);
        s.Reverberate(0.12f, 0.4f);
    });

    public static SoundPresetBase Shutter { get; } = Close("shutter", 0.55f, volume: 0.4f, takes: 1, s =>
    {
        s.Creak(0, 0.3f, 0.4f, 680, (70, 150, 110));
        // The creak ends at 0.3 and the shutter strikes right there. The weaker knock at 0.39 is
        // its bounce.
        s.Knock(0.3f, 0.14f, 1, 250, Timbre.Wood);
        s.Knock(0.39f, 0.1f, 0.35f, 270, Timbre.Wood);
    });

    public static SoundPresetBase Lever { get; } = Close("lever", 0.65f, volume: 0.52f, takes: 1, s =>
    {
        s.Noise(0, 0.27f, 0.3f, (800, 1200, 1500), resonance: 5, attack: 0.5f);
        // Teeth click at 0, 0.06, 0.12 and 0.18, all within the scraping noise, which stops at
        // 0.27 exactly where the heavy knock and thud mark the end of the throw.
        for (var tooth = 0; tooth < 4; tooth++) s.Knock(tooth * 0.06f, 0.05f, 0.35f, 900, Timbre.Iron);
        s.Knock(0.27f, 0.35f, 1, 270, Timbre.Iron);
        s.Thud(0.27f, 0.15f, 0.7f, 95);
    });

    public static SoundPresetBase Gate { get; } = Close("gate", 2, volume: 0.55f, takes: 1, s =>
    {
        s.Noise(0, 1.5f, 0.55f, (110, 190, 140), attack: 0.4f);
        s.Creak(0.05f, 1.2f, 0.35f, 210, (20, 48, 30));
        // The About term is added to an even grid, so the links rattle unevenly without drifting:
        // the last falls near 1.19 + 0.04 = 1.23, still ahead of the gate's landing at 1.35.
        for (var link = 0; link < 15; link++) s.Knock(link * 0.085f + s.About(0.04f), 0.1f, s.About(0.17f), 1150, Timbre.Iron);
        s.Thud(1.35f, 0.35f, 0.9f, 64);
        s.Knock(1.35f, 0.5f, 0.6f, 170, Timbre.Iron);
        s.Reverberate(0.2f, 0.8f);
    });

    /// <summary>One turn of the handle.</summary>
    public static SoundPresetBase Winch { get; } = Close("winch", 0.62f, volume: 0.38f, takes: 2, s =>
    {
        s.Creak(0, 0.55f, 0.4f, 310, (35, 70, 45));
        // Clicks at 0, 0.14, 0.28 and 0.42 differ in force, and the last ends at 0.5, under the
        // creak that lasts to 0.55.
        for (var tooth = 0; tooth < 4; tooth++) s.Knock(tooth * 0.14f, 0.08f, s.About(0.9f), 760, Timbre.Iron);
    });

    public static SoundPresetBase Rubble { get; } = Close("rubble", 0.55f, volume: 0.5f, takes: 3, s =>
    {
        s.Thud(0, 0.18f, 0.7f, 88);
        s.Clatter(0, 0.38f, 0.8f, 640, Timbre.Stone, pieces: 11, ring: 0.04f);
        s.Rustle(0.02f, 0.42f, 0.25f, 2200, grains: 35);
    });

    public static SoundPresetBase OreLump { get; } = Close("ore-lump", 0.35f, volume: 0.5f, takes: 2, s =>
    {
        s.Thud(0, 0.17f, 0.9f, 92);
        s.Knock(0, 0.08f, 0.9f, 430, Timbre.Stone);
        s.Ring(0, 0.25f, 0.2f, 820, Timbre.Iron);
        s.Rustle(0.02f, 0.18f, 0.2f, 2400, grains: 10);
    });

    public static SoundPresetBase CartReward { get; } = Tuned("cart-reward", 1.8f, volume: 0.6f, s =>
    {
        s.Knock(0, 0.45f, 0.9f, 160, Timbre.Iron);
        s.Clatter(0.03f, 0.35f, 0.5f, 520, Timbre.Stone, pieces: 7, ring: 0.05f);
        // Notes at 0.3, 0.41, 0.52 and 0.63 climb out of the falling stones, which clatter until
        // 0.38.
        s.Phrase(0.3f, 0.11f, 1.2f, 0.45f, Timbre.Chime, 7, 12, 16, 19);
        s.Reverberate(0.22f, 1.1f);
    });

    public static SoundPresetBase ChestOpen { get; } = Tuned("chest-open", 1.5f, volume: 0.5f, s =>
    {
        s.Knock(0, 0.12f, 0.7f, 820, Timbre.Iron);
        s.Creak(0.08f, 0.42f, 0.42f, 370, (38, 75, 120));
        // The lid stops as its creak ends at 0.5. The chimes begin just before, at 0.48, and
        // follow at 0.56 and 0.64.
        s.Knock(0.5f, 0.2f, 0.8f, 160, Timbre.Wood);
        s.Phrase(0.48f, 0.08f, 0.9f, 0.25f, Timbre.Chime, 12, 16, 21);
        s.Reverberate(0.12f, 0.8f);
    });

    public static SoundPresetBase Crate { get; } = Close("crate", 0.42f, volume: 0.42f, takes: 2, s =>
    {
        s.Noise(0, 0.22f, 0.4f, (480, 760, 620), resonance: 2.5f, attack: 0.4f);
        s.Creak(0, 0.18f, 0.25f, 430, (60, 95, 70));
        s.Knock(0.19f, 0.2f, 1, 175, Timbre.Wood);
    });
}
