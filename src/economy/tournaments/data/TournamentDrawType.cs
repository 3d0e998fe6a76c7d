namespace Brenvik.Tournaments.Data;

/// <summary>How the bots are drawn before they are ranked.</summary>
public enum TournamentDrawType
{
    Random = 0,
}
