using Emberwatch.Content.Modelling;
using Emberwatch.Content.Player;
using Emberwatch.Content.Sounds;
using Emberwatch.Game.Mine;
using Emberwatch.Toolkit.DevTools;
using Emberwatch.Toolkit.DevTools.Triggers;
using Emberwatch.Toolkit.InteractionSystem;
using static Emberwatch.Content.Modelling.Palette;

namespace Emberwatch.Content.Landmarks.Mine;

/// <summary>
/// A deck that its rider winds up to the ledge. It stands on a crib that rises out of the floor, so nothing gets under it,
/// and it can be wound from wherever any of it is in reach, so it is never stranded at the top.
/// </summary>
internal static class MineLift
{
    private const float Deck = 0.12f;
    private const float Width = 2.4f;
    private const float Travel = Workings.LedgeHeight - Workings.Floor - Deck;

    /// <summary>About two thirds of the screen's width for the whole way, at 60 frames a second.</summary>
    private const float WindingSpeed = 900;

    /// <summary>Metres. The end of an arm this long moves as good as straight up.</summary>
    private const float Arm = 50;

    private static readonly Vector3 Hub = new(0.72f, 1.15f, -0.7f);

    private static readonly Mesh Car = new MeshBuilder(45)
        .Planks(new(0, Deck - 0.05f, 0), new(Width, 0.1f, Width), Axis.X, 8, PaleWood)
        .Box(new(0, -Travel / 2, 0), new(Width - 0.3f, Travel, Width - 0.3f), DarkWood.Shaded(0.5f))
        .Around(4, (side, _) => side
            .Box(new(1.1f, -Travel / 2, 1.1f), new(0.18f, Travel, 0.18f), Wood)
            .Mirrored(brace => brace
                .Beam(new(-1.1f, -Travel, 1.1f), new(1.1f, -0.1f, 1.1f + brace.Range(0, 0.03f)), new(0.12f), Wood)))
        .Mirrored(side => side
            .Box(new(1.1f, Deck + 0.04f, 0), new(0.12f, 0.08f, 0.3f), Iron)
            .Prism(new(1.1f, Deck, 0), new(1.1f, 5, 0), 0.025f, Rope, 4))
        .At(Hub.WithY(0), frame => frame
            .Box(new(0, 0.7f, -0.36f), new(0.5f, 1.25f, 0.14f), Wood, taper: 0.5f)
            .Prism(new(0, Hub.Y, -0.3f), new(0, Hub.Y, -0.06f), 0.15f, Rope, 8)
            .Prism(new(0.14f, Hub.Y, -0.18f), new(0.14f, Deck, -0.18f), 0.025f, Rope, 4))
        .Underground(new(0, 3, -2.5f));

    private static readonly Mesh Wheel = new MeshBuilder(46)
        .At(default, new(90, 0, 0), wheel => wheel
            .Lathe([(0.07f, -0.08f), (0.07f, 0.06f)], Brass)
            .Around(10, (rim, _) => rim.Box(new(0, 0, 0.36f), new(0.255f, 0.06f, 0.06f), Berry))
            .Around(5, (spoke, _) => spoke.Box(new(0, 0, 0.19f), new(0.04f, 0.035f, 0.34f), Steel))
            .Prism(new(0, 0, 0.36f), new(0, 0.24f, 0.36f), 0.035f, PaleWood))
        .Underground(new(0, 3, -2.5f));

    public static void Build(SceneObject mine, PlayerRig player, InteractionInput input, BusyHands hands)
    {
        // A lever only turns things. So the winch drives a second, unseen one, and the deck follows the end of its arm.
        var arm = mine.Child("Lift arm", Workings.Lift + Vector3.UnitZ * Arm);
        var end = arm.Child("End", -Vector3.UnitZ * Arm).Transform;
        var gearing = arm.Add(Dragged(arm.Transform, new(float.RadiansToDegrees(MathF.Asin(Travel / Arm)), 0, 0)));

        // The winch blocks the way far above its own height, or it would be a step up to the ledge.
        var lift = mine.Child("Lift", Workings.Lift).Show(Car).Underfoot(Footsteps.Wood)
            .SolidBox(new(0, Deck - 1.5f, 0), new(Width, 3, Width))
            .SolidBox(Hub.WithY(1.5f) - Vector3.UnitZ * 0.15f, new(0.8f, 3, 0.5f));
        lift.Add(new MovingPlatform());
        lift.Add(new PositionFollower { followingTransform = lift.Transform, followedTransform = end, isFollowing = true });
        lift.Add(new InteractionPrompt { action = "prompt.wind", subject = "thing.winch" });

        var wheel = lift.Child("Winch", Hub).Show(Wheel);
        var winch = lift.Add(Dragged(wheel.Transform, new(0, 0, 3 * 360)));
        winch.OnInteraction += interaction => gearing.ExecuteInteraction(interaction with { InteractionItemInstance = null });
        AddRatchet(wheel);

        var grip = lift.Add(new WinchGrip { view = player.CameraController, movement = player.MovementInput, hands = hands.Free });
        winch.onInteraction.Add(grip.Grip);
        input.OnInputStoppedEvent += grip.Release;
    }

    private static Lever Dragged(Transform turned, Vector3 fullTurn) => new()
    {
        interactionType = InteractionType.HoldToInteract,
        holdToInteractSettings = new(mouseDeltaMultiplier: 1),
        leverTransform = turned,
        movementSpeed = WindingSpeed,
        stateTwoAngle = fullTurn,
    };

    /// <summary>Sounds once a turn: the crank sets it off above the hub, and arms it again below.</summary>
    private static void AddRatchet(SceneObject wheel)
    {
        var crank = wheel.Child("Crank", -Vector3.UnitY).Transform;
        var (over, under) = (Passing(greaterThan: true), Passing(greaterThan: false));
        over.onTriggered.Add(FixtureSounds.Winch.TryPlay);
        over.onTriggered.Add(() => under.SceneObject.SetActive(true));
        under.onTriggered.Add(() => over.SceneObject.SetActive(true));

        PositionTrigger Passing(bool greaterThan) => wheel.Child("Pawl").Add(new PositionTrigger
        {
            originTransform = wheel.Transform,
            objectTransform = crank,
            axisToCount = (false, true, false),
            triggerPositionDifference = new(0, greaterThan ? -0.5f : -0.6f, 0),
            greaterThan = greaterThan,
            triggerMultipleTimes = true,
            disableOnTrigger = true,
        });
    }
}
