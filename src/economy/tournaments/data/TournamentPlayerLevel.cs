namespace Brenvik.Tournaments.Data;

/// <summary>How hard a participant plays. Declared for records; nothing reads it yet.</summary>
public enum TournamentPlayerLevel
{
    Easy = 0,
    Normal = 1,
    Medium = 2,
    Hard = 3,
}
