namespace Brenvik.Tournaments.Utils;

/// <summary>Texts of tournaments.</summary>
public static class TournamentUtils
{
    /// <summary>Always the empty text; brackets name their tours themselves.</summary>
    public static string GetTournamentLabel(int tour, int totalTours) => "";
}
