/*
 * Runs the popup manager inside a test app and checks what players and callers see of it: which
 * popup is in front, how many are open, the overlay, the time scale and the analytics events. The
 * constructor builds the catalogue, then the manager, then an overlay on a canvas, and a test
 * opens popups from there. `Show` opens one synchronously on the stack; tests of the asynchronous
 * way call the manager and step two frames. xUnit makes a new instance for each test case, so the
 * event list and the counter start afresh.
 */
using Brenvik;
using Brenvik.UI;
using static Torvenna.Tests.Engine.Boxes;

namespace Torvenna.Tests.UI;

public sealed class PopupTests : IDisposable
{
    /// <summary>
    /// Length of the closing clip, whose end destroys the popup; a test that waits for a popup to
    /// vanish by itself must run for longer than this.
    /// </summary>
    private const float ClosingSeconds = 0.3f;

    /// <summary>
    /// The override sends `Project` to the template `Popups/Bare`. The catalogue has no
    /// `Popups/Project`, so without it that popup could not load.
    /// </summary>
    private readonly PopupsManagerConfig _config = new()
    {
        ControlTimeScale = true,
        PopupPrefabOverrides = [new() { PopupType = POPUP.Project, StringValue = "Bare" }],
    };
    private readonly TestApp _app;
    private readonly IPopupsManager _popups;
    private readonly Image _overlay;
    private readonly List<string> _analytics;
    /// <summary>
    /// Counts how often the manager reported that no popup is left; the tests expect exactly one
    /// report for a whole stack.
    /// </summary>
    private int _timesAllClosed;

    public PopupTests()
    {
        // The app comes first, since the manager created below takes its settings and templates
        // from this catalogue. `Popups/NotEnoughCoins` yields an object without a `Popup`, and the
        // two purchase popups have no template, which gives the missing-template test its
        // different failures.
        _app = new(
            new Catalog()
                .Add("ServiceConfigs/PopupsManager", _config)
                .AddTemplate("Popups/Vip", () => Animated(new()))
                .AddTemplate("Popups/Update", () => Animated(new()))
                .AddTemplate(
                    "Popups/GDPR",
                    () => Animated(new() { CloseByBackButton = false, CloseByBackgroundClick = false })
                )
                .AddTemplate("Popups/Bare", () => Animated(new() { WithoutOverlay = true }))
                .AddTemplate("Popups/NotEnoughCoins", () => new("No popup"))
                .AddTemplate("Popups/Message", Message)
        );
        _analytics = FakeService.Analytics();
        // The lookup goes by the popup's own ID, so this one serves `PurchaseFailed` but not
        // `PurchaseSuccess`. The null before it in `basePopups` makes the search step over an
        // empty slot.
        var fallback = new Template(
            "Fallback",
            () => Animated(new() { PopupUniqueID = POPUP.PurchaseFailed })
        );
        _popups = SceneObject
            .Create("Popups", new PopupsManager { basePopups = [null, fallback] })
            .Require<IPopupsManager>();
        _popups.PopupsAllClosedEvent += () => _timesAllClosed++;
        OnCanvas(Box("Overlay", 1080, 1920, new PopupOverlay()).As(out var overlay));
        _overlay = overlay.Require<Image>();
        _app.Step();
    }

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Vip and then Update are asked for in the same mode. When stacked, the count is 2 although
    /// only Update is found in the scene, because the popup beneath is hidden but still open; when
    /// replacing, Vip's closing is logged before Update's opening.
    /// </summary>
    [Theory]
    [InlineData(PopupShow.DONT_SHOW_IF_OTHERS_SHOWING, POPUP.Vip, 1, "opened Vip")]
    [InlineData(PopupShow.REPLACE_CURRENT, POPUP.Update, 1, "opened Vip,closed Vip,opened Update")]
    [InlineData(PopupShow.STACK, POPUP.Update, 2, "opened Vip,opened Update")]
    public void The_mode_decides_what_becomes_of_the_popup_in_front(
        PopupShow mode,
        POPUP inFront,
        int open,
        string events
    )
    {
        _popups.ShowPopupAsync(POPUP.Vip, mode);
        _popups.ShowPopupAsync(POPUP.Update, mode);
        _app.Step(2);

        Assert.Equal(inFront, Assert.Single(Scenes.FindAll<Popup>()).GetPopupUniqueID);
        Assert.True(_popups.IsPopupShowing(inFront));
        Assert.Equal(open, _popups.GetOpenPopupsCount());
        // Update counts as having been shown only where the mode let it open; in the first row it
        // was turned away.
        Assert.Equal(inFront == POPUP.Update, _popups.IsPopupWasShowed(POPUP.Update));
        Assert.Equal(events, string.Join(',', _analytics).Replace("bv_popup_", ""));
        Assert.Equal(0, _timesAllClosed);
    }

    [Fact]
    public void Each_escape_closes_one_popup_and_counts_it_once_and_time_returns_with_the_last()
    {
        var below = Show(POPUP.Vip);
        var above = Show(POPUP.Update);

        // Only the frames of the key press pass here, so the upper popup is still playing its
        // closing clip and is alive, while the one below is already back. Time stays held because
        // one popup remains.
        _app.Press(Key.Escape);
        Assert.True(below.IsShowing && above.IsAlive() && _overlay.Enabled);
        Assert.Equal(0, Time.Scale);

        _app.Press(Key.Escape);
        _app.RunFor(ClosingSeconds + 0.1);
        // The first two events are the openings, so the slice holds only the closings. One line
        // for each shows that the end of the clip, which destroys the popup, does not log it
        // again.
        Assert.Equal(["bv_popup_closed Update", "bv_popup_closed Vip"], _analytics[2..]);
        Assert.Equal((1, 1, false), (_timesAllClosed, Time.Scale, _overlay.Enabled));
        Assert.Empty(Scenes.FindAll<Popup>(includeInactive: true));
    }

    /// <summary>
    /// Project stands over two popups that want the overlay, yet its own setting rules and the
    /// overlay is off.
    /// </summary>
    [Fact]
    public void The_overlay_follows_the_popup_in_front_and_closes_only_one_that_allows_it()
    {
        Show(POPUP.Vip);
        Show(POPUP.GDPR);
        Show(POPUP.Project);
        Assert.False(_overlay.Enabled);

        // GDPR is beneath Project at this point, and asking to close it leaves it open: once
        // Project has gone, GDPR is in front. It refuses both the background and the back button,
        // so neither the tap nor Escape moves it.
        _popups.ClosePopup(POPUP.GDPR);
        _popups.ClosePopup(POPUP.Project);
        _app.Tap(new(5, 5));
        _app.Press(Key.Escape);
        Assert.True(_popups.IsPopupShowing(POPUP.GDPR));

        // A direct call closes GDPR in spite of its settings. That brings back Vip, which keeps
        // the default settings and so goes with the next tap.
        _popups.CloseCurrentPopup();
        _app.Tap(new(5, 5));
        Assert.False(_popups.IsPopupShowing() || _overlay.Enabled);
    }

    /// <summary>
    /// However the two popups go, there must be one all-closed event, a count of 0 and no overlay.
    /// </summary>
    [Theory]
    [InlineData("the one below is destroyed")]
    [InlineData("both are destroyed")]
    [InlineData("all are closed")]
    public void The_overlay_never_outlives_the_popups(string how)
    {
        var below = Show(POPUP.Vip);
        var above = Show(POPUP.Update);

        if (how == "all are closed")
            _popups.CloseAllPopups();
        // Destroys the object directly, without asking the manager to close it, so the manager has
        // to notice the loss by itself.
        below.Owner.DestroyNow();
        if (how == "the one below is destroyed")
            above.Close();
        // Does at once what the end of the closing clip would do. In the row where both are
        // destroyed, no `Close` comes before it.
        above.DestroyPopup();
        _app.Step();

        Assert.Equal((1, 0, false), (_timesAllClosed, _popups.GetOpenPopupsCount(), _overlay.Enabled));
    }

    [Fact]
    public void A_popup_that_closes_as_it_opens_does_not_leave_time_held()
    {
        // The popup closes itself from within its own opened event. Were time stopped only after
        // that event, nothing would be left to start it again.
        _popups.ShowPopupAsync<Popup>(
            POPUP.Vip,
            PopupShow.STACK,
            popup => popup.PopupOpenedEvent += _ => popup.Close()
        );
        _app.Step(2);

        Assert.Equal((1, 1, false), (_timesAllClosed, Time.Scale, _overlay.Enabled));
    }

    /// <summary>
    /// A lone argument arrives as an array of one, while a list of two arrives as those two and not
    /// wrapped once more.
    /// </summary>
    [Fact]
    public void Content_gets_its_data_as_an_array()
    {
        Assert.Equal(
            new object[] { "one" },
            _popups.ShowPopup(POPUP.Vip, PopupShow.STACK, "one")!.Require<DataSpy>().Data
        );
        Assert.Equal(
            new object[] { 1, 2 },
            _popups.ShowPopup(POPUP.Vip, PopupShow.STACK, [1, 2])!.Require<DataSpy>().Data
        );
    }

    [Fact]
    public void A_missing_template_is_logged_and_only_the_synchronous_show_falls_back()
    {
        // A fallback for this popup exists, but the asynchronous way only logs the failure; line
        // for line the same request made synchronously at the end of the test opens it.
        _popups.ShowPopupAsync(POPUP.PurchaseFailed, PopupShow.STACK);
        _popups.ShowPopupAsync(POPUP.NotEnoughCoins, PopupShow.STACK);
        _app.Step(2);
        _app.ExpectError("PopupsManager can't load Popups/PurchaseFailed");
        _app.ExpectError("PopupsManager can't find Popup conponent on Popups/NotEnoughCoins");

        // Neither a template nor a fallback carries this ID, so the result is null.
        Assert.Null(_popups.ShowPopup(POPUP.PurchaseSuccess, PopupShow.STACK));
        _app.ExpectError("PopupManager popup not founded: PurchaseSuccess");
        _app.ExpectError("PurchaseSuccess");
        Assert.False(_popups.IsPopupShowing());

        Assert.Equal("Fallback", Show(POPUP.PurchaseFailed).Owner.Name);
        _app.ExpectError("Popups/PurchaseFailed");
    }

    [Fact]
    public void Accepting_a_message_runs_its_callback_once_and_closes_that_popup_only()
    {
        FakeService.UpperCaseTranslation();
        var accepted = 0;
        var message = _popups.ShowPopup<MessagePopup>(POPUP.Message, PopupShow.STACK)!;
        // The second `Init` must replace the first callback: if both ran, `accepted` would be 11
        // and not 1.
        message.Init("first", "", () => accepted += 10);
        // The tuple lets one expression both count and open Vip. Vip is then in front while the
        // click is still being handled, so the message has to close itself and not whichever popup
        // is current.
        message.Init("title", "", () => (accepted, _) = (accepted + 1, Show(POPUP.Vip)));
        Assert.Equal(["TITLE"], _app.Texts());

        _app.Click("Accept");

        Assert.Equal((1, 1), (accepted, _popups.GetOpenPopupsCount()));
        Assert.True(_popups.IsPopupShowing(POPUP.Vip));
    }

    /// <summary>
    /// Builds the object behind a template. The show parameter leads from New to Open and from Open
    /// to Closing, and the end of the closing clip destroys the popup. The animator runs on
    /// unscaled time because open popups hold the time scale at 0, where a scaled clip would never
    /// end.
    /// </summary>
    private static SceneObject Animated(Popup popup) =>
        new(
            "Popup",
            new RectTransform(),
            new Canvas { Order = 1 },
            popup._content = new DataSpy(),
            popup,
            new Animator { Unscaled = true }
                .State("New")
                .State("Open")
                .State("Closing", new AnimationClip(ClosingSeconds).AtEnd(popup.DestroyPopup))
                .When(Popup.ShowParameter, true, "New", "Open")
                .When(Popup.ShowParameter, false, "Open", "Closing")
        );

    private static SceneObject Message()
    {
        // The same two instances are set on the popup and placed on child objects below, so that
        // the popup writes to the text and hears the button that are really in the scene.
        var popup = new MessagePopup { TitleText = new(), acceptButton = new() };
        return Animated(popup)
            .With(Caption("", popup.TitleText), Box("Accept", 200, 100, popup.acceptButton));
    }

    /// <summary>
    /// Only for popups that can open: the manager returns null when it finds neither template nor
    /// fallback.
    /// </summary>
    private Popup Show(POPUP type) => _popups.ShowPopup(type, PopupShow.STACK)!;
}
