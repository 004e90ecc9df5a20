/*
 * Pins down the order in which a frame calls components, routines and tweens, and what creation,
 * switching off, destruction and scene loads do to that order. Witness components write
 * "name.call" into the shared journal, and Expect compares all that was noted since the last
 * check, so a missing, extra or misplaced call fails. Step runs whole frames, and tests call Clear
 * to drop the calls of their preparation.
 */
namespace Emberwatch.Tests.Engine.Scenes;

public sealed class LifeCycleTests : EngineTest
{
    private readonly Journal _calls = [];

    [Fact]
    public void A_frame_runs_its_steps_in_the_promised_order()
    {
        // Destroys its own object in update, yet the late pass and the end-of-frame wait still
        // run; the disable and destroy calls come after them.
        var witness = Place(new Witness("a", _calls) { When = ("update", self => self.SceneObject.Destroy()) });
        witness.StartRoutine(Routine());
        Tweens.To(witness, () => 0, _ => _calls.Add("tween"), to: 1, seconds: 1);
        Step();
        _calls.Expect("a.create a.enable a.start a.physics a.update routine tween a.late end-of-frame a.disable a.destroy");

        IEnumerator<Wait> Routine()
        {
            yield return Wait.NextFrame;
            _calls.Add("routine");
            yield return Wait.EndOfFrame;
            _calls.Add("end-of-frame");
        }
    }

    [Fact]
    public void A_tree_is_created_only_once_it_is_whole_and_placed()
    {
        var seenAt = Vector3.Zero;
        Spawn(root =>
        {
            root.Child("child", Vector3.UnitY)
                .Add(new Witness("a", _calls) { When = ("create", self => seenAt = self.Transform.Position) });
            root.Add(new Witness("b", _calls));
            // Still inside the building function: no component may hear anything before the tree
            // is returned.
            _calls.Expect("");
            return root;
        }, new Vector3(5, 0, 0));

        // The child's component was added first and is created first, so the order is that of
        // adding, not parent before child. All create calls come before the first enable.
        _calls.Expect("a.create b.create a.enable b.enable");
        // The position seen in create already includes the root's place: 5 from the root and 1
        // from the child.
        Near.Equal(new Vector3(5, 1, 0), seenAt);
    }

    [Fact]
    public void Creation_waits_for_the_object_and_the_start_for_the_component()
    {
        var witness = Spawn(root =>
        {
            // Two locks at once: the inactive parent holds back creation, and the disabled
            // component holds back enable and start. They are opened one after the other below.
            root.SetActive(false);
            return root.Child("child").Add(new Witness("a", _calls) { Enabled = false });
        });
        Step();
        _calls.Expect("");

        witness.Transform.Parent!.SceneObject.SetActive(true);
        Step();
        _calls.Expect("a.create");

        witness.Enabled = true;
        Step();
        _calls.Expect("a.enable a.start a.physics a.update a.late");
    }

    [Fact]
    public void Switching_off_and_on_keeps_the_order_of_creation_and_does_not_start_again()
    {
        var first = Place(new Witness("a", _calls));
        Place(new Witness("b", _calls));
        Step();
        first.SceneObject.SetActive(false);
        Step();
        _calls.Clear();

        first.SceneObject.SetActive(true);
        Step();
        // "a" keeps its place ahead of "b" although it was switched on later, and there is no
        // second a.start.
        _calls.Expect("a.enable a.physics b.physics a.update b.update a.late b.late");
    }

    // A component that has missed a pass of a step rejoins it in the next frame, wherever it stands in the order.
    [Theory]
    [InlineData(0, "a.physics a.update b.enable b.update a.late b.late")]
    [InlineData(1, "a.physics a.update b.enable a.late b.late")]
    public void A_component_switched_back_on_during_a_frame_runs_the_steps_that_it_has_not_yet_missed(
        int framesOff, string heard)
    {
        var wakes = false;
        Witness? later = null;
        Place(new Witness("a", _calls)
        {
            When = ("update", _ =>
            {
                // Runs in the middle of the update pass, before b's turn, and in the measured
                // frame alone, because the flag is set just before it.
                if (wakes) later!.Enabled = true;
            }),
        });
        later = Place(new Witness("b", _calls));
        Step();
        later.Enabled = false;
        // With 0 no frame passes while "b" is off, so it still gets its update. With 1 an update
        // pass has already gone by without it, so it is too late for the current one, but the late
        // pass has not begun and takes it in.
        Step(framesOff);
        wakes = true;
        _calls.Clear();

        Step();
        _calls.Expect(heard);
    }

    [Fact]
    public void A_component_that_removes_itself_when_created_is_never_updated_without_its_start()
    {
        var copy = Place(new Witness("a", _calls) { When = ("create", self => self.Destroy()) });
        Step();
        // The component still gets its paired enable and disable calls, but neither start nor
        // update, and its object remains without it.
        _calls.Expect("a.create a.enable a.disable a.destroy");
        Assert.True(copy.SceneObject.IsPresent());
        Assert.Empty(copy.SceneObject.Components);
    }

    [Fact]
    public void Destruction_completes_at_the_end_of_the_frame_for_the_whole_tree()
    {
        var child = Spawn(root => root.Child("child").Add(new Witness("a", _calls)));
        var root = child.Transform.Parent!.SceneObject;
        // The first listener belongs to a component that is destroyed before the event fires; the
        // second must be reached all the same.
        var wired = new SceneEvent { child.StopAllRoutines, () => _calls.Add("wired") };

        root.Destroy();
        // Destroyed twice, through the root and directly, but the journal must show one disable
        // and one destroy.
        child.Destroy();
        Assert.True(child.IsDoomed && child.IsPresent());
        Step();
        wired.Invoke();

        _calls.Expect("a.create a.enable a.disable a.destroy wired");
        Assert.Null(child.OrNone());
        Assert.False(root.IsPresent() || child.Transform.IsPresent());
        Assert.Empty(Stage.FindAll<Witness>(includeInactive: true));
    }

    [Fact]
    public void An_exception_is_logged_with_its_source_and_the_frame_goes_on()
    {
        var faulty = Place(new Witness("a", _calls) { When = ("update", _ => throw new InvalidOperationException("broken")) });
        Place(new Witness("b", _calls));
        // The expected error is examined by hand and then taken out of the log.
        Loop.Step(FrameTime);

        // a.update is noted before its action throws, so the three calls after it show that the
        // frame went on, even for the faulty component.
        Assert.Equal(["b.update", "a.late", "b.late"], _calls[^3..]);
        Assert.Same(faulty, Assert.Single(Logged).Context);
        Assert.Contains("broken", Logged[0].Message);
        Logged.Clear();
    }

    [Fact]
    public void A_scene_load_replaces_all_but_what_is_kept()
    {
        Boot(null,
            new("First", root =>
            {
                // Marks its object as kept while the first scene is still being created, so it
                // survives the load below and is neither created nor started again.
                root.Child("kept").Add(new Witness("kept", _calls) { When = ("create", self => Stage.Keep(self.SceneObject)) });
                root.Add(new Witness("old", _calls));
            }),
            new("Second", root => root.Add(new Witness("new", _calls))));
        Step();
        // Made at run time and not part of the scene's own tree, but it has to go with the scene.
        var spawned = Place(new Blank());
        _calls.Clear();

        var load = Stage.Load(Stage.IndexOfScene("Second"));
        // Loading waits for the next frame; old objects are gone before the new ones are created.
        Assert.False(load.IsDone);
        Step();
        Loop.Quit();

        Assert.True(load.IsDone && spawned.IsDestroyed);
        _calls.Expect("old.disable old.destroy new.create new.enable new.start " +
            "kept.physics new.physics kept.update new.update kept.late new.late kept.quit new.quit");
    }

    [Theory]
    [InlineData(30, 1, 100)]
    [InlineData(144, 1, 100)]
    [InlineData(60, 0.5f, 50)]
    [InlineData(60, 0, 0)]
    [InlineData(0.5f, 1, 16)] // one stalled frame is not caught up on
    public void Physics_steps_follow_scaled_time_at_any_frame_rate(float framesPerSecond, float scale, int stepsInTwoSeconds)
    {
        Place(new Witness("a", _calls) { When = ("physics", _ => Assert.Equal(0.02f, Time.Delta)) });
        (FrameTime, Time.Scale) = (1 / framesPerSecond, scale);
        Run(2);
        // A step is 0.02 s, so two seconds hold 100 at full scale and 50 at half. At 0.5 frames a
        // second the whole run is one frame of 2 s, which may make 16 steps at most. One step less
        // is accepted for rounding.
        Assert.InRange(_calls.Count(call => call == "a.physics"), stepsInTwoSeconds - 1, stepsInTwoSeconds);
    }
}
