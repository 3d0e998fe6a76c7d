/*
 * Follows scene changes made through SceneLoadingHandler and SceneLoadWrapper in an app with the
 * scenes Loader, Port and Sea. AddHandler places a handler with its overlay and progress image in
 * the active scene and notes its begin and completed events in _events. Tests then request a load,
 * step frames and compare the active scene, the overlay and those events. The last test adds an
 * object pool to see which copies survive a load.
 */
using Brenvik.ObjectPool;
using Brenvik.Services;
using Torvenna.Content;

namespace Torvenna.Tests.Kernel;

public sealed class SceneLoadingTests : IDisposable
{
    private readonly TestApp _app = new(
        new Catalog().AddScene("Loader", () => []).AddScene("Port", () => []).AddScene("Sea", () => []),
        firstScene: "Port"
    );
    private readonly CanvasGroup _overlay = new() { Alpha = 0 };
    private readonly List<string> _events = [];

    public void Dispose() => _app.Dispose();

    [Fact]
    public void The_load_starts_once_the_overlay_is_opaque_even_while_time_stands_still()
    {
        var handler = AddHandler();
        Time.Scale = 0;

        handler.LoadScene("Sea");
        _app.Step(15);
        // After 15 frames, a quarter of a second, the overlay is opaque but the old scene is still
        // active. The fade progresses although the time scale is 0.
        Assert.Equal((1f, true, "Port"), (_overlay.Alpha, _overlay.Owner.IsActive, Scenes.Active.Name));

        _app.Step(2);
        Assert.Equal(
            (false, "Sea", 1f),
            (_overlay.Owner.IsActive, Scenes.Active.Name, handler.processbar!.FillAmount)
        );
        Assert.Equal(["begin", "completed"], _events);
    }

    [Fact]
    public void An_unknown_scene_blocks_nothing_and_a_second_request_starts_no_second_load()
    {
        var handler = AddHandler();

        handler.LoadScene("Atlantis");
        _app.RunFor(1);
        _app.ExpectError("Atlantis");
        // The failed load must take its overlay down again, otherwise it would keep covering the
        // screen.
        Assert.False(_overlay.Owner.IsActive);

        handler.LoadScene("Sea", fadeOverlay: false);
        // Asked for while Sea is loading, so it is dropped. The events show one begin for
        // Atlantis, which never completes, and one pair for Sea.
        handler.LoadScene("Port", fadeOverlay: false);
        _app.RunFor(1);
        Assert.Equal("Sea", Scenes.Active.Name);
        Assert.Equal(["begin", "begin", "completed"], _events);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_wrapper_reports_each_load_once_with_or_without_a_handler(bool hasHandler)
    {
        if (hasHandler)
            AddHandler();
        var loads = 0;
        var wrapper = SceneObject
            .Create("Wrapper")
            .Add(new SceneLoadWrapper { OnSceneLoadComplete = () => loads++ });
        // The wrapper sits in Port and would be destroyed by the reload it is about to report.
        wrapper.Owner.KeepAcrossLoads();

        wrapper.ReloadScene();
        _app.Step(5);
        // A disabled wrapper still loads but no longer reports, so the count stays at 1 while the
        // scene becomes Sea.
        wrapper.Enabled = false;
        wrapper.LoadScene("Sea");
        _app.Step(5);

        Assert.Equal((1, "Sea"), (loads, Scenes.Active.Name));
    }

    [Fact]
    public void A_load_recalls_the_pool_s_listed_copies_and_the_others_die_with_their_scene()
    {
        var handler = AddHandler();
        Template listed = new("Listed", () => new("")),
            other = new("Other", () => new(""));
        // The null entry stands for an empty slot in the list, which the recall has to pass over.
        handler.Owner.Add(new ObjectPool { ReturnInPoolOnSceneLoading = [null, listed] });
        other.CreatePool(1);
        _app.Step();
        var (recalled, left) = (listed.Spawn()!, other.Spawn()!);

        handler.LoadScene("Sea", fadeOverlay: false);
        _app.Step(2);

        Assert.Contains(recalled, listed.GetPooled());
        Assert.Equal((true, false), (recalled.IsAlive(), left.IsAlive()));
    }

    /// <summary>
    /// Must run before a test reads _overlay.Owner, since the group gets its owner here. The
    /// overlay starts inactive, so a test that finds it active knows that the handler showed it.
    /// </summary>
    private SceneLoadingHandler AddHandler()
    {
        var handler = new SceneLoadingHandler { loaderCanvasGroup = _overlay, processbar = new() };
        var overlay = new SceneObject(
            "Overlay",
            new RectTransform(),
            _overlay,
            handler.processbar
        ).Inactive();
        Scenes.Active.Add(Startup.Entry(new SceneObject("Handler", handler, overlay)));
        handler.LoadBeginEvent += () => _events.Add("begin");
        handler.LoadCompletedEvent += () => _events.Add("completed");
        return handler;
    }
}
