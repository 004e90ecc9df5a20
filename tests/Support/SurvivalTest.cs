/*
 * Extends the rules scene with what survival depends on: a player with health, a fire, and the
 * link that relates the player's distance to that fire. The constructor wires these together and
 * steps one frame, so tests begin with components that have started. No day cycle exists until a
 * test calls StartDays with its own durations.
 */
using Emberwatch.Content.Player;
using Emberwatch.Game.DayCycle;
using Emberwatch.Game.Fire;
using Emberwatch.Game.Player;
using Emberwatch.Game.Weapons;
using Emberwatch.Toolkit.Player;

namespace Emberwatch.Tests.Support;

/// <summary>Adds a mortal player at the origin, a fire with its safe area, and a day cycle to be started at will.</summary>
public abstract class SurvivalTest : RulesTest
{
    protected SurvivalTest()
    {
        // The rig is built to supply the two input components that PlayerHealth refers to; the
        // player's position comes from Feet instead.
        var rig = new SceneObject("Dormant");
        var inputs = PlayerRig.Build(rig, Vector3.Zero);
        // Feet and the player's transform are one object, so a test moves the player by moving
        // Feet.
        PlayerData.Instance!.playerTransform = Feet = Point();
        Health = Place(new HealthContainer { maxHealthOnStart = 100 });
        Life = Place(new PlayerHealth
        {
            healthContainer = Health,
            healthContainerDamageableCollider = Place(new HealthContainerDamageableCollider { healthContainer = Health }),
            movementInput = inputs.MovementInput,
            cameraInput = inputs.CameraInput,
            onReviveInvincibilityDuration = 2,
        });
        Fire = Place(new Fireplace { configs = [new(10, 0, 0), new(10, 0, 0)] });
        Place(new PlayerNearFireInfo
        {
            fireplace = Fire,
            playerTransform = Feet,
            centerTransform = Fire.Transform,
            maxSafeDistance = 5,
            distanceUpdateFrequency = 0.5f,
        });
        // Start steps run in the frame after spawning, so without this the 100 health would not
        // yet be set when a test begins.
        Step();
    }

    protected Transform Feet { get; }
    protected HealthContainer Health { get; }
    protected PlayerHealth Life { get; }

    /// <summary>At the origin, and out until it is given fuel.</summary>
    protected Fireplace Fire { get; }

    /// <summary>
    /// Day and night differ only in brightness, 1 against 0.25, so a test can tell from the light
    /// which one applies.
    /// </summary>
    protected static DayTimeManager StartDays(float day, float night) => Place(new DayTimeManager
    {
        skyLightManager = Place(new SkyLightManager { sunLight = Place(new SunLight()), sunTransform = Point() }),
        skyboxManager = Place(new SkyboxManager()),
        fogManager = Place(new FogManager()),
        dayEnvironmentParameters = Look(brightness: 1),
        nightEnvironmentParameters = Look(brightness: 0.25f),
        dayDuration = day,
        nightDuration = night,
    });

    /// <summary>
    /// One number drives fog colour, fog density and light intensity. Gradient and curve are
    /// constant, so colour and intensity hold still while the sun's angle has a range to move in.
    /// </summary>
    private static EnvironmentParameters Look(float brightness) => new()
    {
        skybox = new Skybox(),
        fogConfig = new FogConfig { fogColor = Color.White.Shaded(brightness), fogDensity = brightness, haloStrength = 1 },
        skyLightConfig = new SkyLightConfig
        {
            lightColorGradient = Gradient.Constant(Color.White),
            lightIntensity = Curve.Constant(brightness),
            minSunAngle = new(10, 0, 0),
            maxSunAngle = new(60, 0, 0),
        },
    };
}
