/*
 * Checks how the loader works through services in chunks divided by wait markers, and what holds a
 * chunk up or lets it go. Start puts the services into the first scene beside an empty Game scene;
 * reaching Game is the sign that loading is over. Probes note their loads in order and finish at
 * once, on demand or with an exception.
 */
using Brenvik.Loading;
using Brenvik.Services;
using Torvenna.Content;

namespace Torvenna.Tests.Kernel;

public sealed class LoaderTests
{
    private readonly List<string> _loads = [];

    [Fact]
    public void An_endless_wait_holds_the_next_chunk_until_its_services_have_loaded()
    {
        var slow = new Probe(_loads) { IsSlow = true };
        using var app = Start(new("A", slow), Quick("B"), Startup.WaitWithoutEnd(), Quick("C"));
        var chunks = new List<(int, int)>();
        ServiceLocator.Get<Loader>()!.ChunkLoadedEvent += (loaded, markers) => chunks.Add((loaded, markers));

        // B loads although A is unfinished, since services of one chunk do not wait for each
        // other; C stays behind the marker even after a minute.
        app.RunFor(60);
        Assert.Equal(["A", "B"], _loads);

        slow.Finish();
        app.RunUntil(() => Scenes.Active.Name == "Game");
        Assert.Equal(["A", "B", "C"], _loads);
        // One marker makes two chunks, reported as 1 and 2 beside a marker count of 1.
        Assert.Equal([(1, 1), (2, 1)], chunks);
        Assert.True(slow.IsRunning);
    }

    [Fact]
    public void A_limited_wait_gives_up_on_real_time()
    {
        using var app = Start(
            new("A", new Probe(_loads) { IsSlow = true }),
            Startup.WaitAtMost(2),
            Quick("B")
        );
        // Game time stands still from here, so only real time can end the wait: 1.9 s is short of
        // the limit of 2, and 0.2 s more passes it.
        Time.Scale = 0;

        app.RunFor(1.9);
        Assert.Equal(["A"], _loads);

        app.RunFor(0.2);
        Assert.Equal(["A", "B"], _loads);
        Assert.Equal(["Loader wait limit, go to next chunk without wait loading completed!"], app.Warnings);
    }

    [Fact]
    public void A_service_that_throws_is_logged_and_holds_nobody_up()
    {
        using var app = Start(
            new("A", new Probe(_loads) { Throws = true }),
            Quick("B"),
            Startup.WaitWithoutEnd()
        );

        // The throwing service never reports completion, yet the endless wait must end.
        app.RunUntil(() => Scenes.Active.Name == "Game");

        Assert.Equal(["A", "B"], _loads);
        app.ExpectError("broken");
    }

    [Fact]
    public void Opening_the_first_scene_again_loads_no_service_twice()
    {
        var catalog = new Catalog()
            .AddScene("Loader", () => [Startup.Entry(Quick("A"))])
            .AddScene("Game", () => []);
        using var app = new TestApp(catalog);
        app.RunUntil(() => Scenes.Active.Name == "Game");

        // The first scene would build its entry again, but A is not loaded a second time and one
        // loader remains.
        Scenes.Load(0);
        app.RunFor(1);

        Assert.Equal(["A"], _loads);
        Assert.Single(Scenes.FindAll<Loader>());
    }

    [Fact]
    public void The_bar_creeps_between_chunks_and_never_moves_back()
    {
        Probe first = new(_loads) { IsSlow = true },
            second = new(_loads) { IsSlow = true };
        using var app = Start(
            new("A", first),
            Startup.WaitWithoutEnd(),
            new("B", second),
            Startup.WaitWithoutEnd()
        );
        SceneObject.Create("Bar", new RectTransform(), new Image().As(out var bar), new LoaderProgressBar());

        app.RunFor(7);
        first.Finish();
        app.RunFor(1);
        // One chunk of two would be half; the bar has crept beyond that during the wait and must
        // not fall back when the chunk completes.
        Assert.Equal(0.8, bar.FillAmount, tolerance: 0.01);

        second.Finish();
        app.Step(2);
        Assert.Equal(1, bar.FillAmount, tolerance: 0.01);
    }

    private static TestApp Start(params SceneObject[] services) =>
        new(new Catalog().AddScene("Loader", () => [Startup.Entry(services)]).AddScene("Game", () => []));

    private SceneObject Quick(string name) => new(name, new Probe(_loads));

    /// <summary>
    /// The name is noted before the probe throws or finishes, so a failed load counts too. A slow
    /// probe holds its chunk until the test calls Finish.
    /// </summary>
    private sealed class Probe(List<string> loads) : Service
    {
        public bool IsSlow { get; init; }
        public bool Throws { get; init; }

        public override void Load()
        {
            loads.Add(Owner.Name);
            if (Throws)
                throw new InvalidOperationException("broken");
            if (!IsSlow)
                Finish();
        }

        public void Finish() => ServiceLoadingComplete();
    }
}
