/*
 * Builds the hut's body twice, as a detailed mesh and as a plain one for far away, and gives it
 * simple solid boxes that are kept apart from both. Build is the way in: it adds the renderer, the
 * shadow and the solids to the root. The small mesh methods each add one part to a MeshBuilder and
 * are chained together in Cabin, and DistantCabin reuses a few of them to keep the outline.
 * Measures come from HutPlan, so a change there moves looks and solids together, but some numbers
 * in Build repeat those of the mesh and must be changed by hand.
 */
using Emberwatch.Content.Modelling;
using static Emberwatch.Content.Modelling.Palette;
using static Emberwatch.Content.Models.Hut.HutPlan;

namespace Emberwatch.Content.Models.Hut;

/// <summary>A log cabin under a turf roof, which runs on over a porch.</summary>
internal static class HutShell
{
    /// <summary>
    /// Logs are 0.36 thick but only 0.3 apart, so they sink into each other and leave no chinks.
    /// </summary>
    private const float LogRadius = 0.18f;

    /// <summary>How far the logs cross at the corners.</summary>
    private const float Crossing = 0.38f;

    private const float Front = HalfDepth + PorchDepth;
    private const float PostLine = Front - 0.2f;
    private const float RoofLength = 2 * HalfDepth + PorchDepth + 0.8f;
    /// <summary>
    /// Measured along the slope. At this pitch it covers about 3.65 m across, so the eaves hang
    /// some 0.75 m beyond the side walls.
    /// </summary>
    private const float SlopeLength = 4.35f;

    /// <summary>
    /// This and the vectors below must stay above the meshes, which read them while they are built:
    /// static fields are set in the order of the text, and a later one would still be zero.
    /// </summary>
    private static readonly Vector3 FloorSize = new(2 * HalfWidth + 0.2f, Floor, 2 * HalfDepth + PorchDepth);
    /// <summary>
    /// The middle of the ridge along Z. With RoofLength the roof runs from -3.1 to 4.8, which is
    /// 0.5 past the back wall and 0.3 past the porch.
    /// </summary>
    private static readonly Vector3 RoofTop = new(0, Ridge + 0.1f, PorchDepth / 2 - 0.1f);
    /// <summary>
    /// About 33 degrees, negative so that +X runs downhill. The other half is mirrored in the
    /// meshes and has its sign changed in Build.
    /// </summary>
    private static readonly Vector3 RoofTilt = new(0, 0, -float.RadiansToDegrees(MathF.Atan(Pitch)));
    private static readonly Vector3 StepCentre = new(Doorway.Sill.X, 0.04f, Front + 0.3f);
    private static readonly Vector3 ChimneyFoot = new(0, 0, -HalfDepth - 0.45f);

    /// <summary>
    /// Repaint comes after all the parts, so that each of them is there to be shaded.
    /// </summary>
    private static readonly Mesh Cabin = new MeshBuilder(41)
        .At(default, Deck)
        .Repeat(Courses, Logs)
        .Around(2, (end, _) => Gable(end))
        .At(Doorway.Sill, frame => Frame(frame, Doorway.Size))
        .At(Window.Sill, frame => Frame(frame, Window.Size).At(new(0, -0.2f, 0.32f), FlowerBox))
        .Mirrored(side => side.At(RoofTop, RoofTilt, Slope).At(default, PorchPost))
        .At(default, Timbers)
        .At(ChimneyFoot, Chimney)
        .Repaint(ShadeIndoors)
        .Build();

    /// <summary>
    /// Uses Turf without the planks and tufts of Slope, and plain boxes for logs and chimney. The
    /// gables and porch posts are the same as in Cabin, so the outline hardly changes at the
    /// switch.
    /// </summary>
    private static readonly Mesh DistantCabin = new MeshBuilder(41)
        .Box(new(0, Floor / 2, PorchDepth / 2), FloorSize, Wood)
        .Box(new(0, Eaves / 2, 0), new(2 * HalfWidth + Course, Eaves, 2 * HalfDepth + Course), Color.Lerp(Bark, Wood, 0.6f))
        .Box(Doorway.Sill + Vector3.UnitY * Doorway.Size.Y / 2, Doorway.Size with { Z = 0.4f }, Water)
        .Around(2, (end, _) => Gable(end))
        .Mirrored(side => side.At(RoofTop, RoofTilt, Turf).At(default, PorchPost))
        .Box(ChimneyFoot.WithY(2.8f), new(1.4f, 5.6f, 0.8f), Color.Lerp(Slate, Stone, 0.6f), taper: 0.6f)
        .Build();

    /// <summary>Everything that can be stood on is of wood.</summary>
    public static void Build(SceneObject root)
    {
        root.Add(new MeshRenderer { Mesh = Cabin, FarMesh = DistantCabin, FarDistance = 48, IsStatic = true });
        root.SolidBox(new(0, Floor / 2, PorchDepth / 2), FloorSize);
        root.Child("Shade", new(0, 0, PorchDepth / 2)).AddShadow(5.4f, 6.2f, isStatic: true);

        var middle = Floor + Courses * Course / 2;
        // The back wall, the chimney and the porch rail. The rail's box ends at X = 0.05, which
        // leaves the porch open in front of the door.
        root.SolidBox(new(0, middle, -HalfDepth), new(2 * (HalfWidth + Crossing), Courses * Course, Course))
            .SolidBox(ChimneyFoot.WithY(middle), new(1.5f, 2 * middle, 0.9f))
            .SolidBox(new(-1.4f, Floor + 0.45f, PostLine), new(2.9f, 0.9f, 0.12f));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // Child comes last in the chain because what follows it belongs to the tilted roof
            // object: there the box lies flat along the slope, half its length from the ridge.
            root.SolidBox(new(side * HalfWidth, middle, 0), new(Course, Courses * Course, 2 * (HalfDepth + Crossing)))
                .SolidPost(0.13f, Eaves, new(side * HalfWidth, 0, PostLine))
                .Child("Roof", RoofTop, side * RoofTilt)
                .SolidBox(new(side * SlopeLength / 2, 0.1f, 0), new(SlopeLength, 0.2f, RoofLength));
        }

        AddFrontWall(root);
    }

    /// <summary>Solid at the window too, which is too small to climb through.</summary>
    private static void AddFrontWall(SceneObject root)
    {
        // Course 0 is below the window, so only the doorway splits the wall: one box from -3.28 to
        // 0.45 and one from 1.85 to 3.28, both up to the eaves.
        foreach (var (from, to) in FrontWallAt(0, HalfWidth + Crossing))
            root.SolidBox(new((from + to) / 2, Eaves / 2, HalfDepth), new(to - from, Eaves, Course));
        // Closes the wall above the door, where the ninth course runs unbroken.
        root.SolidBox(Doorway.Sill.WithY(Eaves - Course / 2), Doorway.Size.WithY(Course));
    }

    private static void Deck(MeshBuilder mesh) => mesh
        .Planks(new(0, Floor - 0.04f, PorchDepth / 2), FloorSize.WithY(0.08f), Axis.X, 18, Color.Lerp(Wood, PaleWood, 0.3f))
        .Box(new(0, 0.05f, PorchDepth / 2), new(FloorSize.X - 0.15f, 0.24f, FloorSize.Z - 0.15f), DarkWood)
        .Mirrored(side => side.Repeat(7, (footing, i) => footing.Rock(
            new(HalfWidth + 0.2f, 0, 1.08f * i - HalfDepth), new(0.55f, footing.Range(0.22f, 0.34f), 0.8f), Stone, 5)))
        .Repeat(3, (path, i) => path.Rock(
            StepCentre + new Vector3(-0.3f * i, -0.04f, 0.95f * i),
            new(1.3f - 0.3f * i, i == 0 ? 0.13f : 0.06f, 0.7f), Stone, 7));

    // The side walls lie half a log lower than the ends, as crossed logs do.
    private static void Logs(MeshBuilder mesh, int course)
    {
        var y = Floor + (course + 0.5f) * Course;
        // Courses 3 to 5 are laid in three pieces, the others below the top in two, and the top
        // one whole.
        foreach (var (from, to) in FrontWallAt(course, HalfWidth + Crossing)) Lay(new(from, y, HalfDepth), new(to, y, HalfDepth));
        Lay(new(-HalfWidth - Crossing, y, -HalfDepth), new(HalfWidth + Crossing, y, -HalfDepth));
        foreach (var x in (ReadOnlySpan<float>)[-HalfWidth, HalfWidth])
            Lay(new(x, y - Course / 2, -HalfDepth - Crossing), new(x, y - Course / 2, HalfDepth + Crossing));

        void Lay(Vector3 from, Vector3 to) =>
            mesh.Prism(from, to, LogRadius, Color.Lerp(Bark, Wood, mesh.Range(0.45f, 1)), 8, ends: PaleWood);
    }

    private static void Gable(MeshBuilder mesh) => mesh.At(new(0, Eaves - 0.05f, HalfDepth), gable => gable.Repeat(14, (_, i) =>
    {
        // Seven boards on each side of the middle put a joint right under the ridge, so no board
        // has to bend over the peak.
        var (from, to) = (HalfWidth * (i - 7) / 7, HalfWidth * (i - 6) / 7);
        var (thickness, paint) = i % 2 == 0 ? (0.1f, Rust.Shaded(0.95f)) : (0.14f, Rust.Shaded(0.85f));
        gable.Extrude([(from, 0), (to, 0), (to, Under(to)), (from, Under(from))], thickness, paint);

        // The roof's slope line is at 4.925 in the middle and a board's top at 2.89 + 1.885 + 0.14
        // = 4.915. It ends inside the roof planks, so no light shows between, and the shared Pitch
        // keeps this so toward the eaves.
        static float Under(float x) => (HalfWidth - MathF.Abs(x)) * Pitch + 0.14f;
    }));

    /// <summary>
    /// The origin is the middle of the hole's lower edge. At 0.4 deep the sides stand out past the
    /// 0.36 of the logs and cover their cut ends.
    /// </summary>
    private static MeshBuilder Frame(MeshBuilder mesh, Vector3 hole) => mesh
        .Mirrored(side => side.Box(new(hole.X / 2 + 0.04f, hole.Y / 2, 0), new(0.13f, hole.Y, 0.4f), Birch.Shaded(0.9f)))
        .Box(new(0, hole.Y + 0.02f, 0), new(hole.X + 0.36f, 0.13f, 0.44f), Birch.Shaded(0.9f))
        .Box(default, new(hole.X + 0.3f, 0.07f, 0.46f), DarkWood);

    private static void FlowerBox(MeshBuilder mesh) => mesh
        .Box(new(0, -0.06f, 0), new(1.1f, 0.2f, 0.24f), DarkWood, taper: 1.08f)
        .Repeat(7, (box, i) => box.At(new(0.15f * i - 0.45f, 0.05f, 0), plant => plant
            .Blob(default, new(0.1f, 0.07f, 0.1f), Leaf, 0.2f, 5, 2)
            .Blob(new Vector3(0, 0.08f, 0.05f) + plant.Jitter(0.025f), new(0.045f), i % 2 == 0 ? Berry : Spark, 0, 4, 1)));

    /// <summary>One half of the roof, running down along +X from the ridge.</summary>
    private static void Turf(MeshBuilder mesh) => mesh
        .Box(new(SlopeLength / 2 - 0.1f, 0.12f, 0), new(SlopeLength + 0.05f, 0.2f, RoofLength - 0.1f), Moss)
        .Prism(new(SlopeLength, 0.1f, -RoofLength / 2), new(SlopeLength, 0.1f, RoofLength / 2), 0.1f, Bark)
        .Repeat(2, (board, i) => board.Box(
            new(SlopeLength / 2 - 0.25f, 0.04f, (i - 0.5f) * (RoofLength + board.Range(0, 0.06f))),
            new(SlopeLength + 0.75f, 0.26f, 0.08f), Birch.Shaded(0.9f)));

    private static void Slope(MeshBuilder mesh) => mesh
        .At(default, Turf)
        .Planks(new(SlopeLength / 2, 0, 0), new(SlopeLength, 0.06f, RoofLength), Axis.Z, 20, Wood)
        .Repeat(34, (turf, i) => turf.Blob(
            new(turf.Range(0.1f, SlopeLength - 0.6f), 0.2f, turf.Range(0.7f, RoofLength - 0.7f) - RoofLength / 2),
            i % 5 == 0 ? new(0.3f, 0.24f, 0.3f) : new(0.62f, turf.Range(0.1f, 0.2f), 0.7f),
            i % 5 == 0 ? Heather : Color.Lerp(DarkMoss, Grass, turf.Range(0.2f, 1)), 0.2f, 6, 2));

    private static void PorchPost(MeshBuilder mesh) => mesh
        .Prism(new(HalfWidth, Floor, PostLine), new(HalfWidth, Eaves, PostLine), 0.12f, Bark, 7)
        .Beam(new(HalfWidth, Eaves - 0.8f, PostLine), new(HalfWidth - 0.7f, Eaves - 0.05f, PostLine), new(0.09f), Bark)
        .Prism(
            new(HalfWidth, Eaves - 0.03f, -HalfDepth - Crossing), new(HalfWidth, Eaves - 0.03f, Front),
            0.17f, Bark, 8, ends: PaleWood);

    /// <summary>
    /// The rail and its six uprights must match the rail's solid box in Build. The upright at X = 0
    /// is thicker, as it ends the rail beside the way in.
    /// </summary>
    private static void Timbers(MeshBuilder mesh) => mesh
        .Round(new(0, Ridge - 0.1f, -HalfDepth - Crossing), new(0, Ridge - 0.1f, Front), 0.14f)
        .Repeat(2, (truss, i) => truss
            .Box(new(0, Eaves - 0.03f, i * PostLine), new(2 * HalfWidth, 0.17f, 0.17f), Bark)
            .Box(new(0, (Eaves + Ridge) / 2 - 0.05f, i * PostLine), new(0.13f, Ridge - Eaves, 0.13f), Bark)
            .Mirrored(strut => strut.Beam(new(0, Eaves, i * PostLine), new(1.3f, Ridge - 0.8f, i * PostLine), new(0.09f), Bark)))
        .Prism(new(-HalfWidth, Floor + 0.85f, PostLine), new(0.1f, Floor + 0.85f, PostLine), 0.055f, Wood, ends: PaleWood)
        .Repeat(6, (rail, i) => rail.Prism(
            new(-0.48f * i, Floor, PostLine), new(-0.48f * i, Floor + 0.85f, PostLine), i == 0 ? 0.06f : 0.035f, Bark, 5));

    /// <summary>
    /// The stack narrows between blocks 4 and 8, so block 6 is 1.125 wide, and the last block is a
    /// wider cap. Blocks overlap by 0.06, more than the jitter can pull apart.
    /// </summary>
    private static void Chimney(MeshBuilder mesh) => mesh.Repeat(15, (stack, i) => stack.Box(
        new Vector3(0, 0.17f + 0.38f * i, 0) + stack.Jitter(0.025f),
        new(i == 14 ? 0.95f : float.Lerp(1.5f, 0.75f, Scalars.InverseLerp(4, 8, i)), 0.44f, i == 14 ? 0.9f : 0.75f),
        Color.Lerp(Slate, Stone, stack.Range(0.2f, 1)), 0.05f));

    /// <summary>The sun casts no shadows, so the dimness under the roof is painted on.</summary>
    private static Color ShadeIndoors(Vector3 at, Vector3 facing, Color color)
    {
        // Tests a point a little in front of the surface, to tell the two sides of a wall apart.
        // The front logs' inner side at Z = 2.42 gives 2.12, which is within 2.98, and their outer
        // side at 2.78 gives 3.08, which is not.
        var before = at + facing * 0.3f;
        // The dot product is negative for surfaces that face a point 1.5 m up in the middle of the
        // hut. This takes in the floor and the underside of the roof but leaves out the turf on
        // top, for which there is no test of height.
        var isIndoors = MathF.Abs(before.X) < HalfWidth + Crossing && MathF.Abs(before.Z) < HalfDepth + Crossing
            && Vector3.Dot(facing, at - Vector3.UnitY * 1.5f) < 0;
        return isIndoors ? color.Shaded(0.8f) : color;
    }
}
