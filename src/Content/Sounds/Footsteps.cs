/*
 * Gives each ground a StepSoundConfig by passing a Close preset through Surface, while Jump and
 * Landing stay bare presets because they belong to no one ground. In a ground's lambda the heel
 * falls at 0, and the layer whose start is drawn with About is the toe, so the gap between them
 * varies. SoundSystem.AllClips accepts both kinds and unwraps a config to its stepSound.
 */
using Emberwatch.Content.Sounds.Synthesis;
using Emberwatch.Toolkit.Sounds;
using static Emberwatch.Content.Sounds.Synthesis.Recording;

namespace Emberwatch.Content.Sounds;

/// <summary>The player's steps on each kind of ground: a heel, then a toe.</summary>
public static class Footsteps
{
    public static StepSoundConfig Grass { get; } = Surface(Close("step-grass", 0.28f, volume: 0.15f, takes: 6, s =>
    {
        s.Thud(0, 0.12f, 0.55f, 85);
        s.Noise(0, 0.22f, 0.3f, (1100, 1900, 1500), resonance: 0.6f, attack: 0.2f);
        s.Rustle(s.About(0.04f), 0.17f, 0.28f, 2800, grains: 26);
    }));

    public static StepSoundConfig Wood { get; } = Surface(Close("step-wood", 0.26f, volume: 0.22f, takes: 4, s =>
    {
        s.Thud(0, 0.1f, 0.6f, 95);
        s.Knock(0, 0.2f, 1, 150, Timbre.Wood);
        // The toe is shorter, higher and less than half as loud as the heel, which keeps the pair
        // from sounding like two steps.
        s.Knock(s.About(0.075f), 0.12f, 0.4f, 230, Timbre.Wood);
    }));

    public static StepSoundConfig Stone { get; } = Surface(Close("step-stone", 0.24f, volume: 0.19f, takes: 4, s =>
    {
        s.Thud(0, 0.07f, 0.7f, 120);
        s.Knock(0, 0.04f, 0.6f, 620, Timbre.Stone);
        s.Noise(s.About(0.06f), 0.1f, 0.3f, (1700, 1400, 1000));
        s.Rustle(0.01f, 0.13f, 0.22f, 3200, grains: 10);
        s.Reverberate(0.1f, 0.3f);
    }));

    public static StepSoundConfig Bog { get; } = Surface(Close("step-bog", 0.4f, volume: 0.21f, takes: 4, s =>
    {
        s.Thud(0, 0.14f, 0.6f, 75);
        s.Squelch(0.01f, 0.18f, 0.7f, 380, bubbles: 4);
        // The second squelch comes near 0.17, about when the first ends at 0.19, as the foot pulls
        // free.
        s.Squelch(s.About(0.17f), 0.15f, 0.4f, 650, bubbles: 3);
    }));

    public static SoundPresetBase Jump { get; } = Close("jump", 0.24f, volume: 0.16f, takes: 2, s =>
    {
        s.Rustle(0, 0.1f, 0.35f, 1500, grains: 12);
        s.Whoosh(0, 0.22f, 0.8f, 420);
    });

    /// <summary>The weight of the body, heard together with a step on whatever it comes down on.</summary>
    public static SoundPresetBase Landing { get; } = Close("landing", 0.26f, volume: 0.26f, takes: 2, s =>
    {
        s.Thud(0, 0.2f, 1, 80);
        s.Rustle(0.03f, 0.14f, 0.25f, 1300, grains: 12);
    });

    /// <summary>
    /// Takes the config's name from the preset, so the name is written once for each ground. Being
    /// a method, it is not picked up when the bank's properties are read.
    /// </summary>
    private static StepSoundConfig Surface(SoundPresetBase step) => new() { Name = step.Name, stepSound = step };
}
