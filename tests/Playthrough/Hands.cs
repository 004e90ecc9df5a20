/*
 * Turns carried items into key presses: choosing, using, giving, eating, throwing away and
 * fighting. The static members read the player's inventory afresh at each call, while the instance
 * methods act through controls and legs, so game time passes inside them and things may vanish
 * meanwhile. Use goes through Face, which needs the crosshair on its target; the other deeds go
 * through Hold. What can't be reached or beaten is handed to senses.GiveUpOn.
 */
using Emberwatch.Content.Items;
using Emberwatch.Game.Entities.Hopping;
using Emberwatch.Game.Hunger;
using Emberwatch.Game.Weapons.Melee;
using Emberwatch.Toolkit.Inventory;
using Emberwatch.Toolkit.Player;
using static Emberwatch.Tests.Playthrough.Senses;

namespace Emberwatch.Tests.Playthrough;

/// <summary>The hotbar, and what is done with the things in it.</summary>
internal sealed class Hands(Controls controls, Senses senses, Legs legs, Diary diary)
{
    private static readonly ItemConfig[] Weapons = [ItemCatalog.IronAxe, ItemCatalog.Spear, ItemCatalog.StoneAxe];

    private double _lastFight;

    public static IEnumerable<ItemConfig> Carried =>
        Stacks.Where(stack => !stack.IsEmpty).Select(stack => stack.ItemInstance!.Config);

    public static int FreeSlots => Stacks.Count(stack => stack.IsEmpty);

    private static IEnumerable<ItemsVolume> Stacks =>
        PlayerData.InventoryPresenter!.GetModel.Slots.Select(slot => slot.ItemsVolume);

    public static int Count(ItemConfig item) => Stacks.Where(stack => stack.CompareID(item.ID)).Sum(stack => stack.Count);

    public static bool HasRoomFor(ItemConfig item) =>
        Stacks.Any(stack => stack.IsEmpty || stack.CompareID(item.ID) && !stack.IsFull);

    public static float Nourishment(ItemConfig item) => item.TryGetExtension(out FoodExtension? food) ? food.HungerPoints : 0;

    /// <summary>Takes the first of these that is carried.</summary>
    public bool Hold(params ItemConfig[] choices)
    {
        if (Array.Find(choices, choice => Count(choice) > 0) is not { } item) return false;
        if (PlayerData.SelectedVolumeController!.HeldItem?.Config == item) return true;
        controls.React();
        // Digit keys follow the slot order: index 2 presses Digit1 + 2.
        controls.Tap(Key.Digit1 + Stacks.Index().First(slot => slot.Item.CompareID(item.ID)).Index);
        return true;
    }

    /// <summary>Walks up to the thing until the crosshair is on it, from another side if something is in the way.</summary>
    public bool Face(Component thing, float within = 2, float? height = null)
    {
        for (var attempt = 0; attempt < 4 && thing.IsPresent(); attempt++)
        {
            // Fleeing ends the try without giving up on the thing, so it can be sought again
            // later.
            if (MustFlee && FromHome > 12) return false;
            // From the third attempt on, first steps to a spot 1.5 m from the thing, 110 degrees
            // round from where the bot stands, to see past what blocked the view.
            if (attempt > 1) legs.Walk(Aim() + Rotations.Yaw(110).Rotate((Feet - Aim()).WithY(0).Normalized()) * 1.5f, 0.6f);
            legs.GoTo(Aim(), attempt == 0 ? within : 1.4f);
            if (!thing.IsPresent()) return false;
            controls.LookAt(Aim());
            if (senses.Hovered is not { } hovered) continue;
            if (hovered.Transform.IsWithin(thing.Transform)) return true;

            // Whatever lies on top of it has to be picked up first.
            if (hovered.Has<WorldItemObject>() && FreeSlots > 0) controls.Tap(Key.E);
        }

        if (!thing.IsPresent()) return false;
        diary.Count("gave up");
        diary.Note($"gave up on {thing.SceneObject} at {Aim():F1}, from {Feet:F1}, seeing {senses.Hovered?.SceneObject}");
        senses.GiveUpOn(thing);
        return false;

        // Worked out anew at each call, as the thing may move. A given height counts up from its
        // position; otherwise the mark is the centre of its first collider, or the position if it
        // has none.
        Vector3 Aim() => height is { } up
            ? thing.Transform.Position + Vector3.UnitY * up
            : thing.SceneObject.GetAllInTree<Collider>().FirstOrDefault()?.Bounds.Centre ?? thing.Transform.Position;
    }

    public bool Use(Component thing, float within = 2, float? height = null)
    {
        if (!Face(thing, within, height)) return false;
        controls.React();
        controls.Tap(Key.E);
        return true;
    }

    /// <summary>Uses the held item on what the crosshair is on, one at a time.</summary>
    public void Give(ItemConfig item, string deed, Func<bool>? enough = null)
    {
        // The count at the start caps the taps, so a target that takes nothing can't hold the bot
        // here: three carried means three taps at most.
        for (var left = Count(item); left > 0 && enough?.Invoke() != true && Hold(item); left--)
        {
            controls.Tap(Key.E);
            if (Count(item) < left) diary.Count(deed);
        }
    }

    public void ThrowAway(ItemConfig item)
    {
        for (var left = Count(item); left > 0 && Hold(item); left--) controls.Tap(Key.Q);
    }

    public void EatIfHungry()
    {
        // Least nourishing first, and only what feeds as it is: raw food whose own value is 0
        // stays in the bag.
        while (Hunger > 0.45f && Carried.Where(item => Nourishment(item) > 0).MinBy(Nourishment) is { } food && Hold(food))
        {
            controls.Tap(Key.F);
            diary.Count($"ate {food.ID}");
        }
    }

    /// <summary>Goes straight at it and keeps swinging. Only a wounded bot thinks of giving ground.</summary>
    public void Fight(HopperContext foe)
    {
        var name = foe.SceneObject.Name;
        // A foe met within a second of the last fight costs no new reaction time.
        if (Time.Now > _lastFight + 1) controls.React();
        Hold(Weapons);
        // Needs a melee weapon in hand by now, or the cast throws.
        var reach = ((MeleeWeaponConfig)PlayerData.SelectedVolumeController!.HeldItem!.Config).Stats.HitTriggerSize.Z;
        for (var (until, swing) = (Time.Now + 25, 0d); foe.IsPresent() && Time.Now < until && !MustFlee;)
        {
            var (distance, line) = (DistanceTo(foe), foe.Transform.Position - Eyes);
            if (distance > reach + 1)
            {
                legs.Stride(foe.Transform.Position);
                continue;
            }

            var strikes = Time.Now >= swing && distance < reach && Controls.AngleTo(line) < 25;
            if (strikes) swing = Time.Now + 0.35f;
            // With a reach of 2, a bot at 60 health backs off at 1.7 m and closes in at 1.9 m; a
            // healthy one stands still at 1.7 m.
            var footwork = Health < 70 && distance < reach - 0.2f ? Key.S : distance > reach - 0.2f ? Key.W : Key.None;
            controls.Steer(line, footwork, strikes ? Key.MouseLeft : Key.None);
        }

        controls.LetGo();
        _lastFight = Time.Now;
        diary.Count(foe.IsPresent() ? $"left a {name} alive" : $"killed a {name}");
        // A foe that outlasts the 25 seconds could be the nearest attacker again at once, and the
        // loops on Senses.Attacker would keep the bot fighting it.
        if (foe.IsPresent() && !MustFlee) senses.GiveUpOn(foe);
    }
}
