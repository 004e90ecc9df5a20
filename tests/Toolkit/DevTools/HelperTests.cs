/*
 * Checks small helpers of the DevTools namespace: random picks, clamping, list activation, JSON
 * copying, rectangle anchors, delayed actions, value containers and level-based values. Tests do
 * not depend on one another, and each builds its own data. Those that need scene objects or
 * passing time place components through the engine test base and advance it with Run. Where order
 * matters, callbacks write words into a Journal, whose Expect compares what was added since the
 * previous Expect.
 */
using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Tests.Toolkit.DevTools;

public sealed class HelperTests : EngineTest
{
    [Fact]
    public void Random_picks_reach_every_candidate_and_nothing_else()
    {
        List<string> letters = ["a", "b", "a", "c"];
        Assert.Equal([0, 1, 2, 3], Outcomes(() => new Vector2Int(0, 3).GetRandomValue()));
        Assert.Equal([2], Outcomes(() => new Vector2Int(2, 2).GetRandomValue()));
        Assert.Equal(["a", "b", "c"], Outcomes(() => letters.GetRandomElement()));
        Assert.Equal(["b", "c"], Outcomes(() => letters.GetRandomElement("a")));
        // The first two letters, "a" and "b", are excluded by value, so the second "a" at index 2
        // is ruled out as well and only "c" remains.
        Assert.Equal(["c"], Outcomes(() => letters.GetRandomElement(letters.Take(2))));
        Assert.Equal([1], Outcomes(() => new List<int> { 1, 2, 2 }.GetRandomElementComparable(2)));
        Assert.Null(letters.GetRandomElement(letters));

        // A hundred draws make a missed candidate practically impossible: at odds of one in four,
        // the chance is 0.75 to the power of 100. Sorting makes the result independent of draw
        // order.
        static IEnumerable<T> Outcomes<T>(Func<T> draw) => Enumerable.Range(0, 100).Select(_ => draw()).Distinct().Order();
    }

    /// <summary>
    /// Reversed bounds are not swapped. With min 10 and max 0, the value 5 is below min and gives
    /// 10, while 15 is not below min but exceeds max and gives 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 10, 0)]
    [InlineData(5, 0, 10, 5)]
    [InlineData(11, 0, 10, 10)]
    [InlineData(5, 10, 0, 10)]
    [InlineData(15, 10, 0, 0)]
    public void Clamps_accept_their_bounds_in_either_order(int value, int min, int max, int expected) =>
        Assert.Equal((expected, (float)expected), (value.Clamp(min, max), ((float)value).Clamp(min, max)));

    [Theory]
    [InlineData(1, true, false, true)]
    [InlineData(1, false, true, false)]
    [InlineData(9, true, false, false)]
    public void One_object_of_a_list_is_singled_out_and_gaps_are_passed_over(int index, bool state, bool first, bool second)
    {
        // The trailing null is the gap that must be passed over. Index 9 matches no entry, so both
        // objects end up inactive.
        List<SceneObject?> objects = [Spawn(root => root), Spawn(root => root), null];
        objects.SetActiveOnlyIndex(index, state);
        Assert.Equal((first, second), (objects[0]!.IsActive, objects[1]!.IsActive));
    }

    [Fact]
    public void A_copy_through_json_shares_nothing_with_its_original()
    {
        var original = new SaveWrapper<List<int>>([1, 2]);
        var copy = StaticFunctions.CopyClassByJsonSerialization(original)!;
        original.value.Clear();
        Assert.Equal([1, 2], copy.value);
    }

    [Fact]
    public void A_rectangle_anchored_at_its_corners_keeps_its_place_and_grows_with_its_parent()
    {
        var parent = Place(UiRect.Sized(200, 100));
        var rect = parent.SceneObject.Child("inner").Add(UiRect.At(Anchor.TopLeft, 50, -25, 100, 25));
        var place = rect.ScreenPosition;
        rect.SetAnchorsToRectCorners();
        Assert.Equal(place, rect.ScreenPosition);
        // The inner rectangle covers half the parent's width and a quarter of its height, so a
        // parent grown to 400 by 200 gives it 200 by 50.
        parent.Size *= 2;
        Assert.Equal(new Vector2(200, 50), rect.Size);
    }

    [Fact]
    public void Delayed_actions_run_after_their_time_unless_stopped_or_their_host_is_gone()
    {
        Journal done = [];
        var host = Place(new NonStaticFunctions());
        host.DoAfterTime(() => done.Add("soon"), 0);
        host.DoAfterTime(() => done.Add("later"), 2);
        host.DoAfterTime(() => done.Add("too-late"), 3);
        host.DoAfterTime(null, 0);
        host.DoStopRoutine(host.DoAfterTimeWithRoutine(() => done.Add("stopped"), 1));
        // Even a delay of zero does not run the action inside the call.
        done.Expect("");
        Run(1.9f);
        done.Expect("soon");
        Run(0.2f);
        // The host goes at about 2.1 seconds, after "later" was due but before "too-late" at 3, so
        // the last Run must add nothing.
        host.SceneObject.Destroy();
        Run(2);
        done.Expect("later");
        Assert.Null(NonStaticFunctions.Instance);
    }

    [Fact]
    public void A_container_announces_every_write_even_of_the_same_value()
    {
        Journal heard = [];
        var container = new IntContainer { value = 5 };
        container.OnValueChangedNoData += () => heard.Add($"read-{container.GetValue}");
        container.OnValueChanged += value => heard.Add($"told-{value}");
        container.SetValue(5);
        container.SetValue(6);
        // "told" precedes "read" although the reader subscribed first, so the event carrying the
        // value is raised first. The value is already stored when the reader asks for it.
        heard.Expect("told-5 read-5 told-6 read-6");
    }

    /// <summary>
    /// By steps, the result is 2 + increase * (level + 1): level 3 gives 2 + 0.5 * 4 = 4 and 2 + 3
    /// * 4 = 14. On the curve, -1.7 becomes -1 before the start value is added, hence 1.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 4, 14)]
    [InlineData(false, -3, 1, -4)]
    [InlineData(true, 0, 0.3f, 1)] // the curve gives -1.7, which is cut toward zero
    public void Values_grow_with_the_level_by_steps_or_along_a_curve(bool useCurve, int level, float number, int whole)
    {
        var curve = new Curve((0, 0), (2, -3.4f));
        var numbers = new FloatValueConfig { startValue = 2, increasePerLevel = 0.5f, addLevel = 1, curve = curve };
        var wholes = new IntValueConfig { startValue = 2, increasePerLevel = 3, addLevel = 1, curve = curve };
        numbers.useCurve = wholes.useCurve = useCurve;
        Assert.Equal(number, numbers.GetValueForLevel(level), 1e-5f);
        Assert.Equal(whole, wholes.GetValueForLevel(level));
    }
}
