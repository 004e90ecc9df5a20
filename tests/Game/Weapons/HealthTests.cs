/*
 * Checks health, the sounds and views that follow it, damage processors and the trap. The
 * constructor makes one victim with 100 health and writes its events to the shared record, where
 * health changes appear as bare numbers. Most tests then compare that record as a whole, so the
 * order of events is part of what they fix.
 */
using Emberwatch.Game.Weapons;
using Emberwatch.Game.World;

namespace Emberwatch.Tests.Game.Weapons;

public sealed class HealthTests : RulesTest
{
    private readonly HealthContainer _health;

    public HealthTests()
    {
        _health = Victim(Vector3.Zero);
        Step();
        _health.OnHealthUpdated += () => Heard.Add($"{_health.HealthLeft}");
        _health.OnUnAlive += Note("died");
        _health.OnDamageTaken += Note("hit");
        _health.OnHealReceived += Note("healed");
    }

    [Fact]
    public void A_life_announces_each_change_in_order_and_ends_once()
    {
        // A zero hit and a negative heal must leave no trace. The heal of 50 from 70 stops at 100.
        _health.TakeDamage(0);
        _health.GetHealed(-1);
        _health.TakeDamage(30);
        _health.GetHealed(50);
        Heard.Expect("70 hit 100 healed");

        for (var life = 0; life < 2; life++)
        {
            // The excess of 500 stops at 0, and the dead body then ignores both damage and
            // healing. The reset announces the new health without "healed", and the second round
            // shows that death can be announced again after it.
            _health.TakeDamage(500);
            _health.TakeDamage(1);
            _health.GetHealed(1);
            _health.ResetHealth();
            Heard.Expect("0 died hit 100");
        }
    }

    /// <summary>
    /// The multiplier applies to an unforced kill too: at 2 the hit of 10 takes 20, and at 0 even
    /// the kill leaves 100. An invincible body stays at 100 though a hit is still announced, and it
    /// takes force to end it.
    /// </summary>
    [Theory]
    [InlineData(false, 2, false, "80 hit 0 died hit")]
    [InlineData(false, 0, false, "100 hit 100 hit")]
    [InlineData(true, 1, false, "100 hit")]
    [InlineData(true, 1, true, "100 hit 0 died hit")]
    public void A_hit_and_a_kill_respect_invincibility_and_the_multiplier(bool invincible, float factor, bool force, string heard)
    {
        _health.SetIsInvincible(invincible);
        _health.SetDamageMultiplier(factor);
        _health.TakeDamage(10);
        _health.Kill(force);
        Heard.Expect(heard);
    }

    [Fact]
    public void Sounds_and_indicators_follow_the_health_while_they_are_enabled()
    {
        var pain = Place(new DamagedSound { healthContainer = _health, damagedSoundPreset = Sound("ow"), ignoreIfDead = true });
        Place(new DeathSound { healthContainer = _health, deathSoundPreset = Sound("end") });
        var wired = Place(new HealthContainerOnDamaged { healthContainer = _health, onDamagedEvent = { Note("wired") } });
        var bar = Place(new HealthIndicatorImage { healthContainer = _health, fillImage = Picture() });
        var low = Place(new HealthIndicatorObject { healthContainer = _health, indicator = Marker(), showBelowThreshold = 0.3f });
        _health.TakeDamage(70);
        // At exactly 0.3 the indicator stays hidden, since the health has to be below the
        // threshold; the next point of damage, to 29, shows it.
        Assert.Equal((0.3f, false), (bar.fillImage.FillAmount, low.indicator.IsActive));
        Heard.Expect("30 hit ♪ow wired");

        pain.Enabled = wired.Enabled = false;
        _health.TakeDamage(1);
        Assert.True(low.indicator.IsActive);
        // The pain sound is switched on again before the kill, so its silence there comes from
        // ignoreIfDead and not from being disabled.
        pain.Enabled = true;
        _health.ForceKill();
        Heard.Expect("29 hit 0 died ♪end hit");
    }

    /// <summary>
    /// Processors run in order of registration: a hit of 1 becomes (1 + 1) * 10 = 20, where the
    /// reverse order would give 11. The label already shows the new damage when the applied event
    /// is raised, and the history keeps the last two hits.
    /// </summary>
    [Fact]
    public void Each_processor_sees_what_the_one_before_made_of_the_hit()
    {
        var dummy = Place(new DamageDummy { damageText = Label(), damageHistoryLength = 2 });
        ActiveDamageProcessorsRegistry.Register(new Processor(damage => damage + 1));
        ActiveDamageProcessorsRegistry.Register(new Processor(damage => damage * 10));
        DamageHandler.OnDamageAppliedEvent = (_, hit) => Heard.Add($"{hit.Damage}/{dummy.damageText.Text}");
        for (var damage = 1; damage <= 3; damage++) DamageHandler.ApplyDamage(dummy, new(damage, DamageType.Other));
        Heard.Expect("20/20 30/30 40/40");
        Assert.Equal([30f, 40f], dummy.LastDamageHistory);
    }

    [Fact]
    public void A_trap_waits_for_a_damageable_body_and_fires_once()
    {
        var place = new Vector3(9, 0, 0);
        var trap = new TrapObject
        {
            damage = 25,
            chargedView = Marker(),
            unChargedView = Marker(),
            onTriggerSound = Sound("snap"),
        };
        Trigger(trap, place, size: 3);
        // A body without health enters first and must leave the trap charged.
        Lump.Spawn(place, Quaternion.Identity);
        Step(2);
        Assert.Equal((true, false), (trap.chargedView.IsActive, trap.unChargedView.IsActive));

        // Both victims stand within the trigger, which reaches 1.5 to either side. Either may be
        // the one hurt, so the test adds up their health: 200 - 25 = 175.
        var (one, other) = (Victim(place + Vector3.UnitX), Victim(place - Vector3.UnitX));
        Step(3);
        Heard.Expect("♪snap");
        Assert.Equal((175, true), (one.HealthLeft + other.HealthLeft, trap.unChargedView.IsActive));
    }

    private sealed class Processor(Func<float, float> change) : IDamageProcessor
    {
        /// <summary>
        /// The with expression changes the damage in a copy and keeps the rest of the hit as it
        /// came.
        /// </summary>
        public DamageInfo ProcessDamage(IDamageable damageable, DamageInfo hit) => hit with { Damage = change(hit.Damage) };
    }
}
