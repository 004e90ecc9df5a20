using Emberwatch.Toolkit.Sounds;

namespace Emberwatch.Content.Sounds.Synthesis;

/// <summary>Turns a recipe into clips and presets. A clip's name is its seed, so it sounds the same in every run.</summary>
internal static class Recording
{
    private const float PitchSpread = 0.06f;

    public static AudioClip Loop(string name, float seconds, Action<Synth> recipe) => Clip(name, seconds, loops: true, recipe);

    /// <summary>A sound that comes from where it is played. Below a blend of 1, the rest is heard at any distance.</summary>
    public static SoundPresetBase Placed(
        string name, float seconds, float volume, int takes, Action<Synth> recipe, float blend = 1) =>
        Preset(name, seconds, takes, recipe, Spread(new SoundPresetSettings(volume, blend, 1)));

    /// <summary>A sound at the player's own ear, wherever it is played.</summary>
    public static SoundPresetBase Close(string name, float seconds, float volume, int takes, Action<Synth> recipe) =>
        Placed(name, seconds, volume, takes, recipe, blend: 0);

    /// <summary>A few notes at the player's ear, always at their true pitch so as to agree with the music.</summary>
    public static SoundPresetBase Tuned(string name, float seconds, float volume, Action<Synth> recipe) =>
        Preset(name, seconds, takes: 1, recipe, new SoundPresetSettings(volume, 0, 1));

    private static SoundPresetSettings Spread(SoundPresetSettings settings)
    {
        settings.randomizePitch = true;
        settings.randomizePitchBounds = new Vector2(-PitchSpread, PitchSpread);
        return settings;
    }

    private static SoundPresetBase Preset(
        string name, float seconds, int takes, Action<Synth> recipe, SoundPresetSettings settings)
    {
        var clips = Enumerable.Range(1, takes).Select(take => Clip($"{name}-{take}", seconds, loops: false, recipe)).ToList();
        return takes == 1
            ? new SoundPresetDefault { Name = name, soundPresetSettings = settings, clip = clips[0] }
            : new SoundPresetRandom { Name = name, soundPresetSettings = settings, clips = clips, dontRepeatTwice = true };
    }

    private static AudioClip Clip(string name, float seconds, bool loops, Action<Synth> recipe) => new(name, seconds, samples =>
    {
        // A string's own hash code differs from run to run.
        var seed = name.Aggregate(17, (hash, letter) => (hash ^ letter) * 16777619);
        recipe(new Synth(samples, loops, seed));
        Mastering.Finish(samples, loops);
    });
}
