/*
 * Checks how the screen service moves between screens: what the way back restores, which screen is
 * drawn on top during a move, and which requests leave the history untouched. `Open` and `Back`
 * start a move and pass through `Settled`, which runs the clips to their end and returns the one
 * active screen. Tests that look at a move halfway call the service or press Escape directly.
 */
using Brenvik;
using Brenvik.UI;

namespace Torvenna.Tests.UI;

public sealed class ScreenTests : IDisposable
{
    /// <summary>
    /// Length of both the show and the hide clip; `Settled` waits for twice this, 0.5 s.
    /// </summary>
    private const float Seconds = 0.25f;

    private readonly TestApp _app = new(
        new Catalog()
            .AddTemplate("Screens/Project", () => Animated(new() { _alwaysStayOnScene = true }))
            .AddTemplate("Screens/Fleet", () => Animated(new()))
            .AddTemplate("Screens/Vessel", () => Animated(new()))
    );
    private readonly List<string> _analytics = FakeService.Analytics();
    private readonly ScreenService _screens = SceneObject
        .Create("Screens", new ScreenService())
        .Require<ScreenService>();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void The_way_back_reloads_a_screen_with_its_first_data_and_reuses_one_that_stays()
    {
        var home = Open(SCREEN.Project);
        var fleet = Open(SCREEN.Fleet, "second squadron");
        Open(SCREEN.Vessel);
        // Project is set to stay, so it is only switched off; Fleet is destroyed and has to be
        // loaded again on the way back.
        Assert.True(home.IsAlive() && !home.Owner.IsActive && !fleet.IsAlive());

        Assert.Equal("second squadron", Back().Require<DataSpy>().Data);
        Assert.Same(home, Back());
        // The third step back finds no earlier screen: it logs a message, keeps Project and adds
        // no opening to the analytics below.
        Assert.Same(home, Back());

        Assert.Equal(1, _app.CountLogged("ScreenService: can't close last screen in the app"));
        Assert.Equal(
            "Project Fleet Vessel Fleet Project",
            string.Join(' ', _analytics).Replace("bv_screen_opened ", "")
        );
    }

    [Fact]
    public void The_moving_screen_is_drawn_over_the_other_which_stays_until_the_move_ends()
    {
        Open(SCREEN.Fleet);

        // `Open` would wait for the end of the move, when the old screen has gone; two frames are
        // enough to have both in the scene.
        _screens.ShowScreenAsync(SCREEN.Vessel);
        _app.Step(2);
        Assert.Equal(["Fleet 0", "Vessel 1"], Orders());

        _app.RunFor(Seconds * 2);
        // On the way back Vessel is the one that moves, so it stays above the reloaded Fleet.
        _app.Press(Key.Escape);
        Assert.Equal(["Fleet 1", "Vessel 2"], Orders());
    }

    [Fact]
    public void A_repeated_or_unknown_screen_leaves_the_history_alone()
    {
        var home = Open(SCREEN.Project);

        // The first `Open` asks for Fleet again while it is still arriving, the second once it
        // stands; both are refused. Value 7 has no template. A single step back reaches Project,
        // so none of the three was recorded.
        _screens.ShowScreenAsync(SCREEN.Fleet);
        Open(SCREEN.Fleet);
        Open(SCREEN.Fleet);
        Open((SCREEN)7);

        Assert.Equal(2, _app.CountLogged("ScreenService: Fleet already showed and active!"));
        Assert.Contains("Screens from address Screens/7 can't be loaded", _app.Warnings);
        Assert.Same(home, Back());
    }

    /// <summary>
    /// The ends of the clips report back to the screen, which is how the service's moves come to
    /// finish here.
    /// </summary>
    private static SceneObject Animated(Screen screen) =>
        new(
            "Screen",
            new RectTransform(),
            new Canvas(),
            screen._content = new DataSpy(),
            screen,
            new Animator()
                .State(Screen.ANIM_STATE_IDLE)
                .State(Screen.ANIM_STATE_SHOW, new AnimationClip(Seconds).AtEnd(screen.AnimationOpenedEnd))
                .State(Screen.ANIM_STATE_HIDE, new AnimationClip(Seconds).AtEnd(screen.AnimationClosedEnd))
        );

    private static IEnumerable<string> Orders() =>
        Scenes.FindAll<Canvas>().Select(canvas => $"{canvas.Owner.Name} {canvas.Order}").Order();

    private Screen Open(SCREEN type, object? data = null)
    {
        _screens.ShowScreenAsync(type, data);
        return Settled();
    }

    private Screen Back()
    {
        _app.Press(Key.Escape);
        return Settled();
    }

    /// <summary>
    /// `Assert.Single` is a check of its own: it fails if the previous screen is still active after
    /// the move.
    /// </summary>
    private Screen Settled()
    {
        _app.RunFor(Seconds * 2);
        return Assert.Single(Scenes.FindAll<Screen>());
    }
}
