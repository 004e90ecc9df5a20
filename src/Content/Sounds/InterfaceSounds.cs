/*
 * Keeps every interface sound to well under half a second, except Paper at 0.42, and makes them
 * all with Close. Direction carries the meaning: pitches rise when something opens and fall when
 * it closes or is refused.
 */
using Emberwatch.Content.Sounds.Synthesis;
using Emberwatch.Toolkit.Sounds;
using static Emberwatch.Content.Sounds.Synthesis.Recording;

namespace Emberwatch.Content.Sounds;

/// <summary>Buttons, slots and screens: wood, leather and paper.</summary>
public static class InterfaceSounds
{
    public static SoundPresetBase Click { get; } = Close("click", 0.09f, volume: 0.3f, takes: 1, s =>
        s.Knock(0, 0.08f, 1, 640, Timbre.Wood));

    public static SoundPresetBase Refusal { get; } = Close("refusal", 0.34f, volume: 0.35f, takes: 1, s =>
    {
        s.Ring(0.04f, 0.12f, 0.8f, 220, Timbre.Wood);
        // Starts at 0.16, exactly where the first ring ends, and drops from 220 to 165, three
        // quarters of the pitch.
        s.Ring(0.16f, 0.17f, 1, 165, Timbre.Wood);
    });

    public static SoundPresetBase SlotSelect { get; } = Close("slot-select", 0.13f, volume: 0.2f, takes: 2, s =>
    {
        s.Knock(0, 0.06f, 0.8f, 430, Timbre.Wood);
        s.Noise(0, 0.11f, 0.4f, (1200, 1700, 2000), attack: 0.25f);
    });

    public static SoundPresetBase OpenScreen { get; } = Close("open-screen", 0.28f, volume: 0.28f, takes: 1, s =>
    {
        s.Noise(0, 0.18f, 0.6f, (500, 900, 1700), attack: 0.5f);
        s.Ring(0.1f, 0.17f, 0.7f, 440, Timbre.Wood);
    });

    public static SoundPresetBase CloseScreen { get; } = Close("close-screen", 0.26f, volume: 0.28f, takes: 1, s =>
    {
        // Mirrors OpenScreen: the noise falls from 1600 to 450 where that one climbs from 500 to
        // 1700, and the ring is 290 against 440. Change them as a pair.
        s.Noise(0, 0.15f, 0.6f, (1600, 850, 450), attack: 0.4f);
        s.Ring(0.09f, 0.15f, 0.7f, 290, Timbre.Wood);
    });

    public static SoundPresetBase Paper { get; } = Close("paper", 0.42f, volume: 0.25f, takes: 2, s =>
    {
        s.Noise(0, 0.3f, 0.4f, (1300, 2600, 1900), resonance: 0.7f, attack: 0.4f);
        s.Rustle(0.02f, 0.16f, 0.6f, 3200, grains: 16);
        // The second rustle waits until the first has ended at 0.18, so the sheet is heard to turn
        // in two movements.
        s.Rustle(0.2f, 0.14f, 0.7f, 2300, grains: 12);
    });
}
