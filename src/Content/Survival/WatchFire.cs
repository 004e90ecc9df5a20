/*
 * Builds the fire in the middle of the valley and ties the rest of the map to its level. Build
 * makes the model and the Fireplace, then hangs on it the parts that feed it, measure the player's
 * distance, and answer with sound, sparks and animation. LevelsOf pairs each level with the
 * objects to show or hide, and that list goes both to the MapExpander and into the returned
 * record, through which other code can add its own objects.
 */
using Emberwatch.Content.Items;
using Emberwatch.Content.Models;
using Emberwatch.Content.Player;
using Emberwatch.Content.Sounds;
using Emberwatch.Content.Valley;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Game.Fire;
using Emberwatch.Game.Player;
using Emberwatch.Game.World;
using Emberwatch.Toolkit.DevTools;
using Emberwatch.Toolkit.InteractionSystem;

namespace Emberwatch.Content.Survival;

/// <summary>The fire at the heart of the valley.</summary>
/// <param name="Levels">What each level shows and hides. Whatever depends on the level enters itself here.</param>
public sealed record WatchFire(Fireplace Fireplace, IReadOnlyList<MapLevelData> Levels)
{
    public const float SafeDistance = 10;

    // A tree is worth 30 fuel to the stone axe and 60 to the iron one. Each level starts with fuel for one day and night
    // and a little more, and from level 2 on the peat that it opens pays for over half of it.
    private static readonly List<FireplaceConfig> Needs =
        [new(130, 0.1f, 40), new(300, 0.15f, 60), new(850, 0.2f, 80), new(1000, 0.25f, 100), new(1000, 0.3f, 500)];

    /// <summary>
    /// Degrees round the fire. Each also serves as the seat's own yaw.
    /// </summary>
    private static readonly float[] SeatBearings = [105, 245, 350];

    public static WatchFire Build(SceneObject scene, Landscape landscape, PlayerRig player)
    {
        var root = scene.Child("Fire", Places.Home.Position);
        var model = FireModel.Build(root);
        var fireplace = root.Add(new Fireplace { configs = Needs });
        // Exactly these two model parts are swapped as the fire burns or dies. AddAnswers hangs
        // sounds on them, so the switching also drives the crackle and the sound of going out.
        root.Add(new ToggleIfFireplaceBurning { fireplace = fireplace, toggleOn = [model.Burning], toggleOff = [model.Cold] });
        root.Add(new PlayerNearFireInfo
        {
            fireplace = fireplace,
            playerTransform = player.Body.Transform,
            centerTransform = root.Transform,
            maxSafeDistance = SafeDistance,
            distanceUpdateFrequency = 0.2f,
        });
        AddFeeding(root, model, fireplace);
        AddAnswers(root, model, fireplace);
        foreach (var bearing in SeatBearings)
            Furnishings.LogSeat(scene.Child("Log seat", Land.At(Compass.Point(bearing, 3.1f)), new(0, bearing, 0)));

        var levels = LevelsOf(model, landscape.Hedges);
        // The expander and the record share one list, so an entry made later through the record
        // lands in the same MapLevelData objects that the expander was given.
        root.Add(new MapExpander { fireplace = fireplace, levelDatas = levels });
        return new WatchFire(fireplace, levels);
    }

    /// <summary>
    /// Fuel can come in two ways: by using the fire with a fitting item in hand, or by an item that
    /// meets the collider in the fire's mouth. Both act on the same Fireplace and use the same
    /// sizzle, but the sparks belong to the first way alone.
    /// </summary>
    private static void AddFeeding(SceneObject root, FireModel model, Fireplace fireplace)
    {
        var sizzle = SurvivalSounds.CookSizzle;
        var interactive = root.Add(new Interactive { requiresItemToInteract = true, requiredItemTypes = [ItemKinds.ForTheFire] });
        root.Add(new InteractionPrompt { action = "prompt.feed-fire", subject = "thing.fire", lacksItem = "prompt.needs-fuel" });
        root.Add(new FireplaceBurnInteractive { fireplace = fireplace, interactive = interactive, soundOnCookItem = sizzle });
        model.Mouth.Add(new FireplaceBurnCollider { fireplace = fireplace, soundOnCookItem = sizzle });
        interactive.onInteraction.Add(() => Bursts.Sparks.Spawn(root.Transform));
    }

    private static void AddAnswers(SceneObject root, FireModel model, Fireplace fireplace)
    {
        SoundSystem.AddCrackle(model.Burning);
        // Being enabled is the signal here: the sound is tried whenever the cold model is switched
        // on.
        model.Cold.Add(new ActivationEvents { onEnabled = { SurvivalSounds.FireOut.TryPlay } });
        root.Add(new FireplaceSounds { fireplace = fireplace, addFuelSound = SurvivalSounds.AddFuel });
        // Each addition of fuel plays the flare, whichever way it came, while the roar and the
        // fountain below wait for an upgrade.
        fireplace.OnFuelAddedEvent += () => model.Animator.Play(FireModel.Flare);
        root.Add(new FireplaceEvents
        {
            fireplace = fireplace,
            onUpgradedEvent =
            {
                SurvivalSounds.FireUpgrade.TryPlay,
                () => model.Animator.Play(FireModel.Roar),
                () => Bursts.Fountain.Spawn(root.Transform),
            },
        });
    }

    private static List<MapLevelData> LevelsOf(FireModel model, IReadOnlyList<SceneObject> hedges)
    {
        var levels = model.Levels.Select(level => new MapLevelData { ShowIfReached = [level.Reached] }).ToList();
        // Starts at 1 because a level hides what the level before it showed in the meantime:
        // reaching level 1 removes the UntilNext of level 0.
        for (var level = 1; level < levels.Count; level++) levels[level].ShowIfNotReached.Add(model.Levels[level - 1].UntilNext);
        // Ring 0 burns at index 1, ring 1 at index 2, and so on, so there must be fewer hedges
        // than levels or the index runs past the end. The hedge and its fire are entered as
        // opposites on the same level: as one is switched off the other is switched on, which
        // starts the blaze.
        for (var ring = 0; ring < hedges.Count; ring++)
        {
            levels[ring + 1].ShowIfNotReached.Add(hedges[ring]);
            levels[ring + 1].ShowIfReached.Add(HedgeFire.Beside(hedges[ring]));
        }

        return levels;
    }
}
