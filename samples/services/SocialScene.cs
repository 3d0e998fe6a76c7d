/*
 * Builds a page for logging in and out, sharing an invitation and opening a site. The manager and
 * the buttons are not wired together here: the login and logout buttons carry components of their
 * own, and the page learns the outcome only from the manager's events, which Build turns into
 * messages. The share and website buttons get their texts from their own fields and take no part
 * in the login.
 */
using Brenvik.Social;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>Logging in to the social network, sharing an invitation and opening the game's site.</summary>
internal static class SocialScene
{
    public static IEnumerable<SceneObject> Build()
    {
        // The handlers are attached while the manager is still outside the scene. It joins through
        // the "Social" object in the returned list, so an event raised as it starts already has
        // its listener.
        var social = new FacebookManager();
        social.LoginSuccessed += () => SamplePage.Say("Logged in; the next start logs in by itself.");
        social.LoginFailed += () => SamplePage.Say("The login did not happen.");
        social.LogoutSuccessed += () => SamplePage.Say("Logged out.");
        // LoginCompleted is read when the event comes, not when the page is built, so the message
        // tells whether a remembered login was found valid by then.
        social.InitCompleted += () =>
            SamplePage.Say(social.LoginCompleted ? "A login is valid." : "Nobody is logged in.");
        return
        [
            Startup.Entry([.. Startup.Foundation()]),
            new SceneObject("Social", social),
            SamplePage.List(
                SamplePage.Section(
                    "Account",
                    Ui.Body("Log in once; the game remembers it and logs in again at the next start."),
                    Ui.Button("LOG IN", Theme.Primary)
                        .With(new FacebookButtonLogin())
                        .Wide(Theme.ContentWidth),
                    Ui.Button("LOG OUT", Theme.Quiet)
                        .With(new FacebookButtonLogout())
                        .Wide(Theme.ContentWidth)
                ),
                SamplePage.Section(
                    "Friends",
                    Ui.Row(
                        "Links",
                        Ui.Button("SHARE", Theme.Positive)
                            .With(
                                new ShareButton
                                {
                                    ShareLink = "Sail with me in Torvenna: https://torvenna.example/invite",
                                }
                            )
                            .Sized(440, 120),
                        Ui.Button("WEBSITE", Theme.Quiet)
                            .With(new OpenLinkButton { url = "https://torvenna.example/" })
                            .Sized(440, 120)
                    )
                )
            ),
        ];
    }
}
