/*
 * Opens a chest by use, by a finished ad, offline and with no ad to show. The constructor builds
 * one chest holding two pieces of wood and wires its sounds and scene event into the Heard log.
 * Each test then sets flags, steps a frame, uses the chest, and compares the log, the items lying
 * about or the chest's own state.
 */
using Emberwatch.Game.Chests;
using Emberwatch.Services.Ads;
using Emberwatch.Toolkit.Connectivity;
using Emberwatch.Toolkit.InteractionSystem;

namespace Emberwatch.Tests.Game.Chests;

public sealed class ChestTests : RulesTest
{
    /// <summary>
    /// One opening as heard: a sound for each of the two pieces of wood, then the scene event, then
    /// the lid.
    /// </summary>
    private const string Opening = "♪item ♪item wired ♪lid";

    private readonly LocalAdService _cards;
    private readonly SceneObject _warning;
    private readonly ChestObject _chest;

    public ChestTests()
    {
        _cards = StartAds();
        _warning = Place(new NoInternetConnectionWarningManager { warningPanel = Marker() }).warningPanel;
        _chest = Place(new ChestObject
        {
            interactive = Place(new Interactive()),
            lootSpawner = FixedLoot.AddTo(Marker(), Wood, 2),
            adsIndicator = Place(new InteractiveWithAd()),
        });
        _chest.onOpenedEvent.Add(Note("wired"));
        Place(new ChestSounds { chestObject = _chest, spawnItemSound = Sound("item"), openChestSound = Sound("lid") });
        _warning.SetActive(false);
    }

    [Theory]
    [InlineData(false, Opening)]
    [InlineData(true, $"{Opening} {Opening} {Opening}")]
    public void Only_an_endless_chest_opens_more_than_once(bool endless, string heard)
    {
        _chest.isChestInfinite = endless;
        Step();
        Use(_chest.interactive);
        Use(_chest.interactive);
        // Third attempt after two uses: an endless chest logs three openings, an ordinary one just
        // the first.
        _chest.OnAdCompleted();
        Heard.Expect(heard);
        Assert.Equal((endless, false), (_chest.interactive.IsEnabled, _chest.adsIndicator.WillShowAdOnInteraction));
    }

    [Theory]
    [InlineData(true, false, true, false)]
    [InlineData(true, false, false, true)]
    [InlineData(true, true, true, true)]
    [InlineData(false, false, true, true)]
    public void The_ad_is_skipped_only_where_allowed_online_with_ads_off(bool optional, bool adsOn, bool online, bool asksForAd)
    {
        (_chest.requiresAd, _chest.dontRequireAdsIfNoAdsActive) = (true, optional);
        Place(new NoAdsManager { adsController = Place(new AdsController()), alwaysShowAds = adsOn });
        SetOnline(online);
        Step();
        Use(_chest.interactive);
        // While an ad is pending the app is suspended and no wood lies about yet; when it is
        // skipped, both pieces drop at once.
        Assert.Equal((asksForAd, asksForAd ? "" : "wood wood"), (App.IsSuspended, LyingIds));
        // Long enough for a running ad to finish, so both routes must end in a single opening.
        Run(5.1f);
        Heard.Expect(Opening);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_no_ad_ready_it_stays_shut_and_blames_the_connection_only_offline(bool online)
    {
        (_chest.requiresAd, _cards.tips) = (true, []);
        // With the tips list emptied there is no ad to show, online or offline.
        SetOnline(online);
        Step();
        Use(_chest.interactive);
        Assert.Equal((!online, "", true), (_warning.IsActive, LyingIds, _chest.interactive.IsEnabled));
    }
}
