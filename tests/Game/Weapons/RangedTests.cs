/*
 * Checks bows and bolts: flight, rate of fire, ammunition and reloading. The constructor sets up
 * the reserve, an animator and a crosshair, and Bow puts a fresh weapon in the hand and returns
 * the held instance. Shots are 0.5 s apart, a reload takes 2 s and a magazine holds 6, which
 * explains the times and amounts in the tests.
 */
using Emberwatch.Game.Weapons.Ranged;
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Tests.Game.Weapons;

public sealed class RangedTests : RulesTest
{
    /// <summary>
    /// At a speed of 60 and a life of 1 s a bolt gets about 60 far, and without gravity it flies
    /// straight.
    /// </summary>
    private static readonly Template<Bullet> Bolt = new("Bolt", root =>
    {
        root.Add(new SphereCollider { Radius = 0.03f });
        var body = root.Add(new PhysicsBody { UseGravity = false, IsFast = true });
        return root.Add(new Bullet { body = body, damage = 40, moveSpeed = 60, lifeTime = 1 });
    });

    private readonly PlayerBulletsStorage _reserve;
    private readonly Animator _arm;

    public RangedTests()
    {
        _reserve = Place(new PlayerBulletsStorage());
        _arm = Puppet("shoot", "draw", "ready");
        Crosshair(Point());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bolt_flies_from_the_muzzle_or_the_eye_to_a_small_far_target_and_hurts_it_once(bool hasMuzzle)
    {
        var target = Victim(new(0, 0, 30));
        var bow = Bow(loaded: 2, hasModel: hasMuzzle);
        Step(2);
        bow.Use();
        var bolt = Assert.Single(Stage.FindAll<Bullet>());
        // The muzzle sits one unit to the side and the eye at the origin, so the starting position
        // tells them apart. A bolt from the muzzle still has to meet the target straight ahead of
        // the eye.
        Assert.Equal(hasMuzzle, bolt.Transform.Position != Vector3.Zero);
        // The flight of 30 takes about 0.5 s. At 0.7 s the bolt's own life of 1 s isn't over, so
        // it was the hit that destroyed it.
        Run(0.7f);
        Assert.Equal((60, true), (target.HealthLeft, bolt.IsDestroyed));
    }

    [Fact]
    public void A_shot_of_several_spends_one_and_a_bolt_that_meets_nothing_expires()
    {
        var bow = Bow(loaded: 3, perShot: 3);
        bow.Use();
        // This use and the one at 0.4 s come before the 0.5 s between shots have passed, so they
        // neither sound nor spend anything.
        bow.Use();
        Run(0.4f);
        bow.Use();
        Heard.Expect("♪twang");
        Assert.Equal(2, bow.BulletsLoaded);

        // This brings the first three bolts to 1.1 s, past their life, so that the single bolt
        // found below is the new one.
        Run(0.7f);
        Bow(loaded: 2).Use();
        Run(0.9f);
        Near.Equal(new(0, 0, 60), Assert.Single(Stage.FindAll<Bullet>()).body.Velocity, 0.5f);
        Run(0.2f);
        Assert.Empty(Stage.FindAll<Bullet>());
    }

    /// <summary>
    /// Emptying the magazine starts a reload by itself, which takes at most 6 and no more than the
    /// reserve holds. With an empty reserve no reload begins, and the arm stays in "shoot".
    /// </summary>
    [Theory]
    [InlineData(10, 6, 4, "♪twang ♪draw")]
    [InlineData(4, 4, 0, "♪twang ♪draw")]
    [InlineData(0, 0, 0, "♪twang")]
    public void The_last_shot_reloads_with_what_the_reserve_has(int reserve, int loaded, int left, string heard)
    {
        _reserve.BulletsStored = reserve;
        var bow = Bow(loaded: 1);
        bow.Use();
        Run(1);
        // One second into the 2 s reload, or with nothing loaded, a use must do nothing.
        bow.Use();
        Run(1.2f);
        Heard.Expect(heard);
        Assert.Equal((loaded, left), (bow.BulletsLoaded, _reserve.BulletsStored));
        Assert.Equal(reserve > 0 ? "ready" : "shoot", _arm.Current?.Name);
    }

    /// <summary>
    /// A reload takes just what is missing: from 4 loaded it draws 2, so a reserve of 10 drops to
    /// 8. A full magazine makes no sound and costs nothing.
    /// </summary>
    [Theory]
    [InlineData(4, 10, 6, 8, "♪draw")]
    [InlineData(4, 1, 5, 0, "♪draw")]
    [InlineData(6, 10, 6, 10, "")]
    public void A_reload_tops_up_and_is_paid_once(int before, int reserve, int loaded, int left, string heard)
    {
        _reserve.BulletsStored = reserve;
        var bow = Bow(before);
        bow.Reload();
        Run(1);
        // A second call halfway through must neither restart the sound nor charge the reserve
        // again.
        bow.Reload();
        Run(3);
        Heard.Expect(heard);
        Assert.Equal((loaded, left), (bow.BulletsLoaded, _reserve.BulletsStored));
    }

    private RangedWeaponInstance Bow(int loaded, int perShot = 1, bool hasModel = true)
    {
        Give(new RangedWeaponConfig
        {
            Stats = new()
            {
                BulletTemplate = Bolt,
                BulletsPerShot = perShot,
                BulletsPerMag = 6,
                BulletsOnInstanceCreated = loaded,
                TimeBetweenShots = 0.5f,
                ReloadTime = 2,
            },
            HandViewTemplate = hasModel ? new("Bow", Model) : null,
        });
        // The tests act on the instance in the hand, since the model reacts to that very item.
        return (RangedWeaponInstance)Hand.HeldItem!;
    }

    private Item3DView Model(SceneObject root)
    {
        root.Add(new Item3DViewRangedWeaponBehaviour
        {
            Animator = _arm,
            AttackTrigger = "shoot",
            ReloadStartTrigger = "draw",
            ReloadFinishTrigger = "ready",
            AttackSound = Sound("twang"),
            ReloadSound = Sound("draw"),
        });
        return root.Add(new RangedWeaponItem3dView { BulletSpawnPoint = root.Child("Muzzle", Vector3.UnitX).Transform });
    }
}
