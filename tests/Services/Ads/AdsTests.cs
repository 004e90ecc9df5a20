/*
 * Checks the ad rules against a local service that shows cards as ads. The constructor wires the
 * manager's events to the journal Heard; each test then drives time with Run and Step and compares
 * what was heard, in order, or what is on show. An Expect names only what came since the one
 * before. The helpers at the end build the countdown, an asker that records its calls and a click
 * from inside a frame.
 */
using Emberwatch.Services.Ads;
using Emberwatch.Toolkit.DevTools;
using Emberwatch.Toolkit.InteractionSystem;

namespace Emberwatch.Tests.Services.Ads;

public sealed class AdsTests : RulesTest
{
    private readonly LocalAdService _cards;

    public AdsTests()
    {
        _cards = StartAds();
        Ads.InterstitialAdClosed += Note("closed");
        Ads.InterstitialAdNotReady += Note("no-interstitial");
        Ads.rewardedAdNotReady += Note("no-rewarded");
        Step();
    }

    private static AdsManager Ads => AdsManager.Instance!;

    [Fact]
    public void A_watched_card_suspends_the_game_for_five_seconds_and_rewards_once()
    {
        // Time.Now must not move while the card is up, though Run(4.9f) goes by.
        var before = Time.Now;
        Ads.ShowRewardedVideo(new Asker("a", Heard));
        Run(4.9f);
        Heard.Expect("a-started");
        Assert.Equal((before, "first"), (Time.Now, _cards.tipText.Text));
        Run(1.3f);
        Heard.Expect("a-paid");

        // Asks the service itself, not the manager, so no asker is attached and nothing may be
        // heard when this card ends.
        _cards.ShowRewarded();
        Assert.Equal("second", _cards.tipText.Text);
        WatchAd();
        Heard.Expect("");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_card_closed_early_pays_nobody_and_the_next_takes_a_moment(bool byKey)
    {
        Ads.ShowRewardedVideo(new Asker("a", Heard));
        Run(1);
        if (byKey) Tap(Key.Escape);
        else _cards.closeButton.OnClick.Invoke();
        Assert.False(App.IsSuspended || _cards.card.IsActive);

        // Both kinds are refused just after a card closes, and the rewarded refusal also runs the
        // callback. After 1.1 seconds the next is let through.
        Ads.ShowInterstitial(null);
        Ads.ShowRewardedVideo(new Asker("b", Heard), Note("callback"));
        Heard.Expect("a-started no-interstitial no-rewarded callback");
        Run(1.1f);
        Ads.ShowRewardedVideo(new Asker("c", Heard));
        WatchAd();
        Heard.Expect("c-started c-paid");
    }

    [Theory]
    [InlineData(0.01f)] // due in the very frame in which the card goes up
    [InlineData(2)]
    public void An_interstitial_that_falls_due_cannot_take_a_reward_away(float dueIn)
    {
        var button = Place(new RewardedAdButton { button = Button(), onAdShown = { Note("paid") } });
        var clicker = Place(new Clicker(button.button) { Enabled = false });
        var countdown = Countdown(adsOn: true);
        Step();
        countdown.timeToAds = dueIn;
        countdown.ResetTimers();
        // The click comes from within the next step's updates, the same frame in which the 0.01
        // countdown falls due; the 2 second one falls due while the card is up.
        clicker.Enabled = true;
        Step();
        RunUntil(() => !App.IsSuspended);
        // A "closed" here would mean that the interstitial had shown as well.
        Heard.Expect("paid");
    }

    [Fact]
    public void The_countdown_runs_on_in_a_pause_warns_and_starts_over()
    {
        var countdown = Countdown(adsOn: true);
        var panel = Place(new TimeUntilInterstitialPanel { timePanel = Marker(), timeText = Label() });
        Time.Scale = 0;
        // Of the 10 seconds, 4.1 are left here and the panel stays hidden; 0.4 later 3.7 are left,
        // shown rounded down as 3.
        Run(5.9f);
        Assert.False(panel.timePanel.IsActive);
        Run(0.4f);
        Assert.Equal((true, "AD in 3 sec"), (panel.timePanel.IsActive, panel.timeText.Text));
        Run(3.8f);
        WatchAd();
        Heard.Expect("closed");
        // A fresh 10 seconds, of which about 1.1 have run by the time WatchAd returns.
        Assert.Equal(8.9f, countdown.TimeUntilInterstitial, 0.1f);
    }

    [Fact]
    public void Switching_ads_off_holds_the_countdown_and_hides_the_panel_but_not_the_toggle()
    {
        var countdown = Countdown(adsOn: true);
        var panel = Place(new TimeUntilInterstitialPanel { timePanel = Marker(), timeText = Label() });
        var toggle = Place(new ToggleIfAdIsAboutToBeShown { toggleOn = [Marker()] });
        Run(7);
        NoAdsManager.Instance!.ToggleAlwaysShowAds();
        // Three seconds are left when ads go off. These 20 don't count, so one more second with
        // ads on leaves 2.
        Run(20);
        Assert.Equal((false, true), (panel.timePanel.IsActive, toggle.toggleOn[0].IsActive));
        NoAdsManager.Instance.ToggleAlwaysShowAds();
        Run(1);
        Assert.Equal(2, countdown.TimeUntilInterstitial, 0.05f);
    }

    [Theory]
    [InlineData(true, "closed")]
    [InlineData(false, "")]
    public void The_start_ad_shows_once_and_only_with_ads_on(bool adsOn, string expected)
    {
        Countdown(adsOn).showAdOnStart = true;
        // Stops short of the 10 second countdown, so the one "closed" can only be the start ad's.
        Run(9);
        Heard.Expect(expected);
    }

    /// <summary>
    /// The first row meets all three conditions for hiding; each other row breaks just one of them.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, false)]
    [InlineData(true, false, false, true)]
    [InlineData(true, true, true, true)]
    [InlineData(false, false, true, true)]
    public void The_icon_hides_only_for_an_optional_ad_online_with_ads_off(bool optional, bool adsOn, bool online, bool shown)
    {
        Countdown(adsOn);
        SetOnline(online);
        var target = Props.Box(new(0, 0, 2), Vector3.One).SceneObject;
        target.Add(new Interactive());
        target.Add(new InteractiveWithAd { willShowAdOnInteraction = true, dontShowIfNoAdsEnabled = optional });
        var provider = Place(new InteractionPossibilityProvider
        {
            selectedVolumeController = Hand,
            playerCrosshair = Crosshair(Point()),
            interactionSwitch = Place(new AToggleableEnabled()),
        });
        var icon = Place(new AdOnInteractionIndicator { interactionPossibility = provider, indicator = Marker() }).indicator;
        Step(2);
        provider.CanInteract(out _);
        Step();
        Assert.Equal(shown, icon.IsActive);
    }

    [Fact]
    public void The_buttons_cooldown_starts_over_at_each_ad_and_stands_still_in_a_pause()
    {
        var (ready, waiting, button) = (Marker(), Marker(), Button());
        Place(new CooldownOnRewardedAdShown
        {
            cooldownTime = 3,
            rewardedAdButton = Place(new RewardedAdButton { button = button }),
            hideDuringCooldown = [ready],
            showDuringCooldown = [waiting],
        });
        Step();
        for (var ad = 0; ad < 2; ad++)
        {
            button.OnClick.Invoke();
            WatchAd();
        }

        // WatchAd has already used up between 1 and 1.5 of the 3 seconds, so 1.5 more leaves the
        // button waiting, the pause adds nothing, and the last 0.5 frees it. Had the second ad not
        // started the cooldown over, it would be ready by the first check.
        Run(1.5f);
        Time.Scale = 0;
        Run(5);
        Assert.Equal((false, true), (ready.IsActive, waiting.IsActive));
        Time.Scale = 1;
        Run(0.5f);
        Assert.Equal((true, false), (ready.IsActive, waiting.IsActive));
    }

    [Fact]
    public void A_second_manager_removes_its_whole_object_and_hears_nothing()
    {
        var (first, copy) = (Ads, Place(new AdsManager { service = _cards }));
        // Subscribed before the step in which the copy goes, so a "copy" in the journal would show
        // that it still hears the service.
        copy.InterstitialAdClosed += Note("copy");
        Step();
        Ads.ShowInterstitial(new Asker("a", Heard));
        WatchAd();
        Heard.Expect("a-started closed");
        Assert.Equal((first, true), (Ads, copy.SceneObject.IsDestroyed));
    }

    /// <summary>
    /// NoAdsManager is placed as well, since a test switches ads through its Instance.
    /// </summary>
    private static AdsController Countdown(bool adsOn) =>
        Place(new NoAdsManager { adsController = Place(new AdsController { timeToAds = 10 }), alwaysShowAds = adsOn })
            .adsController;

    private sealed class Asker(string name, Journal journal) : IAdsCompletionManager
    {
        public void OnAdCompleted() => journal.Add($"{name}-paid");
        public void OnAdStarted() => journal.Add($"{name}-started");
    }

    /// <summary>Asks for the ad from within a frame's updates, as a chest does.</summary>
    private sealed class Clicker(UiButton button) : Component
    {
        protected override void Update()
        {
            // Switched off first, so each enabling makes one click.
            Enabled = false;
            button.OnClick.Invoke();
        }
    }
}
