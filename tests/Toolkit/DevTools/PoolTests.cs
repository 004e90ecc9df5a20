/*
 * Exercises the object pools, the slot provider and the static registry. Numbered supplies
 * templates whose copies are named 1, 2, 3 in order of creation, so a string of names shows which
 * copy was handed out and where it sits among its siblings. Pool and slot tests configure a
 * component, ask it for objects and compare those names, while the registry test journals the
 * stored count at each announcement.
 */
using Emberwatch.Toolkit.DevTools;
using Emberwatch.Toolkit.Sounds;

namespace Emberwatch.Tests.Toolkit.DevTools;

public sealed class PoolTests : EngineTest
{
    /// <summary>
    /// Starts at zero for each test case, because xUnit creates a new instance of the class for
    /// each one.
    /// </summary>
    private int _copies;

    [Fact]
    public void A_queue_hands_out_its_copies_in_turn_also_while_it_fills_frame_by_frame()
    {
        var pool = Spawn(root => root.Add(new SceneObjectsQueuePool
        {
            instanceTemplate = Numbered(copy => copy),
            poolParent = root.Transform,
            poolSize = 3,
            optimizeInitialization = true,
            spawnInLocalPosition = true,
        }), Vector3.One);
        // Only one copy exists before the first step, so both requests return it.
        Assert.Equal("11", Next(2));
        Step();
        Assert.Equal(2, pool.GetAllPoolObjects.Count);
        Step(5);
        // Once the pool is full, the turn starts again at copy 1 and wraps after copy 3.
        Assert.Equal("12312", Next(5));
        // The copy sits where the pool's parent was spawned, at (1, 1, 1).
        Near.Equal(Vector3.One, pool.GetAllPoolObjects[2].Transform.Position);

        string Next(int count) => string.Concat(Enumerable.Range(0, count).Select(_ => pool.GetNextObject()));
    }

    [Fact]
    public void A_lending_pool_gives_the_latest_copy_first_and_takes_back_only_its_own()
    {
        var pool = Spawn(root => root.Add(new TransformsTakeReturnPool
        {
            instanceTemplate = Numbered(copy => copy.Transform),
            poolParent = root.Transform,
            poolSize = 2,
            logNoFreeObjects = true,
            disableOnSpawn = true,
        }));
        // The pool's own transform is not one of its copies, so returning it must not add anything
        // to lend; otherwise the third take below would succeed.
        pool.ReturnObject(pool.Transform);
        Assert.Equal(("2", "1", null), (Take(), Take(), Take()));
        pool.ReturnObject(pool.GetAllPoolObjects[0]);
        Assert.Equal("1", Take());
        Assert.Equal(["No free objects available!"], LoggedAs(LogLevel.Warning));
        // With disableOnSpawn the copies stay inactive even while they are lent out.
        Assert.DoesNotContain(pool.GetAllPoolObjects, copy => copy.SceneObject.IsActive);

        string? Take() => pool.TakeObject(out var taken) ? taken.SceneObject.Name : null;
    }

    /// <summary>
    /// The existing children are "&lt;", "*" and "&gt;", with "*" as the optional starting point.
    /// Placing each new slot directly after "*" pushes earlier ones back and gives "&lt;*321&gt;";
    /// placing each directly before it gives "&lt;123*&gt;". Reversing the latter puts the slots
    /// ahead of all siblings, as "321&lt;*&gt;".
    /// </summary>
    [Theory]
    [InlineData(false, false, false, "<*>123")]
    [InlineData(false, false, true, "<*>321")]
    [InlineData(true, false, false, "<*321>")]
    [InlineData(true, true, false, "<123*>")]
    [InlineData(true, true, true, "321<*>")]
    public void Slots_line_up_as_asked_and_the_oldest_go_first(bool fromStartingPoint, bool above, bool reverse, string order)
    {
        var provider = Spawn(root =>
        {
            var siblings = "<*>".Select(name => root.Child($"{name}").Transform).ToList();
            return root.Add(new BlankSlots
            {
                slotTemplate = Numbered(copy => copy.Add(new Blank())),
                slotsParent = root.Transform,
                startingPointChild = fromStartingPoint ? siblings[1] : null,
                spawnAboveStartingPoint = above,
                reverseOrder = reverse,
                log = true,
            });
        });
        provider.RequestSlots(3);
        Assert.Equal(order, string.Concat(provider.Transform.Children));

        // Shrinking from three slots to one removes 1 and 2, the oldest, and returns the survivor.
        Assert.Equal("3", Assert.Single(provider.RequestSlots(1)).SceneObject.Name);
        // Asking for the count already present changes nothing but still logs "Destroying 0
        // slots".
        provider.RequestSlots(1);
        Step();
        Assert.Equal(order.Replace("1", "").Replace("2", ""), string.Concat(provider.Transform.Children));
        Assert.Equal(["Creating 3 slots", "Destroying 2 slots", "Destroying 0 slots"], LoggedAs(LogLevel.Info));
    }

    [Fact]
    public void Registries_of_one_kind_share_a_list_and_announce_only_real_changes()
    {
        Journal counts = [];
        Blank a = Place(new Blank()), b = Place(new Blank());
        Registry.OnRegistryUpdatedEvent += () => counts.Add($"{Registry.StoredCount}");
        Registry.Register(a);
        Registry.Register(a);
        Registry.Register(null);
        Registry.UnRegister(b);
        StaticObjectsRegistry<Blank>.Register(b);
        Registry.UnRegister(a);

        // The repeated, null and unknown entries stay silent. The counts come from adding a,
        // adding b through the base type, and removing a.
        counts.Expect("1 2 1");
        Assert.Equal([b], Registry.GetObjectsList);
    }

    /// <summary>
    /// The name is set before build runs, so the number is in place whichever component or
    /// transform the pool keeps as its item.
    /// </summary>
    private Template<T> Numbered<T>(Func<SceneObject, T> build) where T : class => new("copy", copy =>
    {
        copy.Name = $"{++_copies}";
        return build(copy);
    });

    private sealed class BlankSlots : SlotsProvider<Blank>;

    /// <summary>
    /// Adds no members, so static calls made through it reach the list of
    /// StaticObjectsRegistry&lt;Blank&gt;, shared with direct use of that type.
    /// </summary>
    private sealed class Registry : StaticObjectsRegistry<Blank>;
}
