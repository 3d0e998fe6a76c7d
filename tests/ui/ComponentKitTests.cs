/*
 * Exercises the UI state controller, the looping counter, pooled templates and the components that
 * end their object by time or by camera distance. Each test has its own app, opened on an empty
 * Port scene and disposed afterwards, with Sea there as a scene to move to. A test places objects
 * in the active scene or on a canvas, advances the app, then reads what is left or what was
 * recorded.
 */
using Brenvik.Components;
using Brenvik.ObjectPool;
using Brenvik.UI;
using Game.Helpers;
using static Torvenna.Tests.Engine.Boxes;

namespace Torvenna.Tests.UI;

public sealed class ComponentKitTests : IDisposable
{
    private static readonly Template Spark = new("Spark", () => new("Spark"));

    private readonly TestApp _app = new(
        new Catalog().AddScene("Port", () => []).AddScene("Sea", () => []),
        firstScene: "Port"
    );

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_reloaded_state_leaves_and_enters_its_view_again_and_a_repeated_one_does_nothing()
    {
        var cross = new CrossRecorder();
        var inGame = new UIViewState { _state = MainUIState.InGame };
        OnCanvas(
            new SceneObject("Cross", cross),
            new SceneObject("In game", inGame),
            new MainUIStatesController()
        );
        var controller = Scenes.Find<MainUIStatesController>()!;
        var changes = 0;
        controller.OnStateChanged += () => changes++;
        Assert.False(inGame.Owner.IsActiveSelf);

        // The first call enters the state, the second finds it current and does nothing, and the
        // reload goes out to None and back in. That makes 1 + 0 + 2 = 3 changes.
        controller.SetState(MainUIState.InGame);
        controller.SetState(MainUIState.InGame);
        controller.ReloadState(MainUIState.InGame);

        Assert.Equal(["None>InGame", "InGame>None", "None>InGame"], cross.Heard);
        Assert.Equal((3, true), (changes, inGame.Owner.IsActiveSelf));
        // The object was built as "Cross", so the view has renamed its owner.
        Assert.Equal("CrossViewState", cross.Owner.Name);
    }

    [Fact]
    public void The_state_tried_while_building_a_scene_removes_itself_from_a_running_game()
    {
        var trial = new SceneObject(
            "Trial",
            new MainUIStatesTestController { _currentState = MainUIState.InGame }
        );
        Scenes.Active.Add(trial);
        _app.Step(2);
        Assert.True(trial.IsDestroyed);
        // Inactive objects are searched too, so merely switching the trial off would not pass.
        Assert.Null(Scenes.Find<MainUIStatesTestController>(includeInactive: true));
    }

    [Fact]
    public void A_looping_counter_wraps_both_ways_and_remembers_itself()
    {
        var counter = new LoopInt(0, "loop");
        // The value is handed out before the counter steps: 0, 1, 2, 0 leaves it standing at 1.
        // Going back then hands out 1, 0, 2 and leaves it at 1 again.
        Assert.Equal([0, 1, 2, 0], [.. Enumerable.Range(0, 4).Select(_ => counter.GetNextValue(3))]);
        Assert.Equal([1, 0, 2], [counter.GetPrevValue(3), counter.GetPrevValue(3), counter.GetPrevValue(3)]);
        // A new counter under the same key reads the stored 1, not its starting value of 0.
        Assert.Equal(1, new LoopInt(0, "loop").GetCurrentValue(3));
    }

    [Fact]
    public void A_pooled_copy_leaves_its_effect_where_it_was_and_lives_its_time_again_when_reused()
    {
        var spark = Spark;
        var shell = new Template(
            "Shell",
            () =>
                new(
                    "Shell",
                    new DestroyByTime
                    {
                        lifetime = 1,
                        isRecycle = true,
                        destroyEffect = spark,
                    }
                )
        );
        var copy = shell.Spawn(new Vector3(5, 0, 0))!;
        _app.RunFor(0.5);
        // Moved halfway through its life, so the effect at x = 7 shows that the place of death
        // counts, not the place of spawning.
        copy.Transform.Position = new(7, 0, 0);
        _app.RunFor(0.6);

        Assert.False(copy.IsActive);
        Assert.Equal(new Vector3(7, 0, 0), Assert.Single(spark.GetSpawned()).Transform.Position);

        var again = shell.Spawn(Vector3.Zero)!;
        // The reused copy is alive at 0.9 s and gone at 1.1 s. Time left over from its first life
        // would have ended it sooner.
        _app.RunFor(0.9);
        Assert.True(again.IsActive);
        _app.RunFor(0.2);
        Assert.False(again.IsActive);
    }

    [Fact]
    public void An_object_that_dies_with_its_scene_tells_of_its_end_and_leaves_no_effect_behind()
    {
        var (ends, sparks) = (0, 0);
        // The factory counts its own runs, so 0 sparks means that no effect was even built. The
        // lifetime of 5 s is not reached; only the scene change ends the object.
        var spark = new Template("Counted spark", () => new($"Spark {++sparks}"));
        var timed = new DestroyByTime { lifetime = 5, destroyEffect = spark };
        timed.DestroyEvent += _ => ends++;
        Scenes.Active.Add(new SceneObject("Mine", timed));
        _app.Step();

        Scenes.Load("Sea");
        _app.Step(2);

        Assert.Equal(("Sea", 1, 0), (Scenes.Active.Name, ends, sparks));
    }

    [Fact]
    public void An_object_far_from_the_camera_is_tested_first_one_interval_after_it_is_enabled()
    {
        Scenes.Active.Add(new SceneObject("Camera", new Camera()));
        // It stands 50 away with a limit of 10, so the first test must destroy it. Alive at 0.95 s
        // and gone at 1.05 s, it was not tested on being enabled.
        var far = Scenes.Active.Add(
            new SceneObject("Far", new DestroyByCameraDistance { distance = 10, checkInterval = 1 }).At(
                0,
                0,
                50
            )
        );
        _app.RunFor(0.95);
        Assert.False(far.IsDestroyed);
        _app.RunFor(0.1);
        Assert.True(far.IsDestroyed);
    }

    private sealed class CrossRecorder : CrossViewState
    {
        public List<string> Heard { get; } = [];

        public override void OnEnter(MainUIState previous, MainUIState current) =>
            Heard.Add($"{previous}>{current}");

        public override void OnInit() { }
    }
}
