/*
 * Builds the view of an item in the player's hand from a table of poses. Carried looks up the
 * model's pose, which decides between an open palm and a closed fist, hangs one or more units of
 * the model under the rig's grip, and then picks the view component that suits them. Show places a
 * single unit, and does so differently for palm and fist. ItemDesign.As calls Carried only for
 * items that bring no hand view of their own.
 */
using Emberwatch.Content.Modelling;
using Emberwatch.Content.Models;
using Emberwatch.Content.Screens;
using Emberwatch.Content.Screens.Hud;
using Emberwatch.Toolkit.Inventory;
using static Emberwatch.Content.Models.ItemModels;

namespace Emberwatch.Content.Items;

/// <summary>Items as they are seen in the hand, where the small ones shrink back to the size of life.</summary>
public static class HandViews
{
    /// <summary>
    /// Degrees by which the fist's grip leans; each pose's own turn comes on top of it.
    /// </summary>
    private static readonly Vector3 Upright = new(12, -20, 6);

    /// <summary>What is not listed is held by its grip, like a tool.</summary>
    private static readonly Dictionary<ItemModel, Pose> Poses = new()
    {
        [Stick] = InFist(0.62f, new(-90, 0, 0), new(0, 0.1f, 0)) with
        {
            More = [(new(0.012f, 0, 0.012f), new(6, 130, -5)), (new(-0.012f, -0.01f, 0.008f), new(-5, 250, 6))],
        },
        [ItemModels.Log] = OnPalm(0.42f, new(0, -8, 0)) with
        {
            Shift = new(-0.03f, -0.008f, 0.03f),
            More = [(new(0.105f, 0, 0.015f), default), (new(0.052f, 0.092f, -0.01f), default)],
        },
        [Peat] = OnPalm(0.52f, new(0, -50, 0)),
        [Stone] = OnPalm(0.52f),
        [Scrap] = OnPalm(0.52f, new(-25, 0, 0)),
        [Berries] = OnPalm(0.62f, new(0, 160, 0)),
        [Turnip] = OnPalm(0.62f, new(0, 0, -20)) with { Shift = new(0, -0.06f, 0) },
        [Mushroom] = InFist(0.62f, default, new(0, 0.085f, 0)),
        [RawMeat] = OnPalm(0.58f, new(-20, 0, 0)) with { Shift = new(0, -0.015f, 0) },
        [RoastMushroom] = InFist(0.8f, default, new(0, 0.035f, 0)),
        [RoastMeat] = InFist(0.85f, default, new(0, 0.01f, 0)),
        [TurnipSeed] = OnPalm(0.62f),
        [Sapling] = OnPalm(0.62f),
        [Trap] = OnPalm(0.42f, new(-15, 30, 0)),
        [Canteen] = OnPalm(0.66f, new(0, 35, 0)),
        [Satchel] = OnPalm(0.62f, new(0, 200, 0)),
        [Note] = OnPalm(0.62f, new(-55, 20, 0)),
        [RustedRevolver] = InFist(0.9f, default, new(0, 0.015f, 0.01f)),
        [TrashBag] = OnPalm(0.55f),
    };

    public static Template<Item3DView> Carried(ItemModel model) => new(model.Name, root =>
    {
        // A model with no entry in the table goes into the fist at full scale, without turn or
        // shift.
        var pose = Poses.GetValueOrDefault(model) ?? InFist(1, default, default);
        var rig = pose.IsOnPalm ? HandRig.Palm(root, new(-10, 0, 2)) : HandRig.Fist(root, Upright);
        rig.Animate();

        // The prepended default is the first unit, at the grip itself, so the two entries in More
        // for a log make three units. ToList matters: each run through the bare query would create
        // the children again.
        var units = pose.More.Prepend(default).Select(unit => rig.Grip.Child("Unit", unit.Shift, unit.Turn)).ToList();
        foreach (var unit in units) Show(unit, model, pose);

        var view = root.Add(
            model == Satchel ? new ItemsContainerItem3dView { fillText = AddFillLabel(root) }
            : units.Count > 1 ? new CrateItem3dView { singleItemView = units }
            : new Item3DView());
        view.LocalPosition = HandRig.Place;
        return view;
    });

    private static UiText AddFillLabel(SceneObject root) => root
        .Canvas("Fill", CanvasOrder.Hud)
        .Plate(UiRect.At(Anchor.Bottom, 0, Hotbar.Top + 26, 60, 32))
        .Text(new UiRect(), TextStyle.Strong);

    private static void Show(SceneObject grip, ItemModel model, Pose pose)
    {
        var unit = grip.Child(model.Name, pose.Shift, pose.Turn);
        unit.Transform.LocalScale = new Vector3(pose.Scale);
        if (pose.IsOnPalm)
        {
            // Lifts the unit by half its height as turned, so that it rests on the palm and isn't
            // sunk into it: a turned height of 0.3 at scale 0.52 gives 0.078. Only the size of the
            // bounds is used, which suits a mesh centred on its origin. Adding to the position
            // keeps the pose's own shift.
            var turned = model.Mesh.Bounds.Transformed(Matrix4x4.CreateFromQuaternion(unit.Transform.LocalRotation));
            unit.Show(model.Mesh).Transform.LocalPosition += Vector3.UnitY * turned.Size.Y * pose.Scale / 2;
        }
        else
        {
            model.ShowHeld(unit);
        }
    }

    private static Pose OnPalm(float scale, Vector3 turn = default) => new(IsOnPalm: true, scale, turn, default);

    private static Pose InFist(float scale, Vector3 turn, Vector3 shift) => new(IsOnPalm: false, scale, turn, shift);

    /// <summary>
    /// Scale, Turn and Shift place the model within its unit, while More places the further units
    /// themselves, so all units of a stack share one pose.
    /// </summary>
    private sealed record Pose(bool IsOnPalm, float Scale, Vector3 Turn, Vector3 Shift)
    {
        /// <summary>Where the further units of a stack go, from the first.</summary>
        public (Vector3 Shift, Vector3 Turn)[] More { get; init; } = [];
    }
}
