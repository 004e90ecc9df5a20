using Emberwatch.Content.Modelling;
using Emberwatch.Content.Sounds;
using Emberwatch.Toolkit.HandHeld;
using Emberwatch.Toolkit.InteractionSystem;
using static Emberwatch.Content.Modelling.Palette;

namespace Emberwatch.Content.Landmarks.Mine;

/// <summary>A lump of ore, too big for the slots, at the foot of the seam that it came from.</summary>
/// <param name="Homing">Takes it back there when it is left lying. Putting the lump down switches this on.</param>
internal sealed record OreLump(ItemBase Item, PhysicsBody Body, Component Homing, Interactive Interactive)
{
    private const string PickUp = "prompt.pick-up";

    private static readonly Vector3 Size = new(0.42f, 0.32f, 0.38f);
    private static readonly Mesh Lump = Ore(new MeshBuilder(47) { Variation = 0.14f }).Build();

    private static readonly Mesh Seam = new MeshBuilder(48) { Variation = 0.12f }
        .Repeat(5, (seam, i) => seam.Rock(
            Solids.Spoke(i + 3, 10) * 0.62f, new Vector3(0.6f, 0.8f - 0.24f * Math.Abs(i - 2), 0.6f),
            Color.Lerp(Slate, Rust, 0.3f).Shaded(0.5f), 5))
        .Build();

    public static OreLump Build(SceneObject mine, Vector3 place, Inventory arms)
    {
        mine.Child("Seam", place).Show(Seam, isStatic: true);
        var lump = mine.Child("Ore lump", place + Vector3.UnitY * Size.Y / 2).Show(Lump);
        lump.Layer = Layers.Items;
        var body = lump.Add(new PhysicsBody { AngularDamping = 3 });
        lump.Add(new ItemPhysics { colliders = [lump.Add(new BoxCollider { Size = Size })] });

        // An enabled item listens to its interactive only to warn that nobody has said whose arms it goes to.
        var item = lump.Add(new ItemBase
        {
            Enabled = false,
            inHandLocalPosition = new(0, -0.31f, 0.8f),
            useScaleMultiplier = true,
            inHandScaleMultiplier = 0.68f,
        });
        var homing = lump.Add(
            new ItemToOriginalPlaceTeleporter { item = item, inactiveTimeBeforeTeleport = 45, dontTeleportIfInRadius = 1 });
        item.OnReleaseEvent += homing.ResetInactiveTime;
        item.OnReleaseEvent += () => homing.Enabled = true;
        lump.Add(new InteractionPrompt { action = PickUp, subject = "thing.ore" });
        return new OreLump(item, body, homing, lump.Add(new Interactive { onInteraction = { () => arms.PickUp(item) } }));
    }

    /// <summary>The first time, it has to be worked loose.</summary>
    public OreLump Wedged()
    {
        var prompt = Item.Get<InteractionPrompt>()!;
        prompt.action = "prompt.prise";
        Interactive.SetInteractionType(InteractionType.HoldBeforeInteract);
        (Interactive.holdBeforeInteractSettings, Interactive.shouldAlwaysPointedToInteract) = (new(holdTime: 1.6f), true);
        Item.SceneObject.Add(new OnInteractionEvent
        {
            interactive = Interactive,
            singleUse = true,
            onInteraction =
            {
                FixtureSounds.Rubble.TryPlay,
                () => Interactive.SetInteractionType(InteractionType.SingleClick),
                () => prompt.action = PickUp,
            },
        });
        return this;
    }

    private static MeshBuilder Ore(MeshBuilder mesh) => mesh
        .Blob(default, Size * 0.6f, Color.Lerp(Rust, DarkSlate, 0.45f), 0.16f, 7)
        .Around(9, (studs, i) => studs.At(default, new(-12 - 28 * (i % 3), 0, 0), stud => stud
            .Blob(new(0, 0, 0.19f), new(stud.Range(0.04f, 0.065f)), i % 2 == 0 ? Brass : Steel, 0.25f, 4, 1)));
}
