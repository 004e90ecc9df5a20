using Emberwatch.Content.Sounds;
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
        Assert.Equal(source.Volume / 2, source.GainsFor(null).Left, 1e-4f);
    }
}
