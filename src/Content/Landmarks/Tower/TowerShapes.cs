/*
 * Builds the meshes of a ruined round tower once, when the type is initialised: walls, spiral
 * stair, brazier, banner, a plain outline and a smooth ramp to walk on. The separate stones and
 * treads go through Block, which places the corners of a wedge by bearing, radius and height with
 * At. Heights derive from the number and rise of the steps, so stair, ramp, windows, roof and
 * beacon move together. Each builder's seed is fixed, so the chance wear repeats at every run.
 */
using Emberwatch.Content.Modelling;
using Emberwatch.Content.Valley.Map;
using static Emberwatch.Content.Modelling.Palette;

namespace Emberwatch.Content.Landmarks.Tower;

/// <summary>The stonework of the tower. Bearings are degrees clockwise from its door.</summary>
internal static class TowerShapes
{
    /// <summary>
    /// 66 steps of 0.22 put the roof at 14.52 and the beacon at 18.72; the 14 courses stretch to
    /// fit, about 1.037 each.
    /// </summary>
    public const float Top = Steps * Rise;
    public const float BeaconHeight = Top + 4.2f;

    private const float Pillar = 1;
    private const float Inside = 3.7f;
    private const int Sides = 14;
    private const float Side = 360f / Sides;
    private const int Courses = 14;
    private const float CourseHeight = Top / Courses;
    private const int Steps = 66;
    private const float Rise = 0.22f;
    private const float Tread = 15;
    private const float StairFoot = 35;
    /// <summary>
    /// 35 + 66 * 15 = 1025 degrees, left unwrapped because a bearing along the stair also gives the
    /// height there: 130 and 490 face the same way, but one turn (5.28) apart.
    /// </summary>
    private const float StairHead = StairFoot + Steps * Tread;

    private static readonly Color Ashlar = Color.Lerp(Stone, Leather, 0.3f);

    /// <summary>How many courses of each side still stand above the roof: battlements toward home, and two shards.</summary>
    private static readonly int[] Crown = [0, 1, 0, 3, 7, 9, 5, 2, 0, 1, 4, 3, 0, 1];

    /// <summary>The ends of the brackets on the pillar, over the heads of those on the stair.</summary>
    public static readonly Vector3[] Hooks =
        [.. Enumerable.Range(0, 4).Select(i => 15 * i).Select(step => At(StairFoot + step * Tread, 1.7f, step * Rise + 2.9f))];

    /// <summary>
    /// Static fields are set in the order they are written: Ashlar and Crown must stay above this
    /// line, and Hooks above Stair, or the builders would read them unset.
    /// </summary>
    public static readonly Mesh Walls = BuildWalls();

    /// <summary>The tower as it is seen through the mist.</summary>
    public static readonly Mesh Outline = new MeshBuilder(55)
        .Lathe([(5.2f, 0), (4.55f, 5), (4.55f, Top)], Color.Lerp(Ashlar, DarkSlate, 0.5f), Sides)
        .Lathe([(Pillar, Top), (Pillar, BeaconHeight)], Ashlar)
        .Repeat(Sides, Battlement)
        .Build();

    public static readonly Mesh Stair = BuildStair();

    /// <summary>What the feet meet on the stair: a smooth slope through the middle of each tread.</summary>
    public static readonly Mesh Ramp = new MeshBuilder()
        .Repeat(Steps, (ramp, i) => ramp.Loft(Stone, null, RampSection(i), RampSection(i + 1)))
        .Build();

    public static readonly Mesh Brazier = new MeshBuilder(53)
        .At(new(0, BeaconHeight, 0), basket => basket
            .Lathe([(0.6f, -0.5f), (1.35f, 0), (1.2f, 0.05f)], Iron, 10, ends: Charcoal)
            .Around(10, (bar, _) => bar
                .Tube([(new(0, -0.1f, 1.2f), 0.07f), (new(0, 0.6f, 1.6f), 0.06f), (new(0, 1.4f, 1.55f), 0)], Charcoal, 4)
                .Box(new(0, 0.6f, 1.58f), new(1.04f, 0.1f, 0.05f), Rust))
            .Around(7, (log, _) => log.Prism(new(0.2f, 0, 1), new(0, 1.5f, 0.15f), 0.15f, Bark, 5, ends: PaleWood)))
        .Build();

    public static readonly Mesh Banner = new MeshBuilder(54)
        .At(new(0, Top - 1.2f, 4.78f), banner => banner
            .Prism(new(-1, 0, 0), new(1, 0, 0), 0.06f, DarkWood, 5)
            .Extrude([(-0.8f, 0), (0.8f, 0), (0.8f, -4.4f), (0.45f, -3.7f), (0.15f, -4.1f), (-0.2f, -3.3f), (-0.8f, -4.8f)],
                0.03f, Berry.Shaded(0.75f))
            .Extrude(
                [(0, -2.6f), (0.42f, -2.2f), (0.36f, -1.5f), (0.15f, -1.7f), (-0.05f, -0.8f), (-0.44f, -1.9f), (-0.36f, -2.3f)],
                0.08f, Brass))
        .Build();

    public static Vector3 At(float bearing, float radius, float height) => (Solids.Spoke(bearing, 360) * radius).WithY(height);

    private static void Battlement(MeshBuilder mesh, int side)
    {
        Block(mesh, (side + 0.5f) * Side, 7, 4.4f, 4.95f, Top - 1, 0.7f);
        Block(mesh, side * Side, Side, 4, 5.1f, Top - 0.3f, 0.29f);
        // The bound is inclusive: a side whose Crown is 0 still gets one course, and 9 gives ten.
        for (var course = 0; course <= Crown[side]; course++)
        {
            // The topmost course of a shard has lost one of its two stones.
            var stones = course > 1 && course == Crown[side] ? 1 : 2;
            for (var stone = 0; stone < stones; stone++)
            {
                // The stones sit a quarter of a side either way from its middle. Only the topmost
                // course loses height, since a gap would open beneath any course above a worn one.
                var (bearing, worn) = ((side - 0.25f + 0.5f * stone) * Side, course == Crown[side] ? mesh.Range(0, 0.18f) : 0);
                Block(mesh, bearing, Side / 2, 4.55f - mesh.Range(0, 0.08f), 5 + mesh.Range(0, 0.1f),
                    Top - 0.01f + course * 0.9f, 0.9f - worn);
            }
        }
    }

    private static Mesh BuildWalls()
    {
        var mesh = new MeshBuilder(51) { Variation = 0.04f };
        for (var side = 0; side < Sides; side++)
        {
            for (var course = 0; course < Courses; course++)
            {
                // Every other course is set half a stone on, except beside the door.
                var bearing = (side + (course > 3 ? course % 2 * 0.5f : 0)) * Side;
                // The doorway is one side wide and 3 * 1.037 = 3.11 high. The lintel box below
                // spans 2.9 to 3.5 and so covers its upper edge.
                if (side == 0 && course < 3) continue;
                var (foot, outside) =
                    (course * CourseHeight, 4.5f + 0.7f * Scalars.SmoothStep(5, 0, course) + mesh.Range(0, 0.09f));
                // A window keeps a fifth of the stone at each end, which leaves a slit of 0.6 *
                // 25.7 = 15.4 degrees.
                ReadOnlySpan<(float, float)> stones = IsWindow(bearing, foot) ? [(-0.4f, 0.2f), (0.4f, 0.2f)] : [(0, 1)];
                foreach (var (shift, width) in stones)
                    Block(mesh, bearing + shift * Side, width * Side, Inside, outside, foot, CourseHeight);
            }
        }

        // Three extra courses carry the pillar through the roof to 17.63, where its capital
        // starts; both use the same count.
        for (var course = 0; course < Courses + 3; course++)
        {
            var (foot, radius) = (course * CourseHeight, Pillar + mesh.Range(0, 0.05f));
            mesh.Lathe([(radius, foot), (radius, foot + CourseHeight)], Ashlar.Shaded(mesh.Range(0.8f, 1)));
        }

        // The roof covers 12 * 15 = 180 degrees onward from the stair's head; the open half leaves
        // headroom over the last twelve steps. Fallen stones are centred between bearings 41 and
        // 315, clear of the door. Repaint reaches only what has been added already, so it comes
        // last.
        return mesh
            .Lathe([(Pillar, (Courses + 3) * CourseHeight), (1.25f, BeaconHeight - 0.7f), (0.7f, BeaconHeight - 0.45f)], Ashlar)
            .Repeat(Sides, Battlement)
            .Repeat(Sides, (_, i) => Block(mesh, i * Side, Side, 0.8f, 5.8f, -0.2f, 0.3f))
            .Repeat(12, (_, i) => Block(mesh, StairHead + (i + 0.5f) * Tread, Tread, 0.8f, Inside + 0.1f, Top - 0.25f, 0.265f))
            .Box(new(0, 3.2f, 4.6f), new(3.1f, 0.6f, 1.1f), Ashlar.Shaded(1.1f), 0.06f)
            .Repeat(9, (_, i) => mesh.At(
                At(50 + 32 * i + mesh.Range(-9, 9), mesh.Range(6.6f, 7.4f), 0.15f), mesh.Jitter(1) * new Vector3(14, 90, 14),
                fallen => fallen.Box(default, new Vector3(1.4f, 0.8f, 0.8f) * fallen.Range(0.5f, 1), Ashlar.Shaded(0.9f), 0.07f)))
            .Repaint(Weather)
            .Build();
    }

    /// <summary>Openings follow the stair, at the height of the eyes.</summary>
    private static bool IsWindow(float bearing, float foot)
    {
        // Seven windows, from 130 to about 747. Steps of four whole sides keep them all 1.4
        // degrees from the same point of the stone pattern, never on a joint.
        for (var along = 130f; along < StairHead - 200; along += 4 * Side)
        {
            // At 130 this is 95 / 15 * 0.22 + 1.6 = 2.99, inside course 2 (2.07 to 3.11). The
            // remainder then drops whole turns, so 438.6 matches the stone at 77.1.
            var eyes = (along - StairFoot) / Tread * Rise + 1.6f;
            if (MathF.Abs(MathF.IEEERemainder(bearing - along, 360)) < Side / 2 && eyes >= foot && eyes < foot + CourseHeight)
                return true;
        }

        return false;
    }

    private static Color Weather(Vector3 at, Vector3 normal, Color color)
    {
        // The 0.15 takes in the walls' inner corners at 3.7; the roof's upper face, at Top +
        // 0.015, counts as outdoors.
        var isIndoors = at.Y < Top - 0.05f && at.WithY(0).Length() < Inside + 0.15f;
        if (isIndoors) return color.Shaded(0.72f);
        var damp = Scalars.SmoothStep(4, 0, at.Y + 2.5f * Noise.Smooth(at.OnMap(), 2.5f, 52));
        return Color.Lerp(color, DarkMoss, MathF.Max(0.38f * damp, at.Y > Top + 0.1f && normal.Y > 0.7f ? 0.3f : 0));
    }

    /// <summary>
    /// Each block is two rises deep, so it overlaps the next by one and leaves no gap. Its top lies
    /// 0.005 under the ramp at mid-tread, and its ends sink 0.2 into the pillar and 0.1 into the
    /// walls.
    /// </summary>
    private static Mesh BuildStair() => new MeshBuilder(52)
        .Repeat(Steps + 1, (stair, i) =>
            Block(stair, StairFoot + i * Tread, Tread, 0.8f, Inside + 0.1f, (i - 2) * Rise - 0.005f, 2 * Rise))
        .Repeat(Hooks.Length, (stair, i) => stair.Beam(Vector3.UnitY * Hooks[i].Y, Hooks[i], new(0.07f), Iron))
        .Repaint((at, normal, color) =>
            color.Shaded((normal.Y > 0.5f ? 0.76f : 0.6f) + 0.24f * Scalars.SmoothStep(Top - 3, Top, at.Y)))
        .Build();

    private static Vector3[] RampSection(int step)
    {
        var (bearing, top) = (StairFoot + step * Tread, step * Rise);
        return [At(bearing, 0.8f, top), At(bearing, 3.9f, top), At(bearing, 3.9f, top - 0.3f), At(bearing, 0.8f, top - 0.3f)];
    }

    private static void Block(MeshBuilder mesh, float bearing, float width, float inner, float outer, float foot, float height)
    {
        // Faces run straight between the two bearings: a full side at radius 4.5 reaches only 4.5
        // * cos 12.9° = 4.39 at its middle.
        var (from, to) = (bearing - width / 2, bearing + width / 2);
        mesh.Loft(Color.Lerp(Ashlar, Slate, mesh.Range(0, 0.6f)), null, Ring(foot), Ring(foot + height));

        Vector3[] Ring(float y) => [At(from, outer, y), At(to, outer, y), At(to, inner, y), At(from, inner, y)];
    }
}
