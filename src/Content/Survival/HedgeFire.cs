using Emberwatch.Content.Modelling;
using Emberwatch.Content.Models;
using Emberwatch.Content.Sounds;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Content.Survival;

/// <summary>The end of a hedge: the whole ring goes up in flames tall enough to be seen from the fire, and burns down.</summary>
internal static class HedgeFire
{
    private const float Seconds = 6;

    /// <summary>The ways a bramble may burn. Hundreds catch in one frame, so they share these.</summary>
    private static readonly Burning[] Burnings = [.. Enumerable.Range(0, 24).Select(seed => BurningOf(new Random(seed)))];

    /// <summary>
    /// An object that is switched off, with the blaze made ready in it: hundreds of brambles catch in one frame, which
    /// then need only be switched on. Switching it on, as the hedge is switched off, starts the blaze.
    /// </summary>
    public static SceneObject Beside(SceneObject hedge)
    {
        var fuse = hedge.Transform.Parent!.SceneObject.Child("Hedge fire");
        fuse.SetActive(false);
        fuse.Add(new ActivationEvents { onEnabled = { SurvivalSounds.HedgeFire.TryPlay } });
        var (blaze, random) = (fuse.Child("Burning hedge").Lasting(Seconds), new Random(1));
        foreach (var bramble in hedge.GetAllInTree<MeshRenderer>()) Burn(blaze.Child("Bramble"), bramble, random);
        return fuse;
    }

    private static void Burn(SceneObject root, MeshRenderer bramble, Random random)
    {
        root.Transform.SetPose(bramble.Transform.Position, bramble.Transform.Rotation);
        var thicket = root.ShowMovingCopy(bramble);
        thicket.LocalScale = bramble.Transform.LocalScale;
        var flames = root.Child("Flames", -Vector3.UnitY * 0.3f).Show(Flames.Blaze, Material.Glowing).Transform;
        var (caught, flicker) = Burnings[random.Next(Burnings.Length)];
        root.PlayOnce(
            Seconds,
            Track.Scale(thicket, (caught, Vector3.One), (caught + 0.5f, new(0.01f))),
            Track.Scale(flames, flicker),
            Track.Turn(flames, (0, default), (1, new(0, random.Between(-900, 900), 0))));
    }

    private static Burning BurningOf(Random random)
    {
        var (height, caught) = (random.Between(5, 9), random.Between(0.1f, 0.25f));
        var flicker = Enumerable.Range(0, 41).Select(key => key / 40f).Select(time =>
        {
            var strength = MathF.Max(Scalars.SmoothStep(0, caught, time) * Scalars.SmoothStep(1, 0.45f, time), 0.001f);
            return (time, new Vector3(2 * MathF.Sqrt(strength)).WithY(height * strength * random.Between(0.8f, 1.1f)));
        });
        return new Burning(caught, [.. flicker]);
    }

    private sealed record Burning(float Caught, (float Time, Vector3 Size)[] Flicker);
}
