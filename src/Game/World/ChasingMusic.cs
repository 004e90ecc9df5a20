/*
 * Setting the static IsPlayerChased stores the flag and, if an Instance exists, kills the tweens
 * on its source and starts a fade to maxVolume or to 0. Without an Instance only the flag changes,
 * and OnCreate starts no fade for it.
 */
using Emberwatch.Game.Entities.MonsterAI;

namespace Emberwatch.Game.World;

/// <summary>Fades the chase track in while the monster hunts the player.</summary>
public sealed class ChasingMusic : Component
{
    public required AudioSource source;
    public float maxVolume;

    /// <summary>Volume per second.</summary>
    public required float volumeFadeSpeed;

    public MonsterContext? monsterContext;

    public static ChasingMusic? Instance { get => field.OrNone(); private set; }

    public static bool IsPlayerChased
    {
        get;
        set
        {
            field = value;
            if (Instance is not { } music) return;
            Tweens.Kill(music.source);
            Tweens.FadeVolume(music.source, value ? music.maxVolume : 0, music.volumeFadeSpeed);
        }
    }

    protected override void OnCreate() => Instance = this;
}
