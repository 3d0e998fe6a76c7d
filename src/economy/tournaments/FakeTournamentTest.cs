/*
 * Runs a bot bracket from start to finish. StartTournament gets it from the controller, hands out
 * flag keys, subscribes to it and starts Play, which builds a panel for each round and then plays
 * a tour after each wait. PlayTournament calls back into OnTourComplete, which redraws the panels
 * of the tour just played.
 */
using Brenvik.Data.CountryFlags;
using Brenvik.Tournaments.Data;
using Brenvik.Tournaments.Events;
using Brenvik.Tournaments.Impl;
using Brenvik.Utils;

namespace Brenvik;

/// <summary>A test screen that plays a bracket of bots with flags for avatars, one tour every five seconds.</summary>
public sealed class FakeTournamentTest : Component
{
    private const float SecondsPerTour = 5;

    public required ScrollView _scroller;

    /// <summary>A panel with a <see cref="TournamentPlayerPanel"/>, copied into the scroller for every round.</summary>
    public required Template _playerPanelPrefabTemplate;
    public required FlagsSettings _flagSettings;
    public TournamentPlayer _myPlayer = new();
    public string _tournamentId = "";

    private FakeTournamentController _controller = null!;
    private FakeTournamentBracket<TournamentPlayer>? _tournament;
    private Routine? _play;
    private readonly List<TournamentPlayerPanel> _panels = [];

    public FakeTournamentBracket<TournamentPlayer>? Tournament => _tournament;

    public void StartTournament()
    {
        if (_tournament is not null)
        {
            // The old routine stops before its bracket and panels go, or it would keep playing
            // beside the new one.
            _play?.Stop();
            _tournament.Dispose();
            _tournament = null;
            _scroller.Content.DestroyChildren();
            _panels.Clear();
        }

        _tournament = _controller.GenerateFakeTournament(_tournamentId, _myPlayer);
        if (_tournament is null || _controller.GetTournamentModel(_tournamentId) is not { } model)
            return;

        // A copy, so that shuffling leaves the order of the asset's list alone.
        var flags = _flagSettings.FlagsProvider.ToList();
        flags.Shuffle();
        _myPlayer.avatarId = Device.Region;
        // The pairs are already drawn, and the draw puts the player first whatever the score, so
        // setting it here does not change the opponent.
        _myPlayer.Score = (int)(Chance.Rules.Fraction() * model.startBotFakeScore);
        flags.Shuffle();
        var keys = flags.Take(model.TotalPlayers).Select(flag => flag.Name).ToList();
        var players = _tournament.GetReadOnlyPlayers();
        // The player is at index 0, so keys[0] is skipped and the first bot takes keys[1]. With
        // fewer flags than players, the remaining bots keep the avatar ids the bracket gave them.
        for (var k = 0; k < players.Count && k < keys.Count; k++)
        {
            if (players[k].Id != _myPlayer.Id)
                players[k].avatarId = keys[k];
        }

        _tournament.OnTourComplete += OnTourComplete;
        _play = StartRoutine(Play(_tournament));
    }

    protected override void OnCreate() => _controller = Owner.Require<FakeTournamentController>();

    protected override void OnStart() => StartTournament();

    private IEnumerator<Wait> Play(FakeTournamentBracket<TournamentPlayer> tournament)
    {
        // The controller has already generated this bracket, so the call returns at once.
        tournament.Generate();
        foreach (var round in tournament.GetAllRounds())
        {
            var panel = _playerPanelPrefabTemplate
                .Instantiate(_scroller.Content)
                .Require<TournamentPlayerPanel>();
            panel.SetRoundData(round, tournament.GetTourLabel(round.TourId), _flagSettings);
            _panels.Add(panel);
        }

        while (!tournament.IsComplete)
        {
            yield return Wait.Seconds(SecondsPerTour);
            // Raised before the tour is played, so it counts in the coming round: against an
            // opponent with 80, a fraction of 0.5 adds 40. A player who is knocked out has no next
            // round and gains nothing.
            if (tournament.GetNextPlayerRound()?.GetOpponent(_myPlayer.Id) is { } opponent)
                _myPlayer.Score += (int)(Chance.Rules.Fraction() * opponent.Score);
            tournament.PlayTournament();
            yield return Wait.Frame;
        }
        yield return Wait.Frame;
    }

    private void OnTourComplete(FakeTournamentEventArgs args)
    {
        Log.Info($"Tour {args.tour} Complete");
        // Panels of the next tour keep their placeholders until that tour is played, although its
        // players are already seated.
        foreach (var panel in _panels.Where(panel => panel.Round?.TourId == args.tour))
            panel.UpdateData(_flagSettings);
        if (_tournament?.IsComplete != true)
            return;

        // The last tour has a single round, so winning a round of it means winning the tournament.
        Log.Info($"Tournament complete you {(args.youWin ? "Win" : "Loose")}");
        if (!args.youWin)
            Log.Info($"Winner is {_tournament.GetPlayer(_tournament.WinnerId)?.Name}");
    }
}
