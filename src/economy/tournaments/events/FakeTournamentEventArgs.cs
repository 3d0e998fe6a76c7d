namespace Brenvik.Tournaments.Events;

/// <summary>A tour has been played: which one of how many, and whether the player won a round of it.</summary>
public sealed class FakeTournamentEventArgs(int totalTours, int tour, bool youWin)
{
    public bool youWin = youWin;
    public int tour = tour;
    public int totalTours = totalTours;
}
