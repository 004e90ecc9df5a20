/*
 * Builds the front door and the window's two shutters, and places them by the openings in HutPlan,
 * so they follow when a hole is moved or resized. Boarded makes both kinds of leaf with the hinge
 * edge at the origin, so turning the object swings the leaf. Door leaves the turning to its
 * caller, while Shutters adds an Animator with a state for each way.
 */
using Emberwatch.Content.Modelling;
using static Emberwatch.Content.Modelling.Palette;
using static Emberwatch.Content.Models.Hut.HutPlan;

namespace Emberwatch.Content.Models.Hut;

/// <summary>The pieces of the hut that swing.</summary>
internal static class HutJoinery
{
    public const string ShuttersOpen = "Open";
    public const string ShuttersShut = "Shut";

    private static readonly Vector3 DoorSize = new(Doorway.Size.X - 0.06f, Doorway.Size.Y - 0.08f, 0.07f);
    private static readonly Vector3 ShutterSize = new(Window.Size.X / 2 + 0.045f, Window.Size.Y - 0.1f, 0.04f);

    /// <summary>
    /// The second face is the first turned half round the leaf's middle, which flips X. Its knob is
    /// therefore placed at -0.52, to end up at the same free edge as the one at 0.52.
    /// </summary>
    private static readonly Mesh DoorMesh = Boarded(DoorSize, 6)
        .At(new(DoorSize.X / 2, 0, 0), door => door.Around(2, (face, i) => face
            .Beam(new(-0.52f, 0.55f, 0.04f), new(0.52f, 1.8f, 0.04f), new(0.03f, 0.12f), Water.Shaded(0.72f))
            .Blob(new(i == 0 ? 0.52f : -0.52f, 1.1f, 0.08f), new(0.055f), Brass, 0)))
        .Build();

    private static readonly Mesh ShutterMesh = Boarded(ShutterSize, 3)
        .At(new(ShutterSize.X / 2, ShutterSize.Y / 2, 0), heart => heart.Extrude(
            [(0, -0.1f), (0.1f, 0.02f), (0.07f, 0.08f), (0, 0.04f), (-0.07f, 0.08f), (-0.1f, 0.02f)], 0.065f, Birch))
        .Build();

    /// <summary>Hangs the door and returns its hinge, from which the leaf runs along +X.</summary>
    public static SceneObject Door(SceneObject hut) =>
        hut.Child("Door", Doorway.Sill + new Vector3(-DoorSize.X / 2, 0.04f, 0)).Show(DoorMesh).SolidBox(DoorSize / 2, DoorSize);

    /// <summary>Two leaves that fold back against the wall. The window's hole counts as part of them, from either side.</summary>
    public static Animator Shutters(SceneObject hut)
    {
        var window = hut.Child("Shutters", Window.Sill).SolidBox(Window.Size with { Z = 0.5f });
        var left = Hang(window.Child("Leaf", new(-ShutterSize.X, 0.05f, 0.25f)));
        // Turned half round, so that this leaf runs back toward the middle and meets the left one
        // at X = 0.
        var right = Hang(window.Child("Leaf", new(ShutterSize.X, 0.05f, 0.25f), new(0, 180, 0)));
        return window.Add(new Animator
        {
            States =
            [
                new("Still", 1),
                Swing(ShuttersOpen, (0, 0), (0.6f, 174), (0.8f, 160), (1, 168)),
                Swing(ShuttersShut, (0, 168), (0.6f, 0), (0.8f, 9), (1, 0)),
            ],
        });

        static Transform Hang(SceneObject hinge) => hinge.Show(ShutterMesh).SolidBox(ShutterMesh).Transform;

        // Opposite signs make the leaves mirror each other. Each swing starts at the angle where
        // the other ends, 0 or 168, so the leaves don't jump, and the middle keys make them
        // rebound.
        AnimationState Swing(string name, params (float Time, float Degrees)[] keys) => new(name, 0.7f)
        {
            HoldsLastPose = true,
            Tracks =
            [
                Track.Turn(left, [.. keys.Select(key => (key.Time, -Vector3.UnitY * key.Degrees))]),
                Track.Turn(right, [.. keys.Select(key => (key.Time, Vector3.UnitY * key.Degrees))]),
            ],
        };
    }

    /// <summary>Painted boards on two iron straps, hinged at the origin.</summary>
    private static MeshBuilder Boarded(Vector3 size, int boards) => new MeshBuilder(42)
        .Planks((size / 2) with { Z = 0 }, size, Axis.X, boards, Water)
        .Repeat(2, (strap, i) => strap.Box(
            new(size.X * 0.45f, size.Y * (0.2f + 0.6f * i), 0), new(size.X * 0.92f, size.X * 0.07f, size.Z + 0.05f), Iron));
}
