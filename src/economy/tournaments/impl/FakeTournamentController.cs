using Brenvik.Tournaments.Data;
using Brenvik.Tournaments.Utils;

namespace Brenvik.Tournaments.Impl;

/// <summary>Builds brackets of bots from the tournament models it holds.</summary>
public sealed class FakeTournamentController : Component
{
    public TextAsset? _fakeNamesList;
    public List<FakeTournamentModel> _tournaments = [];

    public FakeTournamentModel? GetTournamentModel(string id) => _tournaments.Find(model => model.Id == id);

    /// <summary>Null for an unknown id, and for a model with more bots than there are distinct names.</summary>
    public FakeTournamentBracket<T>? GenerateFakeTournament<T>(string tournamentId, T myPlayer)
        where T : TournamentPlayer, new()
    {
        if (GetTournamentModel(tournamentId) is not { } model)
        {
            Log.Error($"Tournament with id: {tournamentId} not exist!");
            return null;
        }

        if (model.TotalPlayers - 1 > FakeNamesGenerator.MaxNames)
        {
            Log.Error(
                $"Tournament with id: {tournamentId} can't be filled: {model.TotalPlayers - 1} bots, at most {FakeNamesGenerator.MaxNames}"
            );
            return null;
        }

        var bracket = new FakeTournamentBracket<T>(model, myPlayer, _fakeNamesList);
        bracket.Generate();
        Log.Info($"Tournament {tournamentId} Generated!");
        return bracket;
    }

    /// <summary>Models authored in code have not been through a record's loading.</summary>
    protected override void OnCreate() => _tournaments.ForEach(model => model.AfterLoad());
}
