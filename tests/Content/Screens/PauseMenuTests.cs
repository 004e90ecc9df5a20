/*
 * Works the pause menu and what hangs on it: settings, the paid ad, the hidden developer panel and
 * the countdown to ads in touch play. Pausing sets the time scale to zero, and several checks rest
 * on what then stops and what goes on. Settings and money are also checked in the store or after a
 * second launch, so that they are known to be kept and not just shown.
 */
using Emberwatch.Game.DayCycle;
using Emberwatch.Game.Hunger;
using Emberwatch.Game.Player;
using Emberwatch.Services.Ads;
using Emberwatch.Toolkit.DeveloperAids;
using Emberwatch.Toolkit.Localization;
using Emberwatch.Toolkit.Settings;
using Emberwatch.Toolkit.Wallet;

namespace Emberwatch.Tests.Content.Screens;

public class PauseMenuTests : MenuTest
{
    [Fact]
    public void The_world_stands_still_while_settings_are_changed_and_they_survive_a_restart()
    {
        Launch();
        Tap(Key.Escape);
        // Frames keep running while the menu is worked, so an exactly equal value later shows that
        // the world's time stood still.
        var hunger = PlayerHunger.Instance!.CurrentHunger;
        Press("Русский");
        // A click sets a slider to the point clicked; after the restart these must read 1.6 and
        // 0.5.
        Click(The<SensitivitySlider>().slider);
        Click(The<VolumeSlider>().slider);
        Assert.Contains(Stage.FindAll<UiText>(), text => text.Text == "Продолжить");
        Assert.Equal(hunger, PlayerHunger.Instance.CurrentHunger);
        Press("screen.quit");
        Assert.True(App.QuitRequested);

        // Ending the loop and launching again forces the settings to be read from storage, where
        // the language and both sliders must be found.
        Loop.Quit();
        Launch();
        Tap(Key.Escape);

        Assert.Equal(LanguageId.Russian, LocalizationManager.GetLanguage());
        Assert.Equal(1.6f, The<SensitivitySlider>().slider.Value, 0.01f);
        Assert.Equal(0.5f, The<VolumeSlider>().slider.Value, 0.01f);
        Press("pause.reset");
        Assert.Equal((1, 1), (The<SensitivitySlider>().slider.Value, SettingsManager.Volume));
        Press("pause.resume");
        AssertInControl(true);
    }

    [Fact]
    public void In_touch_play_a_button_pauses_and_the_menu_replaces_the_touch_controls_with_their_explanation()
    {
        Launch(new HostOptions { IsEditor = false });
        Tap(Key.F9);
        Click(Stage.FindAll<TouchButton>().Single(button => button.ButtonName == "Pause"));

        Assert.True(IsPaused && Shows("controls.swipe") && !Shows("controls.crouch"));
        // The lookup passes over inactive objects, so hidden buttons count as gone; resuming must
        // bring them back.
        Assert.Empty(Stage.FindAll<TouchButton>());

        Press("pause.resume");
        Assert.False(IsPaused);
        Assert.NotEmpty(Stage.FindAll<TouchButton>());
    }

    [Fact]
    public void A_watched_ad_pays_coins_and_is_offered_again_after_some_play()
    {
        Launch();
        // Shortened to 2 so that the 3 seconds of play further down outlast it.
        The<CooldownOnRewardedAdShown>().cooldownTime = 2;
        Tap(Key.Escape);
        Press("pause.reward");
        WatchAd();
        // The menu is still open, so these seconds do not count toward the cooldown and the offer
        // must stay away.
        Run(3);

        Assert.Equal(25, Store.GetInt("Money"));
        Assert.Contains(Stage.FindAll<UiText>(), text => text.Text == "25");
        Assert.False(Shows("pause.reward"));

        Tap(Key.Escape);
        Run(3);
        Tap(Key.Escape);
        Assert.True(Shows("pause.reward"));
    }

    [Fact]
    public void Cheats_work_only_once_the_hidden_panel_has_switched_developer_mode_on()
    {
        Launch();
        var days = DayTimeManager.Instance!;
        // Without developer mode these keys must change nothing: still day, normal speed, the same
        // world and no debug drawing.
        foreach (var key in (Key[])[Key.N, Key.Equal, Key.F5]) Tap(key);
        Assert.Equal((true, 1, false, false), (days.GetIsDay, Time.Scale, days.IsDestroyed, DebugDraw.Enabled));

        Tap(Key.Escape);
        for (var click = 0; click < 6; click++)
        {
            // Six clicks are more than the panel needs, but at this pace they do not count as one
            // series.
            Run(0.8f);
            Click(The<MultipleClicksButton>());
        }

        Assert.False(Shows("developer.title"));
        Tap(Key.Escape);
        Run(1);

        OpenDeveloperPanel();
        // 100 + 100 − 100 leaves 100. The minus is the sign in the button's own name, not a
        // hyphen, and must match it.
        Array.ForEach(["+100", "+100", "−100", "developer.skip-time", "developer.ads", "developer.mode"], Press);
        Assert.Equal((100, false), (MoneyWallet.Instance!.GetBalance, days.GetIsDay));
        Assert.True(AdsController.Instance!.IsEnabled && DebugDraw.Enabled);
        Press("developer.clear");
        Assert.Null(Store.GetInt("Money"));

        Tap(Key.Escape);
        foreach (var key in (Key[])[Key.N, Key.Equal]) Tap(key);
        // N turns the skipped time back to day, and the equals key raises the speed from 1 to 1.5.
        Assert.Equal((true, 1.5f), (days.GetIsDay, Time.Scale));
        Tap(Key.F5);
        // The variable still holds the manager from the launch, so its destruction shows that F5
        // tore that world down.
        Assert.True(days.IsDestroyed);
    }

    [Fact]
    public void In_touch_play_the_countdown_warns_and_shows_its_card_but_never_takes_a_reward_away()
    {
        Launch();
        Assert.False(AdsController.Instance!.IsEnabled);

        // A second launch is needed because the first, in keyboard play, has ads switched off.
        Launch(new HostOptions { IsEditor = false });
        var (countdown, warning) = (AdsController.Instance!, The<TimeUntilInterstitialPanel>());
        countdown.timeToAds = 6;
        // Restarts the countdown from the new 6 seconds. After 2.5 of them 3.5 remain, which the
        // warning shows as 3.
        countdown.ResetTimers();
        Run(2.5f);
        Assert.Equal((true, "AD in 3 sec"), (warning.timeText.IsLive, warning.timeText.Text));

        // The rewarded card lasts longer than the countdown has left.
        PlayerHealth.Instance!.Kill(null);
        Press("death.revive");
        WatchAd();
        Assert.False(PlayerHealth.Instance.IsDead);

        // The countdown's own card must still come, but only after the revival has been granted.
        RunUntil(() => App.IsSuspended, withinSeconds: 4);
        WatchAd();
        Assert.False(warning.timeText.IsLive);
    }
}
