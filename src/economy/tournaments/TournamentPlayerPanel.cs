/*
 * Draws one round in two steps. SetRoundData comes first and stores the round; UpdateData reads
 * the same object again after play, so players seated in the meantime appear then. Both write the
 * two sides through Show.
 */
using Brenvik.Data.CountryFlags;
using Brenvik.Tournaments.Data;
using Brenvik.Tournaments.Impl;

namespace Brenvik;

/// <summary>One round of a bracket: the tour, both sides' flags, names and scores, and who won once it is played.</summary>
public sealed class TournamentPlayerPanel : Component
{
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    public required Label _infoLabel;
    public required Image _playerAvatar;
    public required Label _playerName;
    public required Image _botAvatar;
    public required Label _botName;

    private ITournamentRound? _round;

    public ITournamentRound? Round => _round;

    public void SetRoundData(ITournamentRound round, string tourLabel, FlagsSettings flags)
    {
        _infoLabel.Text = $"Tournament {tourLabel}";
        _round = round;
        // Rounds after the first tour have no players until the tour before them is played.
        if (round.isEmptyRound())
        {
            (_playerName.Text, _botName.Text) = ("???", "???");
            return;
        }

        Show(round, flags);
    }

    /// <summary>For a played round: the winner stands out, the loser greys.</summary>
    public void UpdateData(FlagsSettings flags)
    {
        if (_round is null || _round.isEmptyRound())
            return;

        Show(_round, flags);
        // Call this once the round is played: while WinnerId is -1 no player is found, and side B
        // would be coloured as the winner.
        var aWon = _round.GetPlayer(_round.WinnerId) == _round.PlayerA;
        (_playerAvatar.Color, _playerName.Color) = aWon ? (Color.White, Color.Black) : (Grey, Grey);
        (_botAvatar.Color, _botName.Color) = aWon ? (Grey, Grey) : (Color.White, Color.Black);
    }

    private void Show(ITournamentRound round, FlagsSettings flags)
    {
        Write(round.PlayerA, _playerAvatar, _playerName, flags);
        Write(round.PlayerB, _botAvatar, _botName, flags);
    }

    private static void Write(TournamentPlayer? player, Image avatar, Label name, FlagsSettings flags)
    {
        // A missing side keeps what its image and label showed before.
        if (player is null)
            return;

        avatar.Sprite = flags.FlagOf(player.avatarId);
        name.Text = $"{player.Name}\nScore:{player.Score}";
    }
}
