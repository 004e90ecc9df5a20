/*
 * Tests how the player dies, revives and heals, and how the nearby fire affects healing. The
 * constructor places hunger, ads and the death screen on top of the player from the base class,
 * then records each change of the dead state in Heard. Deaths come from damage, hunger or a direct
 * kill, and the way back is the revive button followed by a fully watched ad.
 */
using Emberwatch.Game.Hunger;
using Emberwatch.Game.Player;
using Emberwatch.Services.Ads;

namespace Emberwatch.Tests.Game.Player;

public sealed class PlayerLifeTests : SurvivalTest
{
    private static readonly DeathInfo Bitten = new() { ReasonText = "bitten" };
    private static readonly DeathInfo Starved = new() { ReasonText = "starved" };

    private readonly PlayerHunger _hunger;
    private readonly LocalAdService _cards;
    private readonly DeathUi _screen;

    public PlayerLifeTests()
    {
        _hunger = Place(new PlayerHunger { hungerDeathInfo = Starved });
        _cards = StartAds();
        _screen =
            Place(new DeathUi { deathScreen = Marker(), reviveButton = Button(), deathReasonText = Label() });
        Step();
        PlayerHealth.OnDeadStateUpdatedEvent += () => Heard.Add(Life.IsDead ? "dead" : "alive");
    }

    [Fact]
    public void A_death_without_a_reason_shows_the_last_one_given_and_happens_once()
    {
        Life.TakeBlow(1, Bitten);
        // A null reason does not erase "bitten", so the plain damage below, which gives none,
        // still shows it. Reviving the living does nothing, and the later kill neither repeats the
        // death nor changes its text.
        Life.SetDeathInfo(null);
        Life.Revive();
        Health.TakeDamage(500);
        Life.Kill(Starved);
        Heard.Expect("dead");
        Assert.Equal((true, "bitten"), (_screen.deathScreen.IsActive, _screen.deathReasonText.Text));
    }

    [Fact]
    public void Starving_leaves_the_health_alone_and_only_a_watched_ad_revives()
    {
        Health.TakeDamage(40);
        _hunger.idleHungerRiseSpeed = 0.5f;
        // At 0.5 per second hunger is full after two seconds. The rise is then stopped so that it
        // cannot blur the later check for 0.
        Run(2.1f);
        _hunger.idleHungerRiseSpeed = 0;
        Assert.Equal((60, "starved"), (Health.HealthLeft, _screen.deathReasonText.Text));

        _screen.reviveButton.OnClick.Invoke();
        // Closes the ad early; the six seconds that follow must bring no revival.
        _cards.closeButton.OnClick.Invoke();
        Run(6);
        Heard.Expect("dead");
        Assert.False(Life.movementInput.IsEnabled || Life.cameraInput.IsEnabled);

        _screen.reviveButton.OnClick.Invoke();
        WatchAd();
        // Struck right after the revival, when blows do not count yet. A second later the same
        // blow kills.
        Life.TakeBlow(500, Bitten);
        Heard.Expect("alive");
        Assert.Equal((100, 0, false), (Health.HealthLeft, _hunger.CurrentHunger, _screen.deathScreen.IsActive));
        Assert.True(Life.movementInput.IsEnabled && Life.cameraInput.IsEnabled);

        Run(1);
        Life.TakeBlow(500, Bitten);
        Heard.Expect("dead");
    }

    /// <summary>
    /// After the delay of 5 seconds, three seconds of healing give 3 * 1, or 3 * 3 = 9 near the
    /// fire. A distance of exactly 5 still counts as near, but a fire without fuel does not.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 9)]
    [InlineData(5.01f, 1, 3)]
    [InlineData(0, 0, 3)]
    public void Healing_waits_after_a_hit_and_is_faster_near_a_burning_fire(float distance, float fuel, float healed)
    {
        (Feet.Position, Fire.FuelStored) = (Vector3.UnitY * distance, fuel);
        Place(new PassiveHealing { healthContainer = Health, healDelayAfterDamage = 5, healingSpeed = 1, inSafeAreaSpeed = 3 });
        // Gives the distance check, which runs only now and then, time to notice the position
        // before the hit.
        Run(0.5f);
        Health.TakeDamage(50);
        Run(5);
        Assert.Equal(50, Health.HealthLeft);
        Run(3);
        Assert.Equal(50 + healed, Health.HealthLeft);
    }

    [Fact]
    public void The_safe_area_learns_of_distance_late_and_of_the_fire_at_once()
    {
        (Feet.Position, Fire.FuelStored) = (new(50, 0, 0), 1);
        // After 0.3 seconds the old position still counts; by 0.6 the new one does. A change of
        // the fire shows without any frame.
        Run(0.3f);
        Assert.True(PlayerNearFireInfo.StaticIsPlayerInSafeArea);
        Fire.FuelStored = 0;
        Assert.False(PlayerNearFireInfo.StaticIsPlayerInSafeArea);
        Fire.FuelStored = 1;
        Run(0.3f);
        Assert.False(PlayerNearFireInfo.StaticIsPlayerInSafeArea);
    }
}
