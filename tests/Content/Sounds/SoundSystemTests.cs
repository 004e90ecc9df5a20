/*
 * Checks in a running valley that playing sounds obey the volume setting and that events set off
 * their sounds at the right time. The second test is one continuous story: each cause acts on the
 * state left by the ones before it, and the sources now playing are searched for the expected
 * clip.
 */
using Emberwatch.Content.Sounds;
using Emberwatch.Game.DayCycle;
using Emberwatch.Game.Fire;
using Emberwatch.Game.Hunger;
using Emberwatch.Game.Player;
using Emberwatch.Toolkit.Settings;
using Emberwatch.Toolkit.Sounds;

namespace Emberwatch.Tests.Content.Sounds;

public sealed class SoundSystemTests : ValleyTest
{
    [Fact]
    public void A_sound_played_in_the_valley_follows_the_volume_setting()
    {
        Launch();
        var source = SoundsPlayer.TryPlaySound(InterfaceSounds.Click, default)!;
        SettingsManager.Volume = 0.5f;
        Assert.True(source.IsSounding);
        // The setting changed after the sound began, so a source that is already playing has to
        // follow it.
        Assert.Equal(source.Volume / 2, source.GainsFor(null).Left, 1e-4f);
    }

    [Fact]
    public void What_befalls_the_player_is_heard_when_it_happens_and_not_before()
    {
        Launch();
        // The order of the story matters. Landing needs no cause of its own because the jump
        // before it brings it about, and revival needs the death before it.
        var (life, days) = (PlayerHealth.Instance!, DayTimeManager.Instance!);
        (string Sound, Action Cause)[] story =
        [
            ("jump", () => Tap(Key.Space)),
            ("landing", () => { }),
            ("stomach-growl", () => PlayerHunger.Instance!.CurrentHunger = 0.8f),
            ("fire-out", () => Stage.FindAll<Fireplace>().Single().FuelStored = 0.01f),
            ("stiltwalker-call", days.MoveTimeForward),
            ("dawn", days.MoveTimeForward),
            ("player-death", () => life.Kill(null)),
            ("revival", life.Revive),
        ];
        Run(0.2f);

        foreach (var (turn, (sound, cause)) in story.Index())
        {
            // Looks at this turn's sound and the later ones, since earlier sounds may still be
            // fading out.
            Assert.DoesNotContain(story[turn..], later => IsHeard(later.Sound));
            cause();
            RunUntil(() => IsHeard(sound), withinSeconds: 1.5f, sound);
        }
    }

    private static bool IsHeard(string sound) => AudioSource.Playing.Any(source => source.Clip!.Name.StartsWith(sound));
}
