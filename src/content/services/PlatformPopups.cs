using Brenvik.GDPR;
using Brenvik.Services;
using Brenvik.UI;

namespace Torvenna.Content;

/// <summary>The popups of consent, forget-me and updates.</summary>
public static class PlatformPopups
{
    /// <summary>How far below the middle of the screen the consent stands, clear of the loading screen's wordmark.</summary>
    private const float BelowTheName = -170;

    /// <summary>Says plainly what the game keeps, and can only be accepted.</summary>
    public static SceneObject Consent()
    {
        var popup = new GDPRPopup
        {
            _acceptButon = null!,
            CloseByBackButton = false,
            CloseByBackgroundClick = false,
        };
        // It comes while the loading screen waits, and stands below the name of the game.
        return PopupFrame.Around(
            popup,
            Ui.Card(
                    "Card",
                    PopupFrame.Emblem(Icons.Shield, Theme.Blue),
                    Ui.Title("Before you sail"),
                    Ui.Body(
                        "Torvenna keeps your coins, purchases, skins, settings and the number of levels you have won on this computer. Each start sails again from the first level. In files beside them it notes what you do in the game. Nothing leaves this computer: the ads, purchases and accounts in this build are tests, and nobody is paid or told."
                    ),
                    Ui.Setting(
                        "I am over 18",
                        Icons.Person,
                        Ui.CheckBox("Over 18", false, out popup._eigteenToggle)
                    ),
                    Ui.Button("Accept", Theme.Primary, out popup._acceptButon)
                )
                .Anchored(Anchor.Centre, 0, BelowTheName)
        );
    }

    /// <summary>Its texts stand as they are; the button's handler brings the accept action.</summary>
    public static SceneObject ForgetMe() =>
        PopupFrame.Message(
            PopupFrame.Emblem(Icons.Bin, Theme.Orange),
            "Forget me",
            "This erases your coins, purchases, skins, settings and every note kept about your play, and closes the game. It cannot be undone.",
            "Erase and close",
            Theme.Danger
        );

    public static SceneObject Update()
    {
        var popup = new UpdateClientVersionPopup();
        return PopupFrame.Around(
            popup,
            Ui.Card(
                "Card",
                PopupFrame.Emblem(Icons.Download, Theme.Green),
                Ui.Title("A new version"),
                Ui.Body("A newer version of Torvenna is waiting in the store."),
                Ui.Button("Update", Theme.Positive, out popup._btnUpdate).With(new UpdateVersionButton()),
                Ui.Button("Later", Theme.Quiet, out popup._btnClose)
            )
        );
    }
}
