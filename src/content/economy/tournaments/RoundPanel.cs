/*
 * Builds a card with a caption on top and two like sides around "VS", then gives the caption,
 * avatars and names to a TournamentPlayerPanel inside it. The card holds no tournament data of its
 * own: its caption and names start empty and both avatars start as the plain flag.
 */
using Brenvik;

namespace Torvenna.Content;

/// <summary>A round of a bracket on a light card: the tour, then the player's side against the opponent's.</summary>
public static class RoundPanel
{
    public const string Address = "Tournaments/RoundPanel";

    /// <summary>
    /// Each side takes 366, a 96 flag and a 270 name, before any spacing, which leaves 248 for the
    /// margins and "VS".
    /// </summary>
    private const float SidesWidth = 980;

    private static readonly Color Card = Color.Hex(0xe9edf8);

    /// <summary>
    /// Arguments are evaluated from left to right, so the panel component must stay after the sides
    /// whose out variables it reads.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Panel(
                "Round",
                Panels.Rounded,
                Ui.Caption("", out var info).Tinted(Theme.Navy).Anchored(Anchor.Top, 0, 14),
                Side(out var playerAvatar, out var playerName).Anchored(Anchor.Left, 30, -18),
                Ui.Heading("VS").Tinted(Theme.Orange).Anchored(Anchor.Centre, 0, -18),
                Side(out var botAvatar, out var botName).Anchored(Anchor.Right, 30, -18),
                new TournamentPlayerPanel
                {
                    _infoLabel = info,
                    _playerAvatar = playerAvatar,
                    _playerName = playerName,
                    _botAvatar = botAvatar,
                    _botName = botName,
                }
            )
            .Tinted(Card)
            .Sized(SidesWidth, 210);

    private static SceneObject Side(out Image avatar, out Label name) =>
        Ui.Row(
            "Side",
            Ui.Picture(Icons.Flag, out avatar).Sized(96, 64),
            Ui.Label("", out name).FontSize(32).Tinted(Theme.Night).Sized(270, 100)
        );
}
