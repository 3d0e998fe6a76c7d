/*
 * Checks how level counters choose a level, open it, report it and keep their place over a
 * restart, for the levels service, the older manager and managers that live in a scene. Start
 * builds a catalog whose first played scene holds the save manager, the counter under test and a
 * fake analytics service. Loading takes frames, so the tests step or run the app before they look
 * at the scene.
 */
using Brenvik.Analytics;
using Brenvik.Levels;
using Brenvik.Saves;
using Brenvik.Services;
using Game.Managers.Levels;
using Torvenna.Content;
using Torvenna.Tests.UI;

namespace Torvenna.Tests.Kernel;

public sealed class LevelCounterTests
{
    /// <summary>
    /// Analytics, load handlers and the view write to this one list, so its order shows how their
    /// steps interleave.
    /// </summary>
    private readonly List<string> _events = [];

    private static ILevelsService Levels => ServiceLocator.Get<ILevelsService>()!;

    [Fact]
    public void The_id_repeats_while_the_shown_number_rises_and_both_are_saved()
    {
        using var app = Start(() => NewService(repeatFrom: 2));

        Levels.LoadLevel(3);
        Levels.NextLevel();
        Levels.RestartLevel();
        app.Step(6);

        // After level 3 of 3 the id goes back to 2 while the shown number rises to 4. The first
        // report carries the config's number, 3 * 10, the repeated level's carries the counter,
        // and the restart adds none.
        Assert.Equal(["opened 30 sea", "opened 4 sea"], _events);
        Assert.Equal(("Main2", 20), (Scenes.Active.Name, Levels.GetSavedLevelData<Level>()!.Level));
        app.Restart();
        Assert.Equal((2, 4), (Levels.CurrentLevelId, Levels.CurrentLastLevel));
    }

    [Fact]
    public void The_count_is_cut_to_the_scenes_that_there_are()
    {
        using var app = Start(() => NewService(), levelScenes: 1);

        // Loader, Start and Main1 make three scenes; the error counts two of them, and the three
        // configured levels are cut to that.
        app.ExpectError("scenes:2 , levels:3");
        Assert.Equal(2, Levels.TotalLevels);
    }

    [Fact]
    public void A_view_covers_the_load_and_a_missing_scene_leaves_it_hidden()
    {
        // Service and scene must get the same instance, as the view's Owner is read below.
        var view = new View(_events);
        using var app = Start(() => NewService(view: view), view: view);
        Levels.OnLevelLoadComplete += () => _events.Add($"complete in {Scenes.Active.Name}");

        Levels.LoadLevel(9);
        app.RunFor(1);
        app.ExpectError("Main0");
        // Clearing leaves the second load alone in the list; that it runs at all shows that the
        // failed one did not block the service.
        _events.Clear();
        Levels.LoadLevel(1);
        app.RunFor(1);

        Assert.Equal(["opened 10 sea", "show", "complete in Start", "hide"], _events);
        Assert.Equal(("Main1", false), (Scenes.Active.Name, view.Owner.IsActive));
        Assert.True(app.HasLogged("LoadScene Progress:100"));
    }

    [Fact]
    public void The_older_manager_counts_every_request_but_loads_one_at_a_time()
    {
        using var app = Start(() =>
            new("Levels", new LevelsManager { _repeatFromLevel = 2 }, new SceneLevelsLoader())
        );
        var levels = ServiceLocator.Get<ILevelsManager>()!;
        levels.OnLevelCompleteLoad += () => _events.Add($"complete in {Scenes.Active.Name}");

        // Level 4 opens Main3, which has index 4 in the catalog when Loader has 0. The request for
        // the next level comes during that load, so it is counted and reported but completes no
        // load.
        levels.LoadLevel(4);
        levels.NextLevel();
        app.RunFor(1);

        Assert.Equal(["opened 4 default", "opened 5 default", "complete in Main3"], _events);
        // The process is killed, so the number must have been saved already.
        app.KillAndRestart();
        levels = ServiceLocator.Get<ILevelsManager>()!;
        Assert.Equal((2, "5"), (levels.CurrentLevel, levels.CurrentLevelNumber));
    }

    [Fact]
    public void A_game_of_template_levels_reaches_its_loader_s_content_and_data_through_the_older_manager()
    {
        using var app = Start(() => new("Levels", new LevelsManager(), new ReefLevels()));
        var levels = ServiceLocator.Get<ILevelsManager>()!;
        levels.LoadLevel(2);
        levels.NextLevel();

        var holder = SceneObject.Create("Holder").Transform;
        levels.GetLevelLoaderImplementation<ILevelsPrefabLoader>()!.SetLevelsContent(holder);
        // The loader provides data of type Level and is asked for the base type, which works only
        // through a covariant interface; asking for string fails the cast.
        var level = levels.GetLevelLoaderImplementation<ILevelsDataLoader<BaseLevelModel>>()!.GetLevelData();

        Assert.Equal(
            ("Reef 3", 30, "reef"),
            (holder.Children.Single().Owner.Name, level.Level, level.LevelType)
        );
        Assert.Throws<InvalidCastException>(() =>
            levels.GetLevelLoaderImplementation<ILevelsDataLoader<string>>()
        );
    }

    [Fact]
    public void A_scene_manager_takes_over_the_counter_of_the_scene_before()
    {
        // The scene's own object is empty because the test creates and destroys the managers
        // itself.
        using var app = Start(() => new("Nothing"));
        var first = SceneObject.Create("Levels").Add(new SceneLevels());
        first.LoadLevel(3);
        first.Owner.DestroyNow();

        // The second manager is never told a level, so reaching 4 means that it went on from the
        // first one's 3.
        var second = SceneObject.Create("Levels").Add(new SceneLevels());
        second.NextLevel();
        ServiceLocator.Get<SaveManager>()!.Flush();
        app.Restart();

        Assert.Equal(4, SceneObject.Create("Levels").Add(new SceneLevels()).CurrentLevelId);
    }

    /// <summary>
    /// The config is found by its class name, given as a string.
    /// </summary>
    private static SceneObject NewService(int repeatFrom = 0, View? view = null) =>
        Startup.Service(
            new LevelsService
            {
                _configClassType = nameof(ThreeLevels),
                _repeatFromLevel = repeatFrom,
                _preloaderView = view,
            }
        );

    /// <summary>
    /// The counter comes from a factory because a restart builds the scene's objects anew.
    /// </summary>
    private TestApp Start(Func<SceneObject> levels, int levelScenes = 3, View? view = null)
    {
        var catalog = new Catalog().AddScene("Loader", () => []).AddScene("Start", () => [Services()]);
        for (var level = 1; level <= levelScenes; level++)
            catalog.AddScene($"Main{level}", () => []);
        return new(catalog, firstScene: "Start");

        SceneObject Services()
        {
            FakeService.Bind<IAnalyticsManager>(
                (_, arguments) =>
                {
                    _events.Add($"opened {arguments[0]} {arguments[1]}");
                    return null;
                }
            );
            return Startup.Entry(
                Startup.Service(new SaveManager()),
                levels().With(new SceneObject("View", view))
            );
        }
    }

    private sealed class Level : BaseLevelModel;

    /// <summary>
    /// Numbers are ten times the id, so that a report tells the level's own data from the counter.
    /// </summary>
    private sealed class ThreeLevels : BaseLevelsConfig
    {
        public override void Initialize() => TotalLevels = 3;

        public override BaseLevelModel GetLevelData(int level) =>
            new Level { _level = level * 10, _levelType = "sea" };
    }

    /// <summary>Levels that are templates built under a holder, each with a record of its own, in one scene.</summary>
    private sealed class ReefLevels : Component, ILevelsLoader, ILevelsPrefabLoader, ILevelsDataLoader<Level>
    {
        private int _level;

        public int TotalLevels => 3;

        public void LoadLevel(int level, Action? callback)
        {
            // Kept for the content and data calls, which take no level and so must follow a load.
            _level = level;
            callback?.Invoke();
        }

        public void SetLevelsContent(Transform holder) =>
            new Template($"Reef {_level}", static () => new("Reef")).Instantiate(holder);

        public Level GetLevelData() => new() { _level = _level * 10, _levelType = "reef" };
    }

    private sealed class View(List<string> events) : BaseLevelScenePreloader
    {
        public override IEnumerator<Wait> Show() => Slowly("show");

        public override IEnumerator<Wait> Hide() => Slowly("hide");

        /// <summary>
        /// The step is noted after the wait, so "show" standing before the completed load proves
        /// that the load waited for the whole routine.
        /// </summary>
        private IEnumerator<Wait> Slowly(string step)
        {
            yield return Wait.RealSeconds(0.2f);
            events.Add(step);
        }
    }

    private sealed class SceneLevels : BaseSceneLevelsManager
    {
        public override void LoadLevel(int level)
        {
            // The total is set with the level; a manager that only calls NextLevel relies on the
            // one saved before.
            _saveInfo.SetTotalLevels(9);
            _saveInfo.SetLevel(level);
        }

        public override void NextLevel() => _saveInfo.SetNextLevel();

        public override void RestartLevel() { }

        public override void SetupNextLevel() { }
    }
}
