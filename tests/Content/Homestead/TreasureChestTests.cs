/*
 * Checks what each kind of chest asks for and pays out: free ones, ones that want an ad, and one
 * that pays again and again. GoTo walks up to a chest by name, Use works its lock, and LyingNear
 * gathers the loot around it. Whether an ad is wanted depends on the connection, so the online
 * test has its probe server answer and waits for the checker to agree before it goes near a chest.
 */
using Emberwatch.Content.Homestead;
using Emberwatch.Content.Items;
using Emberwatch.Content.Sounds;
using Emberwatch.Services.Ads;
using Emberwatch.Toolkit.Connectivity;

namespace Emberwatch.Tests.Content.Homestead;

public class TreasureChestTests : HomesteadTest
{
    private static readonly Vector3 Lock = new(0, 0.4f, 0);

    [Theory]
    [InlineData("Plain chest", "torch", 6)]
    [InlineData("Best chest", "crossbow", 11)]
    public void A_free_chest_opens_once_and_lays_its_prize_and_a_handful_within_reach(string name, string prize, int fewest)
    {
        Launch();
        var chest = GoTo(name);
        Use(chest, Lock);
        Assert.True(Hears(FixtureSounds.ChestOpen));
        // A second press straight away must add nothing: the plain chest may lay 6 or 7 things,
        // not two lots.
        Tap(Key.E);
        Run(5);

        var loot = LyingNear(chest, 3.5f);
        Assert.InRange(loot.Count, fewest, fewest + 1);
        Assert.Single(loot, item => item.GetStoredInstance!.Config.ID == prize);
        Assert.All(loot, item => Assert.InRange(item.Transform.Position.Y - chest.Position.Y, 0, 0.9f));
        Assert.Empty(LoggedAs(LogLevel.Warning));
    }

    [Fact]
    public void Offline_the_ad_chest_asks_for_an_ad_though_ads_are_off_and_opens_only_for_a_whole_one()
    {
        Launch();
        var chest = GoTo("Ad chest");
        LookAt(chest.ToWorldPoint(Lock));
        Assert.True(The<AdOnInteractionIndicator>().indicator.IsActiveInScene);
        Use(chest, Lock);
        Run(2);
        // Escape cuts the ad short, which must leave the chest shut.
        Tap(Key.Escape);

        // The next card is still loading.
        Use(chest, Lock);
        Assert.True(The<NoInternetConnectionWarningManager>().warningPanel.IsActiveInScene);
        Tap(Key.Escape);
        // Gives the next ad time to load, so that the third use plays one instead of warning
        // again.
        Run(2);
        Assert.Empty(LyingNear(chest, 2.5f));

        Use(chest, Lock);
        WatchAd();
        Assert.Contains(LyingNear(chest, 2.5f), item => item.GetStoredInstance!.Config == Loot.Ad.Prize);
    }

    [Fact]
    public void Online_with_ads_off_the_ad_chest_is_free_but_the_endless_one_pays_out_for_each_ad()
    {
        using var server = new ProbeServer();
        Launch(new HostOptions { ProbeUrl = server.Url });
        // The reply is sent only once the game has asked, and the chests wait until that reply has
        // been taken in.
        AwaitNetwork(server.IsAsked);
        server.Answer("200 OK");
        AwaitNetwork(() => InternetConnectionChecker.IsConnected);

        var chest = GoTo("Ad chest");
        LookAt(chest.ToWorldPoint(Lock));
        Assert.False(The<AdOnInteractionIndicator>().indicator.IsActiveInScene);
        Use(chest, Lock);
        // An ad would suspend the app, so this shows that none was started.
        Assert.False(App.IsSuspended);
        Run(1);
        Assert.NotEmpty(LyingNear(chest, 2.5f));

        var endless = GoTo("Endless chest");
        for (var ads = 1; ads <= 2; ads++)
        {
            Use(endless, Lock);
            WatchAd();
            Run(1);
            // Nothing is picked up between rounds, so the peat adds up: one after the first ad,
            // two after the second.
            Assert.Equal(ads, LyingNear(endless, 2.5f).Count(item => item.GetStoredInstance!.Config == ItemCatalog.Peat));
        }
    }

    private Transform GoTo(string name)
    {
        var chest = Thing(name);
        StandBefore(chest, 2.4f);
        return chest;
    }
}
