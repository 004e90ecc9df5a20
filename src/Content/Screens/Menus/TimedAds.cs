using Emberwatch.Services.Ads;

namespace Emberwatch.Content.Screens.Menus;

/// <summary>The countdown to the next interstitial, which runs in touch play only, and its warning.</summary>
internal static class TimedAds
{
    /// <summary>A day and a night, and a little more.</summary>
    private const float IntervalSeconds = 6 * 60;

    public static NoAdsManager Build(SceneObject host)
    {
        var countdown = host.Add(new AdsController { timeToAds = IntervalSeconds });

        // Over the menus, since the countdown runs on in a pause. First comes the symbol alone, then the seconds.
        var warning = host.Canvas("Ad warning", CanvasOrder.Menu + 1);
        var row = warning.Row(UiRect.At(Anchor.Top, 0, -120, 0, 44), spacing: 6);
        var symbol = row.Plate(UiRect.Sized(52, 44));
        symbol.Icon(UiRect.Inset(6), Glyphs.Ad, Theme.Ochre);
        var seconds = row.Plate(UiRect.Sized(150, 44));
        warning.Add(new ToggleIfAdIsAboutToBeShown { threshold = 10, toggleOn = [symbol] });
        var text = seconds.Text(UiRect.Inset(4), TextStyle.Strong);
        warning.Add(new TimeUntilInterstitialPanel { timePanel = seconds, timeText = text });
        countdown.OnToggledEvent += row.SetActive;

        return host.Add(new NoAdsManager { adsController = countdown, alwaysShowAds = !App.IsEditor });
    }
}
