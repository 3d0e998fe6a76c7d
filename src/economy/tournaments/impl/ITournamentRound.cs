using Brenvik.Tournaments.Data;

namespace Brenvik.Tournaments.Impl;

/// <summary>A round of a bracket, as views read it.</summary>
public interface ITournamentRound
{
    TournamentPlayer? PlayerB { get; }
    TournamentPlayer? PlayerA { get; }
    int TourId { get; }
    int RoundId { get; }

    /// <summary>-1 while unplayed.</summary>
    int WinnerId { get; }

    bool IsPlayerRound(int myPlayerId);

    /// <summary>A round between two bots.</summary>
    bool isFakeRound(int myPlayerId);

    bool isEmptyRound();
    TournamentPlayer? GetOpponent(int myPlayerId);
    TournamentPlayer? GetPlayer(int id);
}
