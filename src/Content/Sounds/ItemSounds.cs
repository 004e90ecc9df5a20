/*
 * Layers each handling sound from a soft noise or rustle for the material and a knock, ring or
 * thud for the contact. Three factories divide them: Close for what the hand does, Placed for the
 * loot and the bin, and Tuned for Pack and Craft, which end in a Phrase of notes.
 */
using Emberwatch.Content.Sounds.Synthesis;
using Emberwatch.Toolkit.Sounds;
using static Emberwatch.Content.Sounds.Synthesis.Recording;

namespace Emberwatch.Content.Sounds;

/// <summary>Things gathered, thrown, stored and made.</summary>
public static class ItemSounds
{
    public static SoundPresetBase PickUp { get; } = Close("pick-up", 0.22f, volume: 0.32f, takes: 3, s =>
    {
        s.Noise(0, 0.13f, 0.5f, (700, 1200, 2100), attack: 0.3f);
        s.Rustle(0, 0.1f, 0.3f, 2400, grains: 8);
        // The ring enters while the rising noise is still heard, and its pitch is drawn around
        // 390, so quick pick-ups in a row do not repeat one note.
        s.Ring(0.06f, 0.14f, 0.8f, s.About(390), Timbre.Wood);
    });

    /// <summary>An item leaving the hand, dropped or thrown.</summary>
    public static SoundPresetBase Drop { get; } = Close("drop", 0.26f, volume: 0.3f, takes: 2, s =>
    {
        s.Rustle(0, 0.06f, 0.3f, 1600, grains: 6);
        s.Whoosh(0, 0.24f, 1, 620);
    });

    /// <summary>A bush or a bed giving up its crop.</summary>
    public static SoundPresetBase Harvest { get; } = Close("harvest", 0.36f, volume: 0.3f, takes: 2, s =>
    {
        s.Rustle(0, 0.28f, 0.7f, 2600, grains: 45);
        s.Knock(0.1f, 0.04f, 0.7f, 850, Timbre.Wood);
    });

    public static SoundPresetBase Plant { get; } = Close("plant", 0.55f, volume: 0.42f, takes: 2, s =>
    {
        s.Noise(0, 0.2f, 0.6f, (1100, 700, 450), attack: 0.15f);
        s.Rustle(0, 0.22f, 0.45f, 1500, grains: 24);
        // Two pats follow once the soil has settled at 0.22, the second weaker and slightly
        // higher.
        s.Thud(0.24f, 0.12f, 0.8f, 105);
        s.Thud(0.39f, 0.12f, 0.6f, 115);
    });

    public static SoundPresetBase Pack { get; } = Tuned("pack", 1.1f, volume: 0.45f, s =>
    {
        s.Rustle(0, 0.35f, 0.5f, 1400, grains: 35);
        s.Creak(0.1f, 0.2f, 0.25f, 520, (70, 120, 90));
        s.Thud(0.3f, 0.15f, 0.8f, 95);
        s.Knock(0.36f, 0.1f, 0.3f, 1700, Timbre.Iron);
        // Notes at 0.4 and 0.5 come after the bundle's thud at 0.3 and the buckle at 0.36, so the
        // work is heard before its reward.
        s.Phrase(0.4f, 0.1f, 0.7f, 0.4f, Timbre.Harp, 7, 12);
    });

    public static SoundPresetBase Coins { get; } = Close("coins", 0.7f, volume: 0.32f, takes: 1, s =>
        s.Clatter(0, 0.4f, 1, 2300, Timbre.Iron, pieces: 12, ring: 0.25f));

    public static SoundPresetBase LootPop { get; } = Placed("loot-pop", 0.16f, volume: 0.38f, takes: 2, s =>
    {
        // The glide more than doubles, from 240 to 560, in 0.12 seconds, which makes the pop. One
        // draw shifts all three points alike.
        s.Tone(0, 0.12f, 1, new Glide(240, 460, 560) * s.About(1), attack: 0.04f);
        s.Noise(0, 0.04f, 0.45f, 1300);
    });

    public static SoundPresetBase MaterialsBin { get; } = Placed("materials-bin", 0.5f, volume: 0.45f, takes: 3, s =>
    {
        s.Knock(0, 0.25f, 1, 135, Timbre.Wood);
        s.Clatter(0.04f, 0.33f, 0.65f, 420, Timbre.Wood, pieces: 7);
    });

    public static SoundPresetBase Craft { get; } = Tuned("craft", 1.4f, volume: 0.55f, s =>
    {
        // Blows fall at 0, 0.17 and 0.34, wood and iron on the same instant. The phrase at 0.52
        // takes nearly the place of a fourth blow, so a change of tempo must move it too.
        for (var blow = 0; blow < 3; blow++)
        {
            s.Knock(blow * 0.17f, 0.14f, 0.9f, 260, Timbre.Wood);
            s.Ring(blow * 0.17f, 0.16f, 0.3f, 1250, Timbre.Iron);
        }

        s.Phrase(0.52f, 0.09f, 0.9f, 0.4f, Timbre.Chime, 12, 19);
        s.Reverberate(0.12f, 0.7f);
    });
}
