/*
 * Generate draws the players and builds the rounds of each tour; PlayTournament then plays one
 * tour per call. _rounds is keyed by tour number from 1: the first tour holds the drawn pairs, and
 * later tours stay empty until the winners before them are seated. _currentTour is the last tour
 * played, 0 before the first.
 */
using System.Globalization;
using Brenvik.Tournaments.Data;
using Brenvik.Tournaments.Events;
using Brenvik.Tournaments.Utils;
using Brenvik.Utils;

namespace Brenvik.Tournaments.Impl;

/// <summary>A knock-out bracket of the player and bots, played one tour at a time. It lives in memory only.</summary>
public sealed class FakeTournamentBracket<T> : IDisposable
    where T : TournamentPlayer, new()
{
    private readonly FakeTournamentModel _model;
    private readonly T _myPlayer;
    private readonly TextAsset? _fakeNameListAsset;
    private readonly Dictionary<int, List<TournamentRound>> _rounds = [];
    private List<T> _players = [];
    private int _winnerId = -1;
    private int _currentTour;
    private int _totalTours;
    private int _totalRounds;
    private bool _isGenerated;

    public FakeTournamentBracket(FakeTournamentModel model, T myPlayer, TextAsset? fakeNameListAsset) =>
        (_model, _myPlayer, _fakeNameListAsset) = (model, myPlayer, fakeNameListAsset);

    public Action<FakeTournamentEventArgs>? OnTourComplete;

    /// <summary>
    /// Before Generate both counters are 0 and this is true, which is why PlayTournament checks for
    /// missing rounds first.
    /// </summary>
    public bool IsComplete => _currentTour == _totalTours;
    public string TournamentId => _model.Id;
    public int CurrentTour => _currentTour;
    public int TotalTours => _totalTours;
    public int TotalRounds => _totalRounds;
    public int WinnerId => _winnerId;
    public T MyPlayer => _myPlayer;

    /// <summary>Draws the participants and pairs them for the first tour; later calls do nothing.</summary>
    public void Generate()
    {
        if (_isGenerated)
            return;

        (_currentTour, _isGenerated) = (0, true);
        _players = Draw();
        // Pairing and halving rely on a power of two, which the model's AfterLoad sets for a
        // play-off: 8 players give 3 tours.
        _totalTours = (int)Math.Log2(_players.Count);
        var (round, count) = (0, _players.Count);
        // With 8 players, tour 1 gets rounds 1 to 4, tour 2 gets rounds 5 and 6, and tour 3 gets
        // round 7. Round ids run on across tours.
        for (var tour = 1; tour <= _totalTours; tour++, count /= 2)
        {
            var rounds = _rounds[tour] = [];
            for (var j = 0; j < count; j += 2)
                rounds.Add(
                    new(++round, tour, tour == 1 ? _players[j] : null, tour == 1 ? _players[j + 1] : null)
                );
        }
        _totalRounds = round;
    }

    /// <summary>Plays the next tour and moves its winners on. A complete bracket has nothing left to play.</summary>
    public void PlayTournament()
    {
        if (_rounds.Count == 0)
        {
            Log.Error("Tournament bracket not generated!");
            return;
        }

        if (IsComplete)
        {
            Log.Warning($"Tournament {TournamentId} is complete already");
            return;
        }

        // Advanced before play, so IsComplete below tells whether this tour is the last.
        _currentTour++;
        Log.Info($"Tournament {TournamentId} start play. Tour:{_currentTour}");
        // The queue keeps round order: the winners of rounds 1 and 2 meet in the first round of
        // the next tour.
        var winners = new Queue<int>();
        var youWin = false;
        foreach (var round in _rounds[_currentTour])
        {
            round.Play();
            winners.Enqueue(round.WinnerId);
            youWin |= round.WinnerId == _myPlayer.Id;
        }

        if (IsComplete)
            _winnerId = _rounds[_currentTour][^1].WinnerId;
        else
        {
            foreach (var next in _rounds[_currentTour + 1].OrderBy(round => round.RoundId))
            {
                if (winners.Count < 2)
                    break;
                next.SetPlayers(GetPlayer(winners.Dequeue()), GetPlayer(winners.Dequeue()));
            }
        }
        // Raised last, so listeners find the next tour seated or the winner set.
        OnTourComplete?.Invoke(new(_totalTours, _currentTour, youWin));
    }

    /// <summary>Unplays the last tour; those it moved on stay in the next tour's rounds.</summary>
    public void RevertLastPlayedTour()
    {
        // Tour 0 has no entry, so a bracket with nothing played returns here.
        if (!_rounds.TryGetValue(_currentTour, out var rounds))
            return;

        // The list is fixed before Revert resets each WinnerId; a lazy query would then count
        // none, and the tour would not step back.
        var played = rounds.Where(round => round.WinnerId != -1).ToList();
        played.ForEach(round => round.Revert());
        if (played.Count > 0)
            _currentTour--;
    }

    public IReadOnlyList<T> GetReadOnlyPlayers() => _players.AsReadOnly();

    /// <summary>"Final", or "1/" and the number of rounds, such as 1/2 for the semi-finals.</summary>
    public string GetTourLabel(int tourId) =>
        _rounds.TryGetValue(tourId, out var rounds) is false ? ""
        : rounds.Count == 1 ? "Final"
        : string.Create(CultureInfo.InvariantCulture, $"1/{rounds.Count}");

    /// <summary>
    /// Null after the final, and for a player who has been knocked out.
    /// </summary>
    public ITournamentRound? GetNextPlayerRound() => GetPlayerRound(_currentTour + 1);

    public ITournamentRound? GetPlayerRound(int tour) =>
        _rounds.GetValueOrDefault(tour)?.Find(round => round.IsPlayerRound(_myPlayer.Id));

    public T? GetPlayer(int id) => _players.Find(player => player.Id == id);

    /// <summary>
    /// A dictionary promises no order, so the tours are sorted by number.
    /// </summary>
    public IReadOnlyList<ITournamentRound> GetAllRounds() =>
        [.. _rounds.OrderBy(tour => tour.Key).SelectMany(tour => tour.Value)];

    public void Dispose() => OnTourComplete = null;

    /// <summary>The bots, lowest score first, after the player: who therefore opens against the weakest.</summary>
    private List<T> Draw()
    {
        var bots = Bots();
        // The sort below goes by score, so the shuffle can only affect the order of bots with
        // equal scores.
        if (_model.drawType is TournamentDrawType.Random)
            bots.Shuffle();
        bots.Sort((a, b) => a.Score.CompareTo(b.Score));
        bots.Insert(0, _myPlayer);
        return bots;
    }

    private List<T> Bots()
    {
        // One place belongs to the player.
        var count = _model.TotalPlayers - 1;
        if (count <= 0)
            return [];

        var names = FakeNamesGenerator.GenerateFakeNames(
            count,
            _model.fakeUserNamePrefix,
            _fakeNameListAsset,
            useCachedNames: true
        );
        // Ids count up from the player's, so GetPlayer finds one match: player 0 with three bots
        // gives 1, 2 and 3. Setting Score here also fixes the score that a revert restores.
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => new T
                {
                    Id = _myPlayer.Id + 1 + i,
                    Name = names[i],
                    Score = (int)(Chance.Rules.Fraction() * _model.startBotFakeScore),
                    avatarId = string.Create(CultureInfo.InvariantCulture, $"{_model.fakeAvatarIdPrefix}{i}"),
                }),
        ];
    }
}
