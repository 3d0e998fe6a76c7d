/*
 * Drives the social buttons as a player would, by clicking their labels, and then checks the login
 * service, its stored flag and what the screen shows. Start builds a scene with the foundation
 * services, the Facebook manager and a column of four buttons. Clicking "Log in" while online
 * brings up a panel with a test login and "Cancel", and the tests wait half a second before they
 * click there. SocialLogin and ShareSheet are read through static members.
 */
using Brenvik.Social;
using Brenvik.Vendors;
using Torvenna.Content;

namespace Torvenna.Tests.Services;

public sealed class SocialTests
{
    [Fact]
    public void A_first_start_shows_only_the_login_and_a_login_by_the_panel_swaps_the_buttons()
    {
        using var app = Start();
        var social = Platform.Service<FacebookManager>();
        Assert.True(app.HasLogged("FacebookManager: User not loggined yet"));
        Assert.Equal((true, false), (app.Shows("Log in"), app.Shows("Log out")));

        app.Click("Log in");
        app.RunFor(0.5);
        app.Click("Log in as a test player");
        app.Step(3);
        // A finished login is recorded twice, in the service and as 1 in the preferences, and a
        // logout has to clear both.
        Assert.Equal((true, 1), (social.LoginCompleted, Preferences.GetInt(FacebookManager.KEY_LOGINED)));
        Assert.True(app.Shows("Log out"));
        // The login button's object is switched off, so the search finds it only because it
        // includes inactive ones.
        Assert.False(Scenes.Find<FacebookButtonLogin>(includeInactive: true)!.Owner.IsActive);
    }

    [Fact]
    public void A_remembered_login_refreshes_its_token_at_the_next_start_and_a_logout_clears_the_flags()
    {
        using var app = Start();
        app.Click("Log in");
        app.RunFor(0.5);
        app.Click("Log in as a test player");
        app.Step(3);

        app.Restart();
        app.Step(5);
        var social = Platform.Service<FacebookManager>();
        // Nobody clicks "Log in" after the restart, so a completed login must come from what the
        // first run left behind. The single refresh shows that its token was renewed on the way.
        Assert.Equal((true, 1), (social.LoginCompleted, SocialLogin.TokenRefreshes));
        Assert.True(app.HasLogged("FacebookManager: update acesstoken"));

        app.Click("Log out");
        app.Step(2);
        Assert.Equal(
            (false, false, 0),
            (social.LoginCompleted, social.LoginProcessed, Preferences.GetInt(FacebookManager.KEY_LOGINED))
        );
        Assert.Equal((true, false), (app.Shows("Log in"), app.Shows("Log out")));
    }

    [Fact]
    public void A_cancelled_login_fails_leaves_no_login_behind_and_can_be_tried_again()
    {
        using var app = Start();
        var social = Platform.Service<FacebookManager>();
        var failed = 0;
        social.LoginFailed += () => failed++;
        app.Click("Log in");
        app.RunFor(0.5);
        app.Click("Cancel");
        app.Step(3);
        // The failure is reported once, and neither the service nor SocialLogin holds a login, so
        // the second attempt below begins logged out.
        Assert.Equal((1, false, false), (failed, social.LoginCompleted, SocialLogin.IsLoggedIn));

        Assert.Equal((true, false), (app.Shows("Log in"), app.Shows("Log out")));
        app.Click("Log in");
        app.RunFor(0.5);
        app.Click("Log in as a test player");
        app.Step(3);
        Assert.Equal((true, false), (app.Shows("Log out"), app.Shows("Log in")));
    }

    [Fact]
    public void Offline_the_buttons_only_tell_the_player()
    {
        using var app = Start();
        Device.IsOnline = false;
        app.Click("Log in");
        app.Step(2);
        // That label belongs to the login panel, so its absence shows that the click did not open
        // the panel but ended in the popup checked next.
        Assert.False(app.Shows("Log in as a test player"));
        Assert.True(app.Shows("No connection"));
    }

    [Fact]
    public void Share_hands_its_text_to_the_sheet_and_a_link_goes_to_the_browser()
    {
        using var app = Start();
        app.Click("Share");
        app.RunFor(0.5);
        // The history is compared as a whole, so one click must hand over the link exactly once.
        Assert.Equal(["https://torvenna.example/invite"], ShareSheet.History);
        Assert.True(app.Shows("https://torvenna.example/invite"));

        app.Click("Done");
        app.Step();
        app.Click("Website");
        // Single throws unless exactly one address was opened, so this also proves that sharing
        // did not send its link to the browser.
        Assert.Equal("https://torvenna.example/", app.Shell.OpenedUrls.Single().AbsoluteUri);
    }

    /// <summary>
    /// Returns the app three frames after its start. The manager stands beside the start-up entry
    /// as a scene object of its own, not in the entry's list. The scene is a function that builds
    /// new objects on each call, so nothing from the first run's buttons is carried into a restart.
    /// </summary>
    private static TestApp Start()
    {
        var app = new TestApp(
            GameContent
                .Catalog()
                .AddScene(
                    "Test",
                    () =>
                        [
                            Startup.Entry([.. Startup.Foundation()]),
                            new SceneObject("Social", new FacebookManager()),
                            Ui.Canvas(
                                "Buttons",
                                0,
                                Ui.Column(
                                    "Column",
                                    Ui.Button("Log in", Theme.Primary).With(new FacebookButtonLogin()),
                                    Ui.Button("Log out", Theme.Quiet).With(new FacebookButtonLogout()),
                                    Ui.Button("Share", Theme.Primary)
                                        .With(
                                            new ShareButton { ShareLink = "https://torvenna.example/invite" }
                                        ),
                                    Ui.Button("Website", Theme.Quiet)
                                        .With(new OpenLinkButton { url = "https://torvenna.example/" })
                                )
                            ),
                        ]
                ),
            "Test"
        );
        app.Step(3);
        return app;
    }
}
