/*
 * Shows how screens are opened, stacked and given data. Register ties three screen ids to the
 * methods that build them, and Build starts the screen service with Harbour as the first screen.
 * From there a button opens Fleet, and a click on a row opens Vessel with that row's vessel as its
 * data.
 */
using Brenvik;
using Brenvik.Services;
using Brenvik.UI;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>Three screens deep: a harbour that stays loaded, a list that does not, and a screen that is given data.</summary>
internal static class ScreensScene
{
    /// <summary>
    /// Harbour is marked to stay, so it alone gives false; an open Fleet or Vessel gives true.
    /// </summary>
    public static bool CanGoBack() => Scenes.FindAll<Screen>().Exists(screen => !screen.AlwaysStayOnScene);

    /// <summary>
    /// Passes the methods themselves, so nothing is built at registration. The ids must be the ones
    /// used by the start component, the button and the rows below.
    /// </summary>
    public static void Register(Catalog catalog) =>
        catalog
            .AddScreen(SCREEN.Project, Harbour)
            .AddScreen(SCREEN.Fleet, Fleet)
            .AddScreen(SCREEN.Vessel, Vessel);

    public static IEnumerable<SceneObject> Build()
    {
        var screens = new ScreenService();
        // Subscribed before the service is handed to Startup, so that the opening of the first
        // screen is logged as well.
        screens.ScreenShowedEvent += id => SamplePage.Say($"Screen {id} has opened.");
        return
        [
            SamplePage.Free(),
            Startup.Entry(
                Startup.Service(screens).With(new ShowScreenOnStart { _startScreen = SCREEN.Project })
            ),
        ];
    }

    private static SceneObject Harbour() =>
        Framed(
            new() { _alwaysStayOnScene = true },
            "Harbour",
            Ui.Column(
                    "Welcome",
                    Ui.Picture(Branding.Emblem).Sized(380),
                    Ui.Body("The first screen is never closed."),
                    Ui.Button("FLEET", Theme.Primary, icon: Icons.Ship)
                        .With(new ButtonShowScreen { _screen = SCREEN.Fleet })
                )
                .Spaced(56)
        );

    private static SceneObject Fleet()
    {
        // The lambda keeps its own vessel for the click, and looks the service up only then, not
        // while the list is being built.
        var rows = SampleVessel.All.Select(vessel =>
            vessel.Row(() => ServiceLocator.Get<IScreenService>()!.ShowScreenAsync(SCREEN.Vessel, vessel))
        );
        return Framed(
            new(),
            "Fleet",
            Ui.ScrollList("Vessels", out _, [.. rows])
                .Stretched(new(0, ScreenFrame.HeaderHeight, 0, Theme.Gap))
        );
    }

    private static SceneObject Vessel()
    {
        // Portrait attaches the SampleContent that Require finds here. Giving it to the screen as
        // _content links the vessel passed to ShowScreenAsync with the portrait's own Show.
        var portrait = SampleVessel.Portrait();
        return Framed(new() { _content = portrait.Require<SampleContent>() }, "Vessel", portrait);
    }

    /// <summary>Takes only the body of the sample's page, so that the log stays in view.</summary>
    private static SceneObject Framed(Screen screen, string title, SceneObject contents) =>
        ScreenFrame.Around(
            screen,
            Ui.Panel(
                    title,
                    Panels.Card,
                    contents,
                    ScreenFrame.Header(Ui.Heading(title), leadsBack: !screen.AlwaysStayOnScene)
                )
                .Stretched(SamplePage.BodyInsets)
        );
}
