/*
 * Builds the held crossbow as a template: a fist rig, the stock and bolt in its grip, a muzzle
 * point and an animator with three states. The weapon behaviour fires the triggers for the shot,
 * the start of the reload and its end, and the states answer to the same names. The bolt's
 * visibility is kept apart from the animation: it follows the loaded count of the item in hand,
 * refreshed when the view updates and on the weapon's static events.
 */
using Emberwatch.Content.Items;
using Emberwatch.Content.Modelling;
using Emberwatch.Content.Models;
using Emberwatch.Content.Sounds;
using Emberwatch.Game.Weapons.Ranged;
using Emberwatch.Toolkit.DevTools;
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Content.Combat;

/// <summary>The crossbow in the hand, with a bolt in its groove while it is loaded.</summary>
internal static class CrossbowView
{
    /// <summary>
    /// These names serve both as state names and as triggers, so the behaviour and the animator
    /// can't drift apart.
    /// </summary>
    private const string Shoot = nameof(Shoot);
    private const string Span = nameof(Span);
    private const string Ready = nameof(Ready);

    private static readonly Vector3 LoweredShift = new(-0.02f, 0, 0);
    private static readonly Vector3 LoweredTurn = new(8, -24, 18);

    public static Template<Item3DView> Of(RangedWeaponStats stats) => new(ItemModels.Crossbow.Name, root =>
    {
        var rig = HandRig.Fist(root, new(-7, -9, 0));
        var stock = rig.Grip.Child("Stock", Vector3.UnitY * 0.045f);
        ItemModels.Crossbow.ShowHeld(stock);
        var bolt = stock.Child("Bolt", ItemModels.CrossbowGroove).Show(ItemModels.Bolt.Mesh);
        var arm = rig.Arm.Transform;
        root.Add(new Item3DViewRangedWeaponBehaviour
        {
            Animator = rig.Animate(Kick(arm), Spanning(arm, stats.ReloadTime), Raising(arm)),
            AttackTrigger = Shoot,
            ReloadStartTrigger = Span,
            ReloadFinishTrigger = Ready,
            AttackSound = WeaponSounds.CrossbowShot,
            ReloadSound = WeaponSounds.CrossbowReload,
        });

        // Within the player's own width, so that no bolt starts beyond a wall that he leans on.
        var muzzle = root.Child("Muzzle", new(-0.15f, 0.18f, -0.3f)).Transform;
        // The muzzle's offset counts from the root, so change it along with this position: 0.3 -
        // 0.15 leaves the bolt starting 0.15 to the side of the view's centre.
        var view = root.Add(new RangedWeaponItem3dView { BulletSpawnPoint = muzzle, LocalPosition = new(0.3f, -0.36f, 0.62f) });
        FollowLoad(view, bolt);
        return view;
    });

    private static void FollowLoad(Item3DView view, SceneObject bolt)
    {
        // A crossbow that was left empty while the reserve was, too, is loaded when it is next taken in hand.
        view.OnViewUpdatedEvent += held =>
        {
            (held.ItemInstance as RangedWeaponInstance)?.Reload();
            // Comes after the reload, so that a bolt loaded just now is seen at once.
            ShowBolt(held.ItemInstance);
        };
        // The events are static and would keep a put-away view alive and called, so it listens
        // just while it is enabled.
        view.SceneObject.Add(new ActivationEvents
        {
            onEnabled =
            {
                () => RangedWeaponInstance.OnShootStaticEvent += ShowBolt,
                () => RangedWeaponInstance.OnReloadFinishedStaticEvent += ShowBolt,
            },
            onDisabled =
            {
                () => RangedWeaponInstance.OnShootStaticEvent -= ShowBolt,
                () => RangedWeaponInstance.OnReloadFinishedStaticEvent -= ShowBolt,
            },
        });

        // The events concern any ranged weapon, so the argument is ignored and the view's own item
        // is looked up. No item, another kind of item or an empty crossbow hides the bolt.
        void ShowBolt(ItemInstance? _) =>
            bolt.SetActive(view.CurrentVolume?.ItemInstance is RangedWeaponInstance { BulletsLoaded: > 0 });
    }

    /// <summary>At its fullest in the first frame, since the reload takes over in the next and eases out of it.</summary>
    private static AnimationState Kick(Transform arm) => new(Shoot, 0.3f)
    {
        Trigger = Shoot,
        BlendSeconds = 0,
        Tracks = [Track.Move(arm, (0, new(0, 0.015f, -0.08f)), (1, default)), Track.Turn(arm, (0, new(-8, 0, 0)), (1, default))],
    };

    /// <summary>
    /// Key times are fractions of the reload time: with 2 seconds, the arm is down at 0.8 s, pulls
    /// hardest at 1.6 s and is back in the lowered pose at 1.8 s. That pose is held until the Ready
    /// trigger comes.
    /// </summary>
    private static AnimationState Spanning(Transform arm, float seconds) => new(Span, seconds)
    {
        Trigger = Span,
        BlendSeconds = 0.4f,
        HoldsLastPose = true,
        Tracks =
        [
            Track.Move(arm,
                (0, default), (0.4f, LoweredShift), (0.8f, LoweredShift + new Vector3(0.03f, 0.02f, -0.07f)),
                (0.9f, LoweredShift)),
            Track.Turn(arm, (0, default), (0.4f, LoweredTurn), (0.8f, LoweredTurn * 1.2f), (0.9f, LoweredTurn)),
        ],
    };

    /// <summary>
    /// Tips 3 degrees past rest halfway, at 0.125 s, and settles by 0.25 s.
    /// </summary>
    private static AnimationState Raising(Transform arm) => new(Ready, 0.25f)
    {
        Trigger = Ready,
        BlendSeconds = 0.15f,
        Tracks = [Track.Turn(arm, (0.5f, new(-3, 0, 0)), (1, default))],
    };
}
