/*
 * Plays the launched valley through simulated keys and clicks, then reads health, ammunition and
 * scene objects to see what weapons and traps did. The test framework builds a new instance for
 * each case, so the constructor gives it a fresh game. Tests first set the scene with the
 * equipping and standing helpers, then let game time run so that swings, flights and reloads can
 * finish before the asserts. Bolts are counted in two places, the crossbow itself and the shared
 * reserve.
 */
using Emberwatch.Content;
using Emberwatch.Content.Combat;
using Emberwatch.Content.Creatures;
using Emberwatch.Content.Items;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Game.Entities.HostileAI;
using Emberwatch.Game.Player;
using Emberwatch.Game.Weapons;
using Emberwatch.Game.Weapons.Ranged;
using Emberwatch.Toolkit.InteractionSystem;
using Emberwatch.Toolkit.Player;

namespace Emberwatch.Tests.Content.Combat;

public sealed class WeaponTests : ValleyTest
{
    public WeaponTests() => Launch();

    private static PlayerBulletsStorage Reserve => PlayerBulletsStorage.Instance!;

    [Theory]
    [InlineData("stone-axe", 2, 20)]
    [InlineData("iron-axe", 2, 38)]
    [InlineData("spear", 3.2f, 30)]
    [InlineData("torch", 1.6f, 13)]
    [InlineData("stone-axe", 3.2f, 0)]
    public void A_level_swing_hurts_one_knee_high_body_within_reach_and_never_the_player(
        string weapon, float distance, float damage)
    {
        Equip(ItemCatalog.All.Single(item => item.ID == weapon));
        StandAt(Places.Start.Position);
        // Both stand at the same distance, 0.35 to either side of the line ahead, so one swing
        // could reach either of them.
        HostileEnemyContext[] toads =
            [SittingToad(Places.Start.At(-0.35f, distance)), SittingToad(Places.Start.At(0.35f, distance))];
        Run(0.5f);

        Tap(Key.MouseLeft);
        Run(0.6f);

        // Sorting the losses makes it irrelevant which of the two was struck. The first must be 0
        // and the second the full damage, so a swing that hurt both would fail; for the stone axe
        // at 3.2 both must be 0.
        Assert.Equal(
            [0, damage], toads.Select(toad => toad.HealthContainer.GetMaxHealth - toad.HealthContainer.HealthLeft).Order());
        Assert.Equal(100, PlayerHealth.Instance!.HealthContainer.HealthLeft);
    }

    [Fact]
    public void The_straw_target_at_home_shows_what_a_blow_and_a_bolt_are_worth()
    {
        var target = Stage.FindAll<DamageDummy>().Single();
        StandAt(target.Transform.Position + target.Transform.Forward * 2);
        LookAt(target.Transform.Position + Vector3.UnitY * 1.2f);
        // Nothing is equipped beforehand, so this blow comes from what the player holds after
        // launch; the expected 20 equals the stone axe's damage in the cases above.
        Tap(Key.MouseLeft);
        Run(0.6f);
        Assert.Equal("20", target.damageText.Text);

        EquipCrossbow();
        Run(0.5f);
        Tap(Key.MouseLeft);
        Run(0.2f);
        Assert.Equal("50", target.damageText.Text);
        Assert.Contains(AudioSource.Playing, source => source.Clip!.Name.StartsWith("bolt-strike"));
    }

    [Fact]
    public void A_bolt_kills_a_mireling_at_thirty_metres_and_the_next_is_loaded_from_the_reserve()
    {
        var crossbow = EquipCrossbow();
        StandAt(Land.At(0, -4));
        var eye = PlayerData.PlayerCamera!.Transform.Position;
        var scenery = LayerMask.Of(Layers.Default, Layers.Ground);
        // Tries 180 bearings, two degrees apart, and takes the first where a ball of radius 0.25
        // can travel from the eye to just above the ground without touching scenery. First throws
        // if no bearing is clear.
        var spot = Enumerable.Range(0, 180).Select(i => Land.At(eye.OnMap() + Compass.Point(2 * i, 30))).First(ground =>
            PhysicsWorld.SphereCast(
                new Ray(eye, (ground + Vector3.UnitY * 0.4f - eye).Normalized()), 0.25f, new RayHit[1], 30, scenery) == 0);
        var toad = SittingToad(spot);
        Run(0.5f);
        var stored = Reserve.BulletsStored;

        LookAt(toad.Transform.Position + Vector3.UnitY * 0.3f);
        Tap(Key.MouseLeft);
        Run(1.2f);

        Assert.True(toad.IsDestroyed);
        // The shot used the bolt already loaded, and the reload took one from the reserve, which
        // is why the reserve is down by exactly one.
        Assert.Equal((1, stored - 1), (crossbow.BulletsLoaded, Reserve.BulletsStored));
    }

    [Fact]
    public void An_empty_crossbow_is_loaded_by_a_quiver_while_put_away_or_else_when_it_is_drawn()
    {
        var crossbow = EquipCrossbow();
        ShootLastBoltAndPutAway();
        var quiver = Stage.FindAll<InteractionPrompt>().First(prompt => prompt.subject == "thing.quiver").Transform;
        StandAt(Land.At(quiver.Position.OnMap() + Vector2.UnitY));
        LookAt(quiver.Position + Vector3.UnitY * 0.4f);
        Tap(Key.E);
        Run(1.2f);
        Assert.True(quiver.IsDestroyed);
        // The reserve was 0, so the quiver's bolts are the whole supply: one goes into the
        // crossbow, although berries are in hand, and the rest are stored.
        Assert.Equal((1, Quivers.BoltsEach - 1), (crossbow.BulletsLoaded, Reserve.BulletsStored));

        ShootLastBoltAndPutAway();
        Reserve.BulletsStored = 1;
        Equip(ItemCatalog.Crossbow, 0);
        Run(1.2f);
        Assert.Equal(1, crossbow.BulletsLoaded);

        void ShootLastBoltAndPutAway()
        {
            // With the reserve emptied before the shot, the reload finds nothing and the crossbow
            // stays at 0.
            Reserve.BulletsStored = 0;
            Equip(ItemCatalog.Crossbow, 0);
            Tap(Key.MouseLeft);
            Run(1.2f);
            Assert.Equal(0, crossbow.BulletsLoaded);
            Equip(ItemCatalog.Berries, 0);
        }
    }

    [Fact]
    public void A_trap_spares_its_owner_and_kills_only_the_first_mireling_that_comes_for_him()
    {
        var site = Places.FirstCamp;
        Traps.Set.Spawn(site.Position, Quaternion.Identity);
        // The owner first stands on the trap itself, then 3 beyond it, so that a mireling spawned
        // 3 short of it has to cross it to reach him.
        StandAt(site.Position);
        StandAt(site.At(0, 3));
        var first = Mirelings.Common.Spawn(site.At(0, -3), Quaternion.Identity);
        RunUntil(() => first.IsDestroyed, withinSeconds: 3);
        Assert.Equal(100, PlayerHealth.Instance!.HealthContainer.HealthLeft);

        var second = Mirelings.Common.Spawn(site.At(0, -3), Quaternion.Identity);
        RunUntil(() => PlayerHealth.Instance.HealthContainer.HealthLeft < 100, withinSeconds: 4);
        // The second one reaches the player over the same ground at full health, which shows that
        // the trap was used up by the first.
        Assert.Equal(1, second.HealthContainer.MaxHealthPercent);
    }

    private static RangedWeaponInstance EquipCrossbow()
    {
        Equip(ItemCatalog.Crossbow);
        // The cast relies on the crossbow having just been equipped; with another item in hand it
        // would throw.
        return (RangedWeaponInstance)PlayerData.SelectedVolumeController!.HeldItem!;
    }

    private static HostileEnemyContext SittingToad(Vector3 ground)
    {
        // It notices nobody at distance 0, and both ends of its standing time are 100, far longer
        // than these tests run, so it stays where it was put.
        var toad = Mirelings.Common.Spawn(ground, Quaternion.Identity);
        (toad.NoticePlayerDistance, toad.StandTimeRange) = (0, new Vector2(100));
        return toad;
    }
}
