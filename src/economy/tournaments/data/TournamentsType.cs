namespace Brenvik.Tournaments.Data;

/// <summary>How a tournament is played.</summary>
public enum TournamentsType
{
    /// <summary>A knock-out bracket.</summary>
    PlayOff = 0,
}
