/*
 * Shows a page of buttons that open popups, and defines four of those popups. Register ties each
 * popup's identifier to its builder, and the buttons open popups by identifier alone. Build
 * creates the popup service, subscribes the page's log to its events and starts it together with a
 * phrasebook. Numbered popups open one another through OpenNumbered, which passes each its number
 * as data.
 */
using Brenvik;
using Brenvik.Services;
using Brenvik.UI;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>A popup that opens further ones in each show mode, and the popups that come ready-made.</summary>
internal static class PopupsScene
{
    /// <summary>
    /// Looked up anew at each use, so it works only once the popup service has been registered.
    /// </summary>
    private static IPopupsManager Popups => ServiceLocator.Get<IPopupsManager>()!;

    public static bool IsPopupOpen() => Popups.IsPopupShowing();

    public static void Register(Catalog catalog) =>
        catalog
            .AddPopup(POPUP.Project, Numbered)
            .AddPopup(POPUP.Vip, FullScreen)
            .AddPopup(POPUP.GDPR, Insistent)
            .AddPopup(POPUP.Update, Toast);

    public static IEnumerable<SceneObject> Build()
    {
        var service = InterfaceContent.PopupService();
        // Taken straight from the object just made and not through the locator, as the scene that
        // starts the service is still being built.
        var manager = service.Require<IPopupsManager>();
        manager.PopupOpenedEvent += () =>
            SamplePage.Say($"A popup is in front; {manager.GetOpenPopupsCount()} open.");
        manager.PopupsAllClosedEvent += () => SamplePage.Say("All popups are closed.");

        // The keys must match the title and description given to the message button below; the
        // phrasebook returns an unknown key unchanged.
        var phrasebook = new Phrasebook
        {
            Terms =
            {
                ["OrdersTitle"] = "New orders",
                ["OrdersText"] = "The convoy sails at dawn. Escort it through the strait and lose no ship.",
            },
        };
        return
        [
            SamplePage.List(
                SamplePage.Section(
                    "Show modes",
                    Ui.Body("A popup can stack on the one in front, replace it, or give way to it."),
                    Ui.Button("OPEN A POPUP", Theme.Primary, () => OpenNumbered(1, PopupShow.STACK))
                        .Wide(Theme.ContentWidth)
                ),
                SamplePage.Section(
                    "Kinds",
                    Opener(
                        "Message",
                        Icons.Info,
                        new ButtonOpenPopupMessage { title = "OrdersTitle", description = "OrdersText" }
                    ),
                    Opener(
                        "No connection",
                        Icons.Cloud,
                        new ButtonOpenPopup { PopupUniqueID = POPUP.ConnectionProblem }
                    ),
                    Opener(
                        "Must be answered",
                        Icons.Warning,
                        new ButtonOpenPopup { PopupUniqueID = POPUP.GDPR }
                    ),
                    Opener(
                        "Without overlay",
                        Icons.Bell,
                        new ButtonOpenPopup { PopupUniqueID = POPUP.Update }
                    ),
                    Opener("Full screen", Icons.Anchor, new ButtonOpenPopup { PopupUniqueID = POPUP.Vip })
                )
            ),
            Startup.Entry(Startup.Service(phrasebook), service),
        ];
    }

    private static SceneObject Opener(string text, Sprite icon, PopupButton opens) =>
        Ui.Button(text, Theme.Secondary, icon: icon).Sized(Theme.ContentWidth, 124).With(opens);

    /// <summary>
    /// Sends the number along as the popup's data. A null result means that the popup was not
    /// shown, which the log then tells.
    /// </summary>
    private static void OpenNumbered(int number, PopupShow mode)
    {
        if (Popups.ShowPopup(POPUP.Project, mode, number) is null)
            SamplePage.Say($"Popup {number} gave way: another is showing.");
    }

    /// <summary>
    /// Builds a popup that learns its number only when it is shown. The content callback stores the
    /// number in a local that the buttons also capture, so a press uses the latest value: in popup
    /// 2, each of the three mode buttons asks for popup 3.
    /// </summary>
    private static SceneObject Numbered()
    {
        var number = 0;
        var title = Ui.Title(out var heading);
        var below = Ui.Body(out var count);
        var content = new SampleContent(data =>
        {
            // The data arrives as an object array even for a single value, so the number is its
            // first element and must have been passed as an int. Taking one off the open count
            // leaves out this popup itself: with three open, the text says 2.
            number = (int)((object[])data!)[0];
            heading.Text = $"Popup {number}";
            count.Text = $"Hidden below it: {Popups.GetOpenPopupsCount() - 1}";
        });
        // The same content object goes to the popup and into the card, so that the data reaches
        // the labels on show.
        return PopupFrame.Card(
            new Popup { _content = content },
            content,
            title,
            below,
            Next("Stack another", Theme.Positive, PopupShow.STACK),
            Next("Replace this one", Theme.Secondary, PopupShow.REPLACE_CURRENT),
            Next("Only if alone", Theme.Quiet, PopupShow.DONT_SHOW_IF_OTHERS_SHOWING),
            Ui.TextButton("Close them all", out _).OnClick(() => Popups.CloseAllPopups())
        );

        // Reads number when pressed, not when the button is made, at which time it is still 0.
        SceneObject Next(string text, ButtonStyle style, PopupShow mode) =>
            Ui.Button(text, style, () => OpenNumbered(number + 1, mode)).Wide(Theme.ContentWidth);
    }

    /// <summary>
    /// With both ways of dismissal turned off, the button is the way out that this card offers, so
    /// it must keep its ButtonCloseCurrent.
    /// </summary>
    private static SceneObject Insistent() =>
        PopupFrame.Card(
            new Popup { CloseByBackButton = false, CloseByBackgroundClick = false },
            PopupFrame.Emblem(Icons.Warning, Theme.Red),
            Ui.Title("Battle stations"),
            Ui.Body("Neither Escape nor a press beside it closes this one."),
            Ui.Button("AYE AYE", Theme.Positive).With(new ButtonCloseCurrent())
        );

    private static SceneObject Toast()
    {
        // Made before the row, because the close button in it needs this popup's Close.
        var popup = new Popup { WithoutOverlay = true };
        var toast = Ui.Row(
            "Toast",
            Ui.Icon(Icons.Bell).Tinted(Theme.Gold),
            Ui.Label("The page behind stays usable").Growing(),
            Ui.IconButton(Icons.Close, Theme.Quiet, popup.Close)
        );
        return PopupFrame.Around(
            popup,
            toast
                .On(Panels.Tile)
                .Sized(SamplePage.BodyWidth, 180)
                .Padded(new(40, 0))
                .Anchored(Anchor.Bottom, y: Theme.Margin)
        );
    }

    /// <summary>
    /// Leaves the popup's closing flags at their defaults, which its text relies on when it
    /// promises that Escape works.
    /// </summary>
    private static SceneObject FullScreen() =>
        PopupFrame.FullScreen(
            new Popup(),
            "Harbour",
            Ui.Pill("Balance", Ui.Icon(Icons.Coin, 60), Ui.Label("1,200")),
            Ui.Column(
                    "Prize",
                    Ui.Showcase(Icons.Chest, 360),
                    Ui.Title("A whole screen"),
                    Ui.Body("It is still a popup: Escape closes it.")
                )
                .Anchored(Anchor.Centre, y: 100)
        );
}
