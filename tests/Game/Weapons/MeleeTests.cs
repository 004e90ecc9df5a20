/*
 * Checks a melee swing from key press to hit, cooldown and hand model. The constructor wires a use
 * key, a hit box whose trigger starts disabled, and an axe whose model plays sounds and
 * animations. A swing waits 0.2 s, opens the hit box for up to 0.3 s and cools down for 0.5 s, and
 * the tests pick their moments around those bounds.
 */
using Emberwatch.Game.Weapons;
using Emberwatch.Game.Weapons.Melee;
using Emberwatch.Toolkit.Input;
using Emberwatch.Toolkit.Inventory;
using Emberwatch.Toolkit.Player;

namespace Emberwatch.Tests.Game.Weapons;

public sealed class MeleeTests : RulesTest
{
    private readonly PlayerAttackTrigger _hitBox;
    private readonly Animator _arm;
    private readonly MeleeWeaponConfig _axe;

    public MeleeTests()
    {
        _arm = Puppet("swing", "tap");
        Place(new MobileInputMediator());
        Place(new SelectedVolumeUseController { selectedVolumeController = Hand, keyCode = Key.F });
        PlayerData.Instance!.attackTrigger = _hitBox = Spawn(root => root.Add(new PlayerAttackTrigger
        {
            audioSource = root.Add(new AudioSource()),
            triggerCollider = root.Add(new BoxCollider { IsTrigger = true, Enabled = false }),
            OnHitEvent = Note("hit"),
        }));
        // The hit box spans 1 to 3 ahead of the player and 1 to either side. The three times add
        // up to 1.0 s before the next swing can start.
        _axe = new MeleeWeaponConfig
        {
            Stats = new()
            {
                Damage = 30,
                AttackDelay = 0.2f,
                AttackDuration = 0.3f,
                AttackCooldown = 0.5f,
                HitTriggerSize = new(2),
                HitTriggerCenterOffset = new(0, 0, 2),
            },
            HandViewTemplate = new("Axe", root =>
            {
                root.Add(new Item3dViewMeleeWeaponBehaviour
                {
                    Animator = _arm,
                    AttackTrigger = "swing",
                    AttackSound = Sound("swish"),
                });
                root.Add(new Item3dViewInteractAnimation { animator = _arm, interactAnimationTrigger = "tap" });
                root.Add(new Item3dViewInteractSound { SoundPreset = Sound("tap") });
                return root.Add(new Item3DView());
            }),
        };
        Give(_axe);
    }

    [Fact]
    public void A_swing_hurts_one_of_the_bodies_already_in_reach_after_its_delay()
    {
        // A box without health also stands in reach and must not use up the hit.
        Props.Box(new(0, 1, 2), new(0.5f));
        var (left, right, behind) = (Victim(new(-0.5f, 0, 2)), Victim(new(0.5f, 0, 2)), Victim(Vector3.Zero));
        Tap(Key.F);
        Run(0.1f);
        Heard.Expect("♪swish");
        Run(0.15f);
        Heard.Expect("hit");
        // Either of the two in front may be struck, so their health is summed: 200 - 30 = 170.
        Assert.Equal((170, 100), (left.HealthLeft + right.HealthLeft, behind.HealthLeft));
        // Only 0.25 s have been run and the hit box would stay open until 0.5 s, so it is the hit
        // that closed it.
        Assert.Equal((false, "swing"), (_hitBox.triggerCollider.Enabled, _arm.Current?.Name));
    }

    /// <summary>
    /// The controller reports the item as used even when the weapon drops the press, so "used"
    /// appears in each case and the swish alone tells whether a swing began. At 0.3 s the swing is
    /// on, at 0.9 s the cooldown, and at 1.1 s both are over.
    /// </summary>
    [Theory]
    [InlineData(0.3f, "used")]
    [InlineData(0.9f, "used")]
    [InlineData(1.1f, "♪swish used")]
    public void A_press_during_the_swing_or_its_cooldown_is_dropped(float after, string heard)
    {
        Tap(Key.F);
        Run(after);
        Heard.Clear();
        SelectedVolumeUseController.OnItemUsedEvent += _ => Heard.Add("used");
        Tap(Key.F);
        // Running on for 2 s would reveal a dropped press that was merely put off.
        Run(2);
        Heard.Expect(heard);
    }

    [Fact]
    public void A_swing_runs_to_its_end_though_the_weapon_is_put_away()
    {
        var prompt = Place(new UsableSpecificUi { selectedVolumeController = Hand, uiObjects = [Marker()] }).uiObjects[0];
        Tap(Key.F);
        Assert.True(prompt.IsActive);
        Give(Wood);
        // At 0.3 s the hit box is open, although the hand has held wood since before the delay
        // ended. With nobody in reach it stays open until its time is up at 0.5 s.
        Run(0.3f);
        Assert.Equal((true, false), (_hitBox.triggerCollider.Enabled, prompt.IsActive));
        Run(0.3f);
        Assert.False(_hitBox.triggerCollider.Enabled);
    }

    [Fact]
    public void A_player_without_a_hit_box_can_swing_again()
    {
        PlayerData.Instance!.attackTrigger = null;
        // Holding for 1.2 s outlasts the full 1.0 s cycle, so the tap can swing unless the missing
        // hit box left the first swing unfinished.
        Hold(Key.F, 1.2f);
        Tap(Key.F);
        Heard.Expect("♪swish ♪swish");
    }

    [Fact]
    public void A_hand_model_reacts_only_to_the_very_item_it_shows()
    {
        // This instance shares its config with the held axe, so a model that compared configs
        // would wrongly react to it.
        var other = (MeleeWeaponInstance)_axe.CreateInstance();
        other.Attack();
        other.OnInteractedWithItem();
        Heard.Expect("");
        Hand.HeldItem!.OnInteractedWithItem();
        Heard.Expect("♪tap");
        Assert.Equal("tap", _arm.Current?.Name);
    }
}
