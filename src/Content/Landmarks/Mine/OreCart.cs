/*
 * Builds the cart that collects the ore and the chest that pays for it. A trigger inside the tub
 * feeds a TrainBag, which drives everything else through its events: each change of count jolts
 * the cart and resets the lamps, and a full bag locks the lumps, stops the counting and opens the
 * chest. Lumps get in either by being thrown or through the Opening, which calls CartHold.Load.
 * The order of the lumps given to Build also decides which berth each one is loaded at.
 */
using Emberwatch.Content.Items;
using Emberwatch.Content.Modelling;
using Emberwatch.Content.Models;
using Emberwatch.Content.Player;
using Emberwatch.Content.Sounds;
using Emberwatch.Game.Mine;
using Emberwatch.Game.Spawners;
using Emberwatch.Toolkit.HandHeld;
using Emberwatch.Toolkit.InteractionSystem;
using Emberwatch.Toolkit.Sounds;
using static Emberwatch.Content.Modelling.Palette;

namespace Emberwatch.Content.Landmarks.Mine;

/// <summary>The cart in the hall. A lamp on it lights for each lump that it holds, and a full load opens the pay chest.</summary>
internal static class OreCart
{
    private const string Jolting = "Jolt";
    private const int ScrapPaid = 8;
    private const int PeatPaid = 4;
    private const float Bed = 0.5f;
    private const float Wall = 0.12f;

    private static readonly Vector3 Tub = new(1.05f, 0.5f, 1.75f);

    /// <summary>
    /// The wheels have their axle at 0.31 and a radius of 0.21, so with the cart standing at 0.08
    /// they reach down to 0.18, just into the rails of Timbering, whose top is at 0.185. The tub is
    /// drawn from 0.08 below Bed but is as much taller, which keeps its rim at 1.0.
    /// </summary>
    private static readonly Mesh Body = new MeshBuilder(49)
        .At(new(0, Bed - 0.08f, 0), tub => tub.Tub(Tub.WithY(Tub.Y + 0.08f), 3, Wood, Iron))
        .Box(new(0, 0.35f, 0), new(0.6f, 0.14f, 1.95f), DarkWood)
        .Around(2, (end, _) => end
            .Box(new(0, 0.76f, Tub.Z / 2), new(0.8f, 0.24f, 0.04f), Charcoal)
            .Mirrored(side => side
                .Box(new(Tub.X / 2, 0.71f, 0.35f), new(0.03f, 0.6f, 0.09f), Iron)
                .Prism(new(0.38f, 0.31f, 0.55f), new(0.58f, 0.31f, 0.55f), 0.21f, Iron, 10, ends: Rust)
                .Prism(new(0, 0.31f, 0.55f), new(0.63f, 0.31f, 0.55f), 0.05f, Steel, 5))
            .Repeat(3, (_, i) => end.Blob(LampAt(i), new(0.07f, 0.07f, 0.04f), Ash, 0, 6, 2)))
        .Underground(Workings.Cart + Vector3.UnitX * 1.5f + Vector3.UnitY);

    /// <summary>
    /// One mesh for each count, holding that lamp at both ends of the cart, so a single switch
    /// lights the pair. The blobs are slightly larger than the ash-coloured ones in Body and hide
    /// them when lit.
    /// </summary>
    private static readonly Mesh[] Lamps =
    [
        .. Enumerable.Range(0, 3).Select(i => new MeshBuilder()
            .Around(2, (end, _) => end.Blob(LampAt(i), new(0.085f, 0.085f, 0.06f), Spark, 0, 6, 2)).Build()),
    ];

    public static void Build(SceneObject mine, IReadOnlyList<OreLump> lumps, Inventory arms)
    {
        var cart = mine.Child("Cart", Workings.Cart).SolidBox(Tub.WithY(Bed)).Underfoot(Footsteps.Wood);
        cart.AddShadow(0.9f, 1.3f, isStatic: true);
        foreach (var side in (ReadOnlySpan<float>)[-0.5f, 0.5f])
        {
            // Four walls make the tub hollow to physics. Each is moved in by half its thickness,
            // so its outer face is flush with the tub: 0.465 + 0.06 = 0.525, half of 1.05.
            cart.SolidBox(new(side * (Tub.X - Wall), Bed + Tub.Y / 2, 0), Tub with { X = Wall })
                .SolidBox(new(0, Bed + Tub.Y / 2, side * (Tub.Z - Wall)), Tub with { Z = Wall });
        }

        var hold = cart.Child("Hold");
        hold.Layer = Layers.Zones;
        // Stays 0.08 clear of the walls and ends at a height of 0.9, under the rim at 1.0, so a
        // lump balanced on the rim does not reach into it.
        var inside = new Vector3(Tub.X - 0.4f, 0.4f, Tub.Z - 0.4f);
        var space = hold.Add(new BoxCollider { IsTrigger = true, Center = new(0, Bed + inside.Y / 2, 0), Size = inside });
        var bag = hold.Add(new TrainBag { expectedBodiesInside = [.. lumps.Select(lump => lump.Body)] });
        var loading = hold.Add(new CartHold
        {
            bag = bag,
            space = space,
            arms = arms,
            loads = [.. lumps.Select((lump, i) => new CartLoad(lump.Item, lump.Body, lump.Homing, Berth(cart, i)))],
        });
        AddTally(cart.Child("Body").Show(Body), bag);
        AddOpening(cart, loading, arms);

        // A full load stays where it is, and is paid for once.
        foreach (var lump in lumps) bag.onFilled.Add(lump.Interactive.Disable);
        bag.onFilled.Add(() => bag.Enabled = false);
        bag.onFilled.Add(FixtureSounds.CartReward.TryPlay);
        AddPayChest(mine, bag.onFilled);
    }

    private static Vector3 LampAt(int index) => new(0.25f * (1 - index), 0.76f, Tub.Z / 2 + 0.02f);

    private static void AddTally(SceneObject body, TrainBag bag)
    {
        // Only the drawn body turns, and the lamps with it as its children. The colliders belong
        // to the cart and keep still under the load. The last key is back at zero, so no tilt is
        // left behind.
        var jolt = Track.Turn(body.Transform, (0, default), (0.25f, new(1, 0, 2.5f)), (0.6f, new(0, 0, -1.2f)), (1, default));
        var animator = body.Add(new Animator { States = [new("Still", 1), new(Jolting, 0.35f) { Tracks = [jolt] }] });
        var lamps = Array.ConvertAll(Lamps, lamp => body.Child("Lamp").Show(lamp, Material.Glowing));
        foreach (var lamp in lamps) lamp.SetActive(false);
        // Runs from 0 to 3 inclusive, as lumps can be taken out again and the last lamp must then
        // go dark. Each handler sets all the lamps: at 2, the first two go on and the third off,
        // whatever was lit before. The lambdas capture lamp and not count, which is one variable
        // shared by all passes and would read 4 by the time they run.
        for (var count = 0; count <= lamps.Length; count++)
        {
            var reached = body.Add(new TrainBagCountEvent { trainBag = bag, itemsCountToInvokeEvent = count }).onCountChanged;
            reached.Add(FixtureSounds.OreLump.TryPlay);
            reached.Add(() => animator.Play(Jolting));
            foreach (var lamp in lamps[..count]) reached.Add(() => lamp.SetActive(true));
            foreach (var lamp in lamps[count..]) reached.Add(() => lamp.SetActive(false));
        }
    }

    /// <summary>
    /// At rim height and 0.48 apart along the cart, at z = -0.48, 0 and 0.48. A lump is 0.38 deep,
    /// so neighbours start without touching.
    /// </summary>
    private static Transform Berth(SceneObject cart, int index) =>
        cart.Child("Berth", new(0, Bed + Tub.Y, 0.48f * (index - 1))).Transform;

    /// <summary>A lump can be tossed in. This is the sure way, on offer while one is carried.</summary>
    private static void AddOpening(SceneObject cart, CartHold hold, Inventory arms)
    {
        var opening = cart.Child("Opening");
        // Stands out 0.05 beyond the tub on every side, so that pointing at the cart meets this
        // before the solid walls.
        opening.Add(new BoxCollider { IsTrigger = true, Center = new(0, 0.7f, 0), Size = Tub.WithY(1.4f) + new Vector3(0.1f) });
        opening.Add(new InteractionPrompt { action = "prompt.load", subject = "thing.cart" });
        cart.Add(new ShowOnlyIfInventoryFull { inventory = arms, showTarget = opening });
        opening.Add(new Interactive()).onInteraction.Add(hold.Load);
    }

    private static void AddPayChest(SceneObject mine, SceneEvent earned)
    {
        var chest = mine.Child("Pay chest", Workings.PayChest, new(0, 110, 0));
        var model = ChestModel.Build(chest, ChestKind.Plain);
        var shaded = Material.Lit with { Tint = Lamplight.Shade(Workings.PayChest + Vector3.UnitY, Color.White) };
        foreach (var part in chest.GetAllInTree<MeshRenderer>().Where(part => !part.IsStatic)) part.Material = shaded;
        // The lower and upper bounds are equal throughout, so the pay is fixed: 8 scrap and 4
        // peat, 12 in all. Each item takes a drop point of its own, so check how many the chest
        // model has before raising the pay.
        var spawner = chest.Add(new ItemConfigsSpawner
        {
            spawnPoints = [.. model.DropPoints],
            numberOfItemsProbabilities = Odds.Between(ScrapPaid + PeatPaid, ScrapPaid + PeatPaid),
            itemsProbabilities = Odds.Table((ItemCatalog.Scrap, ScrapPaid, ScrapPaid), (ItemCatalog.Peat, PeatPaid, PeatPaid)),
            limitOnePointToOneItem = true,
            dontSetParent = true,
            optimizedSpawning = true,
            useCustomOptimizedTimings = true,
            customBeforeSpawnDelay = 0.6f,
            customBetweenSpawnDelay = 0.25f,
        });
        spawner.OnSpawnedAnyItemEvent += chest.Add(new PositionSound { soundPreset = ItemSounds.LootPop }).TryPlay;

        // No item fits its lock, so all that it ever does when pointed at is to say what it is waiting for.
        chest.Add(new InteractionPrompt { action = "prompt.open", subject = "thing.pay-chest", lacksItem = "needs.full-cart" });
        earned.Add(chest.Add(new Interactive { requiresItemToInteract = true }).Destroy);
        earned.Add(model.Open);
        earned.Add(spawner.Spawn);
    }
}
