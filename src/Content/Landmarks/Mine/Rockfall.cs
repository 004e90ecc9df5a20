/*
 * Blocks the way to the first lump with four courses of stones that shake at each tap and sink
 * into the floor when the digging is done. The drawn courses hang from the site of the rockfall,
 * while the collider, prompt and interaction sit on a separate heap. That lets the heap be
 * switched off at once, opening the way while the stones are still falling. The loose spill at the
 * sides stays for good.
 */
using Emberwatch.Content.Modelling;
using Emberwatch.Content.Models;
using Emberwatch.Content.Sounds;
using Emberwatch.Game.SimpleInteractions;
using Emberwatch.Toolkit.InteractionSystem;
using static Emberwatch.Content.Modelling.Palette;

namespace Emberwatch.Content.Landmarks.Mine;

/// <summary>Rubble that chokes a passage until it is dug away by fast taps.</summary>
internal static class Rockfall
{
    private const string Shaking = "Shake";
    private const string Falling = "Fall";

    private static readonly Mesh[] Courses = [.. Enumerable.Range(0, 4).Select(Course)];

    private static readonly Mesh Spill = new MeshBuilder(44)
        .Repeat(12, (spill, i) => spill.Rock(
            new((i % 2 * 2 - 1) * spill.Range(0.6f, 1.25f), 0, spill.Range(-1, 2)),
            new Vector3(0.4f, 0.2f, 0.35f) * spill.Range(0.5f, 1.2f), Stone, 4))
        .Underground(Workings.Rubble);

    public static void Build(SceneObject mine, InteractionInput input)
    {
        var place = mine.Child("Rockfall", Workings.Rubble).Show(Spill, isStatic: true);
        var courses = Array.ConvertAll(Courses, course => place.Child("Stones").Show(course).Transform);
        var animator = place.Add(new Animator
        {
            States =
            [
                new("Still", 1),
                new(Shaking, 0.16f) { BlendSeconds = 0, Tracks = [.. courses.Select(Shake)] },
                new(Falling, 0.8f) { HoldsLastPose = true, Tracks = [.. courses.Select(Fall)] },
            ],
        });

        // Wider than the passage, which is 3 m across, and taller than its roof of 3.1, so there
        // is no way round or over.
        var heap = place.Child("Rubble").SolidBox(new Vector3(3.4f, 3.4f, 1.5f));
        heap.Add(new InteractionPrompt { action = "prompt.dig", subject = "thing.rubble" });
        // Seven taps are the fewest that do it: six give 0.96 and seven 1.12, which leaves only
        // 0.12 to drain away between them. Slower tapping costs more taps.
        var digging = heap.Add(new Interactive
        {
            interactionType = InteractionType.MultipleFastClicks,
            multipleFastClicksSettings = new(valueRequired: 1, valueGainPerClick: 0.16f, valueIdleDecreaseSpeed: 0.2f),
            disableAfterInteraction = true,
            onInteraction = { FixtureSounds.Rubble.TryPlay, () => animator.Play(Falling), () => heap.SetActive(false) },
        });

        var taps = heap.Add(new TapFeedback { interactive = digging });
        taps.onTap.Add(FixtureSounds.Rubble.TryPlay);
        taps.onTap.Add(() => Bursts.Earth.Spawn(place.Transform.ToWorldPoint(new(0, 1.3f, 0.85f)), place.Transform.Rotation));
        // On the last tap this plays first and the fall then replaces it. In the opposite order
        // the shake would cut the fall short.
        taps.onTap.Add(() => animator.Play(Shaking));

        // Now, while the scene is built, so that it hears of a press before the interactions do.
        input.OnInputStartedEvent += taps.Tapped;
    }

    private static Track Shake(Transform course, int height) =>
        Track.Move(
            course, (0, default), (0.3f, new Vector3(height % 2 - 0.5f, -0.4f, -0.5f) * 0.04f * (height + 1)), (1, default));

    /// <summary>
    /// Every course sinks to the same depth: the lowest from 0.35 by 1.25, the top one from 2.6 by
    /// 3.5, both to -0.9. Higher ones start later, the top one at 0.24, and its end at 0.99 still
    /// fits within the state.
    /// </summary>
    private static Track Fall(Transform course, int height) =>
        Track.Move(course, (0.08f * height, default), (0.6f + 0.13f * height, new(0, -1.25f - 0.75f * height, 0.3f)));

    private static Mesh Course(int height)
    {
        var mesh = new MeshBuilder(40 + height) { Variation = 0.1f };
        var count = 4 + height % 2;
        // Rows of four and five alternate, so stones sit over the gaps below. The 2f matters:
        // whole-number division would push a row of four off centre.
        mesh.Repeat(count, (_, i) => mesh.Blob(
            new Vector3(0.76f * (i - (count - 1) / 2f), 0.35f + 0.75f * height, 0.3f - 0.16f * height) + mesh.Jitter(0.1f),
            new Vector3(0.6f, 0.58f, 0.62f) * mesh.Range(0.9f, 1.1f), Color.Lerp(Stone, Straw, mesh.Range(0.1f, 0.5f)), 0.2f, 5));
        if (height == 1) mesh.Beam(new(-1.2f, 0.5f, 0.95f), new(0.7f, 2, 0.5f), new(0.2f), Wood);
        return mesh.Underground(Workings.Rubble + Vector3.UnitZ * 2);
    }
}
