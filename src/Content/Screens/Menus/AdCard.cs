/*
 * Builds the ad card on a canvas of its own, hands its parts to a LocalAdService and gives that
 * service to AdsManager.
 */
using Emberwatch.Content.Player;
using Emberwatch.Services.Ads;

namespace Emberwatch.Content.Screens.Menus;

/// <summary>The ad service, with the card of advice that it shows over everything else.</summary>
internal static class AdCard
{
    /// <summary>
    /// Names without their prefix: AddService turns "fire" into the text key "tip.fire", so a new
    /// tip needs a text under such a key.
    /// </summary>
    private static readonly string[] Tips = ["fire", "levels", "cooking", "torch", "throwing", "planting", "traps", "peat"];

    public static void AddService(SceneObject scene)
    {
        var root = scene.Child("Ads");
        var window = root.Canvas("Ad card", CanvasOrder.Ad).Modal("ad.title", 680, 420);
        window.Root.Get<UiImage>()!.Color = Theme.Ink;
        var body = window.Body;
        body.Icon(UiRect.At(Anchor.Top, 0, -4, 84, 84), Glyphs.Flame, Theme.Fire);
        // The margins clear the icon, which ends 4 + 84 = 88 from the top, and the reward note,
        // which reaches 22 + 26 = 48 from the bottom.
        var tip = body.Text(UiRect.Inset(new Margins(24, 24, 96, 64)), TextStyle.Lettering);
        tip.Color = Theme.Text;
        var service = root.Add(new LocalAdService
        {
            card = window.Root,
            closeKey = KeyMap.Back,
            closeButton = window.Close,
            tipText = tip,
            tips = [.. Tips.Select(name => $"tip.{name}")],
            progressFill = body.Bar(UiRect.At(Anchor.Bottom, 0, 0, 632, 14), Theme.Ember),
            showIfRewarded = [body.Label(UiRect.At(Anchor.Bottom, 0, 22, 632, 26), TextStyle.Note, "ad.reward").SceneObject],
        });
        root.Add(new AdsManager { service = service });
    }
}
