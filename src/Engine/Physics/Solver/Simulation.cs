using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Emberwatch.Engine.Physics.Geometry;
using Jitter2;
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Emberwatch.Engine.Physics.Solver;

/// <summary>
/// Keeps the solver's world in step with the scene. Components only note that they changed; the world catches up
/// before the next step or query, so building or moving a whole tree costs one update for each collider.
/// </summary>
internal static class Simulation
{
    public static readonly List<ColliderShape> ChangedShapes = [];
    public static readonly List<PhysicsBody> ChangedBodies = [];
    public static readonly List<FreeBody> FreeBodies = [];
    public static readonly StirringBodies Stirring = new();
    public static readonly List<MovingPlatform> Platforms = [];
    public static readonly List<CharacterMotor> Motors = [];

    /// <summary>By the solver's shape ID.</summary>
    public static readonly Dictionary<ulong, ColliderShape> Shapes = [];

    private static readonly List<ColliderShape> Found = [];

    /// <summary>The nodes that a walk has yet to look at, kept from one walk to the next.</summary>
    private static int[] _pending = new int[256];

    public static World World { get; private set; } = null!;
    public static FixedShapes Fixed { get; private set; } = null!;
    public static TriggerWatch Triggers { get; private set; } = null!;
    public static ContactCalls Calls { get; private set; } = null!;
    public static TimeSpan SolverTime { get; private set; }

    /// <summary>The free body whose transform is being put where the solver has it, while that is done.</summary>
    public static FreeBody? Showing { get; set; }

    /// <summary>The character whose transform is being put between its latest two steps, while that is done.</summary>
    public static CharacterMotor? ShowingMotor { get; set; }

    public static void Reset()
    {
        ChangedShapes.Clear();
        ChangedBodies.Clear();
        FreeBodies.Clear();
        Stirring.Clear();
        Platforms.Clear();
        Motors.Clear();
        Shapes.Clear();
        World?.Dispose();
        World = new World { BroadPhaseFilter = new ShapePairs(), NarrowPhaseFilter = new CharacterContacts() };
        // Otherwise the contacts are solved in an order that differs from one process to the next.
        World.SolveMode = SolveMode.Deterministic;
        (Fixed, Triggers, Calls, SolverTime) = (new FixedShapes(), new TriggerWatch(), new ContactCalls(), TimeSpan.Zero);
        World.DynamicTree.Filter = static (first, second) => MayCollide((ColliderShape)first, (ColliderShape)second);
    }

    /// <summary>Has the shapes of a layer enter anew, after a change in what they collide with.</summary>
    public static void Reenter(int layer)
    {
        foreach (var shape in Shapes.Values.Where(shape => shape.Layer == layer).ToList())
        {
            shape.Leave();
            shape.NoteChange();
        }
    }

    public static void Step()
    {
        foreach (var platform in CollectionsMarshal.AsSpan(Platforms)) platform.Step();
        for (var i = 0; i < Motors.Count; i++) Guarded.Call(Motors[i], static motor => motor.Step());

        CatchUp();
        foreach (var body in CollectionsMarshal.AsSpan(Stirring.Members())) body.BeforeStep();
        var began = Stopwatch.GetTimestamp();
        World.Step(Time.PhysicsStep, multiThread: false);
        SolverTime += Stopwatch.GetElapsedTime(began);

        // Among them those that the solver woke as something ran into them. A fixed body counts as awake for a step
        // once made or moved, and the solver then sets its bounds anew, which the tree of fixed shapes must follow.
        foreach (var solid in World.RigidBodies.Active)
        {
            if (solid.Tag is FreeBody body) body.Stir();
            else if (solid.Tag is ColliderShape { IsPlaced: true, Owner: null } shape) Fixed.Move(shape);
        }

        foreach (var body in CollectionsMarshal.AsSpan(Stirring.Members())) body.AfterStep();
        Stirring.LetSleepersBe();
        Calls.Sort();
        Triggers.Step(Calls);
        Calls.Deliver();
        Fixed.Tidy();
    }

    /// <summary>Puts the transforms <paramref name="progress"/> of the way from the previous step to the latest.</summary>
    public static void Show(float progress)
    {
        CatchUp();
        foreach (var platform in CollectionsMarshal.AsSpan(Platforms)) platform.Show(progress);
        foreach (var motor in CollectionsMarshal.AsSpan(Motors)) motor.Show(progress);
        foreach (var body in CollectionsMarshal.AsSpan(Stirring.Members())) body.Show(progress);
    }

    public static void CatchUp()
    {
        if (ChangedBodies.Count + ChangedShapes.Count == 0) return;

        // Bodies come and go before shapes join them, and are weighed afterwards.
        for (var i = 0; i < ChangedBodies.Count; i++) ChangedBodies[i].JoinOrLeaveSolver();
        foreach (var shape in ChangedShapes) shape.CatchUp();
        foreach (var body in ChangedBodies) body.CatchUp();
        ChangedShapes.Clear();
        ChangedBodies.Clear();
    }

    public static RigidBody CreateFixedBody(ColliderShape shape)
    {
        var body = World.CreateRigidBody();
        body.Tag = shape;
        body.MotionType = MotionType.Static;
        // The solver takes the higher friction of two bodies, so this leaves it to the free one.
        body.Friction = 0;
        return body;
    }

    /// <summary>Sleepers have to notice what appears, moves or vanishes next to them.</summary>
    public static void WakeAround(ColliderShape shape)
    {
        if ((PhysicsWorld.CollidingWith(shape.Layer).Bits & Fixed.FreeLayers.Bits) == 0) return;
        foreach (var neighbour in Neighbours(shape, hitTriggers: false)) neighbour.Owner?.Wake();
    }

    /// <summary>The shapes whose bounds the probe's bounds cross on their way. Good until the next query.</summary>
    public static ReadOnlySpan<ColliderShape> Near(in Capsule probe, Vector3 travel, LayerMask layers, bool hitTriggers)
    {
        var (start, end) = (probe.Centre, probe.Centre + travel);
        var swept = new Bounds(Vector3.Min(start, end) - probe.Extent, Vector3.Max(start, end) + probe.Extent);
        CatchUp();
        Found.Clear();
        var sink = new Sink(new Slabs(start, travel, probe.Extent), layers, hitTriggers);
        var isLongRay = probe.Radius == 0 && travel.LengthSquared() > 100;
        if (isLongRay) World.DynamicTree.Query(ref sink, start, travel);
        else Query(ref sink, swept, layers);
        return CollectionsMarshal.AsSpan(Found);
    }

    /// <summary>
    /// What <see cref="Near"/> finds less the free bodies' shapes, in the same order, for those who pass over them
    /// anyway. Where the layers hold free bodies, the trees of the fixed shapes are walked, past all those bodies, and
    /// what they hold is then put in the order of the solver's tree.
    /// </summary>
    public static ReadOnlySpan<ColliderShape> NearFixed(in Capsule probe, Vector3 travel, LayerMask layers, bool hitTriggers)
    {
        var isLongRay = probe.Radius == 0 && travel.LengthSquared() > 100;
        if (isLongRay || (layers.Bits & Fixed.FreeLayers.Bits) == 0) return Near(probe, travel, layers, hitTriggers);
        var (start, end) = (probe.Centre, probe.Centre + travel);
        var swept = new Bounds(Vector3.Min(start, end) - probe.Extent, Vector3.Max(start, end) + probe.Extent);
        CatchUp();
        Found.Clear();
        var sink = new Sink(new Slabs(start, travel, probe.Extent), layers, hitTriggers);
        for (var layer = 0; layer < LayerMask.LayerCount; layer++)
        {
            if (layers.Contains(layer) && Fixed.TreeOf(layer) is { } tree) Walk(tree, ref sink, swept);
        }

        // A tree too deep to place its leaves so is walked as it is, with the free shapes.
        var isSorted = WalkOrder.Sort(Found);
        return isSorted ? CollectionsMarshal.AsSpan(Found) : Near(probe, travel, layers, hitTriggers);
    }

    /// <summary>The shapes next to one, itself too, on the layers it collides with. Good until the next query.</summary>
    public static ReadOnlySpan<ColliderShape> Neighbours(ColliderShape shape, bool hitTriggers)
    {
        var (bounds, layers) = (shape.Bounds, PhysicsWorld.CollidingWith(shape.Layer));
        Found.Clear();
        var sink = new Sink(new Slabs(bounds.Centre, Vector3.Zero, bounds.Size / 2), layers, hitTriggers);
        Query(ref sink, bounds, layers);
        return CollectionsMarshal.AsSpan(Found);
    }

    /// <summary>
    /// What the trees hold within the box: the solver's, or where the layers hold no free body, those of the fixed
    /// shapes on each layer asked about, in the layers' order.
    /// </summary>
    private static void Query(ref Sink sink, in Bounds box, LayerMask layers)
    {
        if ((layers.Bits & Fixed.FreeLayers.Bits) != 0)
        {
            Walk(World.DynamicTree, ref sink, box);
            return;
        }

        for (var layer = 0; layer < LayerMask.LayerCount; layer++)
        {
            if (layers.Contains(layer) && Fixed.TreeOf(layer) is { } tree) Walk(tree, ref sink, box);
        }
    }

    /// <summary>
    /// In the order of the tree's own query, on a stack of our own, since small queries are the most of what the game
    /// asks. It is kept, as a new one on the thread's stack would be cleared at each walk.
    /// </summary>
    private static void Walk(DynamicTree tree, ref Sink sink, in Bounds box)
    {
        var nodes = tree.Nodes;
        var (min, max) = (box.Min.AsVector128(), box.Max.AsVector128());
        if (!IsWithin(nodes, tree.Root, min, max)) return;

        // A child is looked at before it is put on the stack, the left before the right, which is taken first.
        var pending = _pending;
        var count = 0;
        pending[count++] = tree.Root;
        while (count > 0)
        {
            ref readonly var node = ref nodes[pending[--count]];
            if (node.IsLeaf)
            {
                sink.Add(node.Proxy as ColliderShape ?? ((FixedProxy)node.Proxy!).Shape);
                continue;
            }

            if (count + 2 > pending.Length) pending = Grown();
            if (IsWithin(nodes, node.Left, min, max)) pending[count++] = node.Left;
            if (IsWithin(nodes, node.Right, min, max)) pending[count++] = node.Right;
        }
    }

    // Asked for every child that a walk meets, so all three axes at once. The fourth lane is padding.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool IsWithin(ReadOnlySpan<DynamicTree.Node> nodes, int index, Vector128<float> min, Vector128<float> max)
    {
        if (index == DynamicTree.NullNode) return false;
        ref readonly var around = ref nodes[index].ExpandedBox;
        var apart = Vector128.LessThan(max, around.VectorMin) | Vector128.LessThan(around.VectorMax, min);
        return (apart.ExtractMostSignificantBits() & 0b111) == 0;
    }

    private static int[] Grown()
    {
        Array.Resize(ref _pending, _pending.Length * 2);
        return _pending;
    }

    private static bool MayCollide(ColliderShape first, ColliderShape second) =>
        first.Owner != second.Owner && !first.IsTrigger && !second.IsTrigger
        && PhysicsWorld.CollidingWith(first.Layer).Contains(second.Layer);

    private readonly struct Sink(Slabs path, LayerMask layers, bool hitTriggers) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item) => Add((ColliderShape)item);

        public void Add(ColliderShape shape)
        {
            if (layers.Contains(shape.Layer) && (hitTriggers || !shape.IsTrigger) && path.Reaches(shape.Bounds))
            {
                Found.Add(shape);
            }
        }
    }
}
