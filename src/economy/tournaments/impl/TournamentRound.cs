/*
 * Holds one pairing, seated by the constructor or later through SetPlayers, and decided by Play.
 * Seating also writes the round and tour ids into both players, so they carry those of their
 * latest round. Revert clears the result but leaves the players seated.
 */
using Brenvik.Tournaments.Data;

namespace Brenvik.Tournaments.Impl;

/// <summary>Two participants of a tour; the higher score wins, and a coin decides a tie.</summary>
public class TournamentRound : ITournamentRound
{
    private readonly int _tourId;
    private readonly int _roundId;
    private TournamentPlayer? _playerA;
    private TournamentPlayer? _playerB;
    private int _winnerId = -1;

    public TournamentRound(int roundId, int tour, TournamentPlayer? playerA, TournamentPlayer? playerB)
    {
        (_roundId, _tourId) = (roundId, tour);
        SetPlayers(playerA, playerB);
    }

    public virtual TournamentPlayer? PlayerB => _playerB;
    public virtual TournamentPlayer? PlayerA => _playerA;
    public virtual int TourId => _tourId;
    public virtual int RoundId => _roundId;
    public virtual int WinnerId => _winnerId;

    public virtual bool IsPlayerRound(int myPlayerId) =>
        _playerA is not null && (_playerA.Id == myPlayerId || _playerB?.Id == myPlayerId);

    public virtual bool isFakeRound(int myPlayerId) =>
        _playerA is not null && _playerA.Id != myPlayerId && _playerB?.Id != myPlayerId;

    public virtual bool isEmptyRound() => _playerA is null && _playerB is null;

    /// <summary>
    /// An id that is not in the round gets player A, so check IsPlayerRound first.
    /// </summary>
    public virtual TournamentPlayer? GetOpponent(int myPlayerId) =>
        _playerA is null ? null
        : _playerA.Id == myPlayerId ? _playerB
        : _playerA;

    public virtual TournamentPlayer? GetPlayer(int id) =>
        _playerA?.Id == id ? _playerA
        : _playerB?.Id == id ? _playerB
        : null;

    public virtual void Play()
    {
        // Without both players the round stays unplayed and WinnerId stays -1.
        if (_playerA is null || _playerB is null)
            return;

        // Scores of 40 and 30 give A the win; at 30 each, a fraction of 0.7 gives it to A and 0.5
        // to B.
        var aWins =
            _playerA.Score != _playerB.Score
                ? _playerA.Score > _playerB.Score
                : Chance.Rules.Fraction() > 0.5f;
        _winnerId = (aWins ? _playerA : _playerB).Id;
    }

    public void SetPlayers(TournamentPlayer? playerA, TournamentPlayer? playerB)
    {
        // A pair lacking one side is ignored whole, which also lets the constructor make an empty
        // round.
        if (playerA is null || playerB is null)
            return;

        (_playerA, _playerB) = (playerA, playerB);
        foreach (var player in (TournamentPlayer[])[playerA, playerB])
            (player.roundId, player.tourId) = (_roundId, _tourId);
    }

    /// <summary>Unplays the round, and gives its players their first scores back.</summary>
    public void Revert()
    {
        _winnerId = -1;
        // Score's setter raises OnChanged, so listeners hear of the restored value.
        foreach (var player in (TournamentPlayer?[])[_playerA, _playerB])
            player?.Score = player.OriginScore ?? player.Score;
    }
}
