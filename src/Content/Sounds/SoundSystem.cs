using System.Reflection;
using Emberwatch.Toolkit.Settings;
using Emberwatch.Toolkit.Sounds;

namespace Emberwatch.Content.Sounds;

/// <summary>The mixer, and the objects through which a scene is heard.</summary>
public static class SoundSystem
{
    /// <summary>The mixer's exposed level that the volume setting drives.</summary>
    public const string MasterVolume = "MasterVolume";

    private const int Voices = 24;

    /// <summary>The sounds of every bank, each bank named where it is read, so that the native program keeps them.</summary>
    private static PropertyInfo[] Banks =>
    [
        .. typeof(SoundLoops).GetProperties(), .. typeof(Footsteps).GetProperties(),
        .. typeof(InterfaceSounds).GetProperties(), .. typeof(ItemSounds).GetProperties(),
        .. typeof(WeaponSounds).GetProperties(), .. typeof(SurvivalSounds).GetProperties(),
        .. typeof(CreatureSounds).GetProperties(), .. typeof(FixtureSounds).GetProperties(),
    ];

    private static readonly Template<AudioSource> Voice =
        new("Voice", root => root.Add(new AudioSource { MinDistance = 5, MaxDistance = 55 }));

    public static AudioMixer Mixer { get; } = new() { Name = "Mixer" };
    public static AudioMixerGroup Master { get; } = new() { Name = "Master", Mixer = Mixer, VolumeParameter = MasterVolume };
    public static AudioMixerGroup Effects { get; } = new() { Name = "Effects", Mixer = Mixer, Parent = Master };
    public static AudioMixerGroup Music { get; } = new() { Name = "Music", Mixer = Mixer, Parent = Master };

    /// <summary>Every clip of the game, loops first, for a host to synthesize before they are needed.</summary>
    public static IEnumerable<AudioClip> AllClips =>
        Banks.SelectMany(sound => ClipsOf(sound.GetValue(null))).Distinct();

    public static void AddVolumeSetting(SceneObject scene) =>
        scene.Child("Volume").Add(new VolumeSettingApplier { mixerTarget = Master, volumeParameterName = MasterVolume });

    public static SoundsPlayer AddPlayer(SceneObject scene)
    {
        var root = scene.Child("Sounds");
        var pool = new AudioSourcesQueuePool { instanceTemplate = Voice, poolParent = root.Transform, poolSize = Voices };
        return root.Add(new SoundsPlayer { sourcesQueuePool = root.Add(pool), defaultGroup = Effects });
    }

    /// <summary>A loop that plays in silence from the start, for a music player to fade in.</summary>
    public static AudioSource AddMusic(SceneObject parent, AudioClip loop) =>
        parent.Child(loop.Name).Add(new AudioSource { Clip = loop, Group = Music, Volume = 0, Loop = true, PlayOnEnable = true });

    /// <summary>The crackle of a fire, heard while the object is active.</summary>
    public static AudioSource AddCrackle(SceneObject flames) => flames.Add(new AudioSource
    {
        Clip = SoundLoops.Fire,
        Group = Effects,
        Volume = SoundLoops.FireVolume,
        SpatialBlend = 1,
        MaxDistance = 30,
        Loop = true,
        PlayOnEnable = true,
    });

    private static IEnumerable<AudioClip> ClipsOf(object? sound) => sound switch
    {
        AudioClip clip => [clip],
        SoundPresetDefault { clip: { } clip } => [clip],
        SoundPresetRandom preset => preset.clips,
        StepSoundConfig surface => ClipsOf(surface.stepSound),
        _ => throw new InvalidOperationException($"{sound} is in a bank of sounds but holds no clip."),
    };
}
