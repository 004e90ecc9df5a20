using Emberwatch.Content.Homestead;
using Emberwatch.Content.Landmarks.Tower;
using Emberwatch.Content.Modelling;
using Emberwatch.Content.Scenes;
using Emberwatch.Content.Sounds;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Game.Posters;

namespace Emberwatch.Content.Screens.Hud;

/// <summary>The last level: a tune and a banner turn the player to the beacon, and then the warden has the last word.</summary>
internal static class Finale
{
    private const float SecondsToLook = 10;

    public static void Build(World world)
    {
        var last = world.Fire.Levels.Count - 1;
        world.GroupShownFrom(last, world.Root).After(1.8f, SurvivalSounds.BeaconLit.TryPlay);

        // Under the controls it waits for any open screen, and then starts over, so the letter never lands on top of one.
        var moment = world.GroupShownFrom(last, world.Hands.Controls).Child("Finale");
        Markers.PointAt(moment.Child("Tower", Places.Tower.Position), Markers.Beacon, height: TowerShapes.BeaconHeight + 20);
        var banner = moment.Canvas("Banner", CanvasOrder.Hud).Tag(UiRect.At(Anchor.Centre, 0, -166, 0, 92), left: 32, right: 32);
        banner.Label(UiRect.Sized(0, 80), TextStyle.Banner, "finale.title").Tinted(Theme.Ochre);
        moment.After(SecondsToLook, () =>
        {
            if (!moment.IsActiveInScene) return;
            moment.Destroy();
            PosterDisplayer.Instance?.ShowPoster(WardensPosters.Thanks);
        });
    }
}
