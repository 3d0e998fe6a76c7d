/*
 * Checks the order in which scenes, objects and components are created, enabled, stepped, loaded
 * and destroyed. A typical test starts a TestApp, adds objects whose HookRecorders share one list,
 * steps whole frames and compares the joined list with an expected string. Tests clear the list
 * after setting up when only the later hooks matter. Others count frames, watch a weak reference
 * or read a file, where hooks alone would not show the result.
 */
using System.Runtime.CompilerServices;

namespace Torvenna.Tests.Engine;

public sealed class LifecycleTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the list starts empty every
    /// time.
    /// </summary>
    private readonly List<string> _calls = [];

    private string Calls => string.Join(' ', _calls);

    [Fact]
    public void A_scene_is_created_parent_first_and_enabled_before_anything_starts()
    {
        using var app = TestApp.WithScene(() =>
            [Recorded("a", Recorded("child"), Recorded("off").Inactive()), Recorded("b")]
        );
        app.Step();

        // Create and enable go object by object, depth first; the starts follow as a second pass
        // in the same order. The inactive "off" gets no hook, not even create.
        Assert.Equal(
            "a.create a.enable child.create child.enable b.create b.enable a.start child.start b.start",
            Calls
        );
    }

    [Fact]
    public void An_object_that_deactivates_itself_in_creation_stops_there()
    {
        using var app = TestApp.Empty();
        var shy = new HookRecorder(_calls) { Creating = self => self.Owner.SetActive(false) };
        SceneObject.Create("shy", shy, Recorded("child"));
        app.Step();

        Assert.Equal("shy.create", Calls);
    }

    [Fact]
    public void A_component_enabled_during_the_frame_pass_waits_for_the_next_frame()
    {
        using var app = TestApp.Empty();
        var frames = 0;
        var sleeper = new HookRecorder(_calls) { Enabled = false, EachFrame = () => frames++ };
        // The waker stands ahead of the sleeper, so a pass that took in newly enabled components
        // at once would already count a frame in the first step.
        SceneObject.Create(
            "waker",
            new HookRecorder(_calls) { EachFrame = () => sleeper.Enabled = true },
            sleeper
        );

        app.Step();
        Assert.Equal(0, frames);
        app.Step();
        Assert.Equal(1, frames);
    }

    /// <summary>
    /// An entry is the frame number and the name. When x re-enables y, y loses its turn in frame 1
    /// and returns behind z: 1x 1z, then 2x 2z 2y. When z re-enables x, x has already run in frame
    /// 1, so only its place in frame 2 changes.
    /// </summary>
    [Theory]
    [InlineData("x", "disables", "y", "1x 1z 2x 2z")]
    [InlineData("x", "destroys", "y", "1x 1z 2x 2z")]
    [InlineData("x", "re-enables", "y", "1x 1z 2x 2z 2y")]
    [InlineData("y", "re-enables", "y", "1x 1y 1z 2x 2z 2y")]
    [InlineData("z", "re-enables", "x", "1x 1y 1z 2y 2z 2x")]
    [InlineData("z", "destroys", "x", "1x 1y 1z 2y 2z")]
    public void A_component_switched_off_during_the_frame_pass_is_skipped_and_one_switched_back_on_goes_last(
        string actor,
        string act,
        string target,
        string expected
    )
    {
        using var app = TestApp.Empty();
        // The lambdas capture the variable frame and not its value, so the counting loop further
        // down changes both the label they write and the moment the meddler acts.
        var (frame, frames) = (0, new List<string>());
        var all = new[] { "x", "y", "z" }.ToDictionary(name => name, name => new HookRecorder(_calls));
        foreach (var (name, recorder) in all)
        {
            recorder.EachFrame = () => frames.Add($"{frame}{name}");
            SceneObject.Create(name, recorder);
        }
        // Runs with frame at 0 and has its entries dropped, so the switching is tested on
        // recorders that have already been through a step.
        app.Step();
        frames.Clear();

        // Keeps the actor's own delegate and calls it first, so the actor's turn is listed even
        // when it switches itself off, as in the row that begins 1x 1y.
        var meddler = all[actor].EachFrame!;
        all[actor].EachFrame = () =>
        {
            meddler();
            if (frame != 1)
                return;
            // csharpier-ignore
            switch (act)
            {
                case "disables": all[target].Enabled = false; break;
                case "destroys": all[target].DestroyNow(); break;
                // A tuple assignment stores from left to right, so Enabled goes to false and then
                // to true in one statement.
                default: (all[target].Enabled, all[target].Enabled) = (false, true); break;
            }
        };
        for (frame = 1; frame <= 2; frame++)
            app.Step();

        Assert.Equal(expected, string.Join(' ', frames));
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_happens_once()
    {
        using var app = TestApp.Empty();
        var doomed = Scenes.Active.Add(Recorded("a", Recorded("child")));
        object seenAsAnything = doomed.GetInChildren<HookRecorder>()!;
        app.Step();
        _calls.Clear();

        doomed.Destroy();
        // The second call must add nothing: the list below holds each hook once, with both
        // disables ahead of both destroys.
        doomed.Destroy();
        Assert.True(seenAsAnything.IsAlive());
        app.Step();

        Assert.False(seenAsAnything.IsAlive());
        Assert.Equal("a.disable child.disable a.destroy child.destroy", Calls);
        Assert.Empty(Scenes.Active.Roots);
    }

    [Fact]
    public void What_is_destroyed_while_game_time_stands_still_is_let_go()
    {
        using var app = TestApp.Empty();
        // With game time standing still no physics step comes due, so a reference dropped only
        // during such a step would keep the stepper reachable and fail the test.
        Time.Scale = 0;
        var destroyed = DestroyedStepper(app);
        app.Step(2);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(destroyed.TryGetTarget(out _));
    }

    [Fact]
    public void An_exception_in_a_hook_is_logged_and_the_frame_goes_on()
    {
        using var app = TestApp.Empty();
        var reached = false;
        // The thrower comes first, so reached turns true only if the pass goes on to the next
        // component after the exception.
        SceneObject.Create(
            "a",
            new HookRecorder(_calls) { EachFrame = () => throw new InvalidOperationException("boom") },
            new HookRecorder(_calls) { EachFrame = () => reached = true }
        );
        app.Step();

        Assert.True(reached);
        app.ExpectError("boom");
    }

    [Fact]
    public void Quitting_pauses_quits_and_destroys_and_the_next_run_starts_afresh()
    {
        var launches = new PerRun<int>();
        using var app = TestApp.Empty();
        // Raises the count to 1 in this run. Reading 0 after Restart, through the same PerRun
        // object, shows that the value does not carry over.
        launches.Value++;
        Scenes.Active.Add(Recorded("a")).KeepAcrossLoads();
        // Leaves the run unpaused, and the clearing that follows drops whatever this notes, so the
        // list begins with the pause that Restart brings.
        app.Runtime.SetPaused(false);
        _calls.Clear();

        app.Restart();

        Assert.Equal("a.pause a.quit a.disable a.destroy", Calls);
        Assert.Equal(0, launches.Value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_run_quits_only_once_its_workers_are_done_so_that_none_writes_into_the_next(bool framesWait)
    {
        using var app = new TestApp(
            new Catalog(),
            adjust: settings => settings with { WaitsForBackgroundWork = framesWait }
        );
        var late = Path.Combine(app.DataFolder, "late.txt");
        BackgroundWork.Run(() =>
        {
            Thread.Sleep(300);
            Files.WriteText(late, "written");
        });

        // The callback runs between the two runs. Without a wait for the worker, which sleeps 300
        // ms before writing, the file would not exist yet and the read would throw.
        app.Restart(whileClosed: () => Assert.Equal("written", File.ReadAllText(late)));
    }

    [Fact]
    public void A_held_load_rests_at_nine_tenths_and_then_replaces_all_but_the_kept_objects()
    {
        using var app = new TestApp(
            new Catalog()
                .AddScene("First", () => [Recorded("old"), new("kept")])
                .AddScene("Second", () => [Recorded("new")])
        );
        // Roots follow the order of the scene's list, so index 1 is "kept". It has no recorder,
        // which is why it is checked through IsActive at the end.
        var kept = Scenes.Active.Roots[1];
        kept.KeepAcrossLoads();
        Scenes.SceneLoaded += scene => _calls.Add($"{scene.Name}.loaded");
        var load = Scenes.Load("Second")!;
        load.AllowActivation = false;
        app.Step(5);
        Assert.Equal((0.9f, false), (load.Progress, load.IsDone));
        _calls.Clear();

        load.AllowActivation = true;
        // One step makes the whole change: the old object goes first, SceneLoaded is raised once
        // the new one is enabled, and its start comes last.
        app.Step();

        Assert.Equal("old.disable old.destroy new.create new.enable Second.loaded new.start", Calls);
        Assert.True(kept.IsActive);
    }

    /// <summary>
    /// Two returns are expected because the opening load of First counts as well as the load of
    /// Second.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void Each_scene_load_has_the_native_allocator_hand_back_its_free_room_when_the_run_returns_spare_memory(
        bool returnsSpareMemory,
        int expectedReturns
    )
    {
        var returns = 0;
        using var app = new TestApp(
            new Catalog().AddScene("First", () => []).AddScene("Second", () => []),
            adjust: settings =>
                settings with
                {
                    ReturnsSpareMemory = returnsSpareMemory,
                    ReturnNativeSpare = () => returns++,
                }
        );
        var load = Scenes.Load("Second")!;
        app.RunUntil(() => load.IsDone);

        Assert.Equal(expectedReturns, returns);
    }

    [Fact]
    public void An_addressed_copy_arrives_later_and_leaves_nothing_if_it_is_no_longer_wanted()
    {
        using var app = new TestApp(new Catalog().AddTemplate("Things/Buoy", () => new("")));
        Time.Scale = 0;
        var parent = SceneObject.Create("parent");
        var wanted = Assets.InstantiateLater("Things/Buoy");
        var released = Assets.InstantiateLater("Things/Buoy");
        var orphaned = Assets.InstantiateLater("Things/Buoy", parent.Transform);
        var missing = Assets.InstantiateLater("Things/Raft");
        // Two copies are called off before the step that would deliver them, one by its release
        // and one by the loss of its parent, while Things/Raft is not in the catalog. All three
        // end with an Error and add no root.
        released.Release();
        parent.DestroyNow();
        Assert.False(wanted.IsDone);

        app.Step();

        Assert.Equal([wanted.Result!], Scenes.Active.Roots);
        Assert.All([released, orphaned, missing], load => Assert.NotNull(load.Error));
    }

    [Fact]
    public void Clicks_that_arrive_between_two_frames_are_all_seen_where_they_happened()
    {
        using var app = TestApp.Empty();
        Vector2[] clicks = [new(10, 10), new(20, 20), new(30, 30)];
        // All three clicks go in before a single step, so input that kept only the latest state
        // would lose the first two places and every press.
        foreach (var at in clicks)
        {
            app.Runtime.Input.MovePointer(at);
            app.Runtime.Input.SetKey(Key.MouseLeft, down: true);
            app.Runtime.Input.SetKey(Key.MouseLeft, down: false);
        }

        var seen = new List<Vector2>();
        // Ten frames are more than three clicks need one by one; the test fixes their order and
        // places but not the frames they fall on.
        for (var frame = 0; frame < 10; frame++)
        {
            app.Step();
            if (Input.PointerPressed)
                seen.Add(Input.Pointer);
        }

        Assert.Equal(clicks, seen);
    }

    /// <summary>
    /// Kept out of line so that the strong reference in stepper ends with this method. Inlined, it
    /// could stay alive in the test's own frame and the collection would not free the object.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Component> DestroyedStepper(TestApp app)
    {
        var stepper = new Stepper();
        Scenes.Active.Add(new SceneObject("stepper", stepper));
        app.Step();
        stepper.Owner.Destroy();
        return new(stepper);
    }

    /// <summary>
    /// Puts the recorder ahead of the child objects and ties it to the test's list, so nested calls
    /// describe a whole recorded tree.
    /// </summary>
    private SceneObject Recorded(string name, params ReadOnlySpan<Node> children) =>
        new(name, [new HookRecorder(_calls), .. children]);

    private sealed class Stepper : Component
    {
        protected override void OnPhysicsStep() { }
    }
}
